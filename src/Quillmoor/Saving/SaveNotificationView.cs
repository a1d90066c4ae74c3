using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.Saving;

/// <summary>Shows that the game is being saved, for long enough to be noticed. It runs in unscaled time.</summary>
public sealed class SaveNotificationView : Behaviour
{
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _fadeDuration = 0.3f;
    [Stored] private float _minimumShowTime;

    private Tweener? _tween;
    private bool _isShowing;

    private SaveSystemModel Model => field ??= BriskServiceLocator.Get<SaveSystemModel>();

    protected override void OnEnable()
    {
        Model.OnSaveInProgressChanged += OnSaveInProgressChanged;
        _canvasGroup.Alpha = Model.IsSaveInProgress ? 1 : 0;
    }

    protected override void OnDisable() => Model.OnSaveInProgressChanged -= OnSaveInProgressChanged;

    public void OnSaveInProgressChanged(bool isSaving)
    {
        if (isSaving)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        _tween?.Stop();
        _isShowing = true;
        _tween = Tweens.Sequence().Append(FadeTo(1)).Wait(_minimumShowTime).Unscaled().OnComplete(OnShowComplete);
    }

    public void OnShowComplete()
    {
        _isShowing = false;
        if (!Model.IsSaveInProgress)
            Hide();
    }

    public void Hide()
    {
        // Asked this way round, a minimum time that is not a number cannot hold the notice up for good.
        if (_isShowing && _minimumShowTime > 0)
            return;

        _tween?.Stop();
        _isShowing = false;
        _tween = FadeTo(0).Unscaled();
    }

    private Tweener FadeTo(float alpha) => _canvasGroup.TweenAlpha(alpha, MathF.Abs(alpha - _canvasGroup.Alpha) * _fadeDuration);
}
