/*
 * Holds a toast's texts and its raised flag for a controller that writes them and a view that
 * listens. Set the texts before the flag, as ToastController does, because ToastView reads them
 * when the flag's event arrives.
 */
using Kestrel.Engine.Localization;

namespace Quillmoor.UI;

/// <summary>A short notice: what it says, how long it stays, and whether it is up.</summary>
public sealed class ToastModel : BaseDataModel
{
    [Stored] private float _toastTime = 3;
    [Stored] private LocalizedString _titleText = new();
    [Stored] private LocalizedString _descriptionText = new();
    private bool _isToasting;

    public event Action<bool>? OnToastingChange;
    public event Action<LocalizedString>? OnTitleChange;
    public event Action<LocalizedString>? OnDescriptionChange;

    public float ToastTime => _toastTime;

    public bool IsToasting
    {
        get => _isToasting;
        set => Change.Set(ref _isToasting, value, OnToastingChange);
    }

    public LocalizedString TitleText
    {
        get => _titleText;
        set => Change.Set(ref _titleText, value, OnTitleChange);
    }

    public LocalizedString DescriptionText
    {
        get => _descriptionText;
        set => Change.Set(ref _descriptionText, value, OnDescriptionChange);
    }

    /// <summary>
    /// Writes the field directly, so OnToastingChange is not raised. The texts keep their last
    /// values.
    /// </summary>
    public override void ResetAfterPlayInEditor() => _isToasting = false;
}
