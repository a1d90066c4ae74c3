/*
 * Fades from the present alpha to the target the model gives for it, then reports completion and
 * sets whether the group takes input. The settings found on waking are the limit: input that was
 * off then is not turned on here.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.Transitions;

/// <summary>Fades a canvas group, which takes input only while it covers the screen.</summary>
public sealed class CanvasGroupFadeTransitionView : TransitionView<ColourFadeTransitionModel>
{
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _initialAlpha;

    private Tweener? _tween;
    private bool _interactable;
    private bool _blocksRaycasts;

    protected override void OnWake() => (_interactable, _blocksRaycasts) = (_canvasGroup.Interactable, _canvasGroup.BlocksHits);

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = _initialAlpha;
        TakeInput(_canvasGroup.Alpha == 1);
        base.OnEnable();
    }

    protected override void OnIsActiveChanged(bool isActive)
    {
        // Brings a running fade to its end, so that the next one starts from a finished alpha.
        _tween?.Complete();
        if (!isActive)
            return;

        var (target, duration) = Model.FadeFrom(_canvasGroup.Alpha);
        // Kept for the callback, as the model's direction could change before the fade ends.
        var covers = !Model.IsReversed;
        _tween = _canvasGroup.TweenAlpha(target, duration).OnComplete(() =>
        {
            Controller.NotifyTransitionComplete();
            TakeInput(covers);
        });
    }

    private void TakeInput(bool covers)
    {
        _canvasGroup.Interactable = covers && _interactable;
        _canvasGroup.BlocksHits = covers && _blocksRaycasts;
    }
}
