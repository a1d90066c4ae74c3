using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Localization;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.UI;

/// <summary>Fades a toast in, holds it in real time, and fades it out.</summary>
public sealed class ToastView : Behaviour
{
    [Stored] private ToastModel _toast = null!;
    [Stored] private LocalizedStringDisplay _title = null!;
    [Stored] private LocalizedStringDisplay _description = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fadeAnimator = null!;
    private bool _isToastInProgress;

    private ToastController ToastController => field ??= new ToastController(_toast);

    protected override void OnEnable()
    {
        _toast.OnToastingChange += OnToastVisibilityChange;

        // Asked for while no view listened, the toast would hold the model's flag and every later toast would be dropped.
        if (_toast.IsToasting)
            OnToastVisibilityChange(true);
    }

    protected override void OnDisable() => _toast.OnToastingChange -= OnToastVisibilityChange;

    private static void ShowText(LocalizedStringDisplay display, LocalizedString text)
    {
        display.StringReference = text;
        display.SceneObject.SetActive(!text.IsEmpty);
    }

    public void OnToastVisibilityChange(bool isToasting)
    {
        ShowText(_title, _toast.TitleText);
        ShowText(_description, _toast.DescriptionText);
        if (isToasting && !_isToastInProgress)
            ShowToast().Forget();
    }

    public async Task ShowToast()
    {
        _isToastInProgress = true;
        try
        {
            await _fadeAnimator.TransitionShowAsync(DestroyToken);
            await Wait.RealSeconds(WholeMilliseconds(_toast.ToastTime), DestroyToken);
            await _fadeAnimator.TransitionHideAsync(DestroyToken);
        }
        finally
        {
            // Left set, the model's flag would drop every later toast.
            _isToastInProgress = false;
            ToastController.HideToast();
        }
    }

    /// <summary>A toast's stay is timed in whole milliseconds; what is left over is dropped.</summary>
    private static float WholeMilliseconds(float seconds) => (int)(seconds * 1000) / 1000f;
}
