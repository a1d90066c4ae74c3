/*
 * Takes the model's colour when enabled, then fades only the alpha on each activation and reports
 * completion at the end.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.Transitions;

/// <summary>Fades an image of the transition's colour.</summary>
public sealed class ImageFadeTransitionView : TransitionView<ColourFadeTransitionModel>
{
    [Stored, FromSameObject] private Image _image = null!;
    [Stored] private float _initialAlpha;

    private Tweener? _tween;

    protected override void OnEnable()
    {
        _image.Color = Model.TransitionColour.WithAlpha(_initialAlpha);
        base.OnEnable();
    }

    protected override void OnIsActiveChanged(bool isActive)
    {
        // Stopped, not completed, so a fade cut short leaves its alpha where it is and the next
        // sets out from there.
        _tween?.Stop();
        if (!isActive)
            return;

        var (target, duration) = Model.FadeFrom(_image.Color.A);
        _tween = _image.TweenAlpha(target, duration).OnComplete(Controller.NotifyTransitionComplete);
    }
}
