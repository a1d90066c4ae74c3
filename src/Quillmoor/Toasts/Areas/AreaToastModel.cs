using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Quillmoor.UI.AreaToasts;

/// <summary>The title card of one area of the world.</summary>
public sealed class AreaToastModel : BaseDataModel
{
    [Stored] private AreaToastView _toastViewTemplate = null!;
    [Stored] private Sprite? _titleCard;
    [Stored] private LocalizedString _areaTitle = new();

    private float _lastShownTimestamp;

    public event Action<float>? OnLastShownTimestampChanged;

    public AreaToastView ToastViewTemplate => _toastViewTemplate;
    public Sprite? TitleCard => _titleCard;
    public LocalizedString AreaTitle => _areaTitle;

    /// <summary>The real time at which the card last finished showing; 0 when it never has.</summary>
    public float LastShownTimestamp
    {
        get => _lastShownTimestamp;
        set => Change.Set(ref _lastShownTimestamp, value, OnLastShownTimestampChanged, MathUtil.FuzzyEqual);
    }

    public override void ResetAfterPlayInEditor() => _lastShownTimestamp = 0;
}

/// <summary>Records when a title card was shown.</summary>
public sealed class AreaToastController(AreaToastModel model)
{
    public void SetLastShownTimestamp(float timestamp) => model.LastShownTimestamp = timestamp;
}
