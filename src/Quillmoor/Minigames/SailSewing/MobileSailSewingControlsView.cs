/*
 * Mirrors the model's steering on a slider and fades the control out while a sail is in
 * transition, listening to the two model events only while it is enabled.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Quillmoor.HUD;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Minigames.SailSewing;

/// <summary>A slider that shows a finger how hard it is steering. It is away while a sail comes or goes.</summary>
public sealed class MobileSailSewingControlsView : Behaviour
{
    [Stored] private SailSewingModel _model = null!;
    [Stored] private Slider _slider = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;

    private CancellationTokenSource? _fadeCancelSource;

    protected override void OnEnable()
    {
        _model.OnSteeringChanged += OnSteeringChanged;
        _model.OnIsInTransitionChanged += OnTransitionChanged;
        // The events report changes only, so both handlers are run once by hand to catch up with
        // what the model did while this was disabled.
        OnSteeringChanged(_model.Steering);
        OnTransitionChanged(_model.IsInTransition);
    }

    protected override void OnDisable()
    {
        _model.OnSteeringChanged -= OnSteeringChanged;
        _model.OnIsInTransitionChanged -= OnTransitionChanged;
    }

    protected override void OnDestroy() => EndFade();

    /// <summary>
    /// Only the sideways part of the steering is shown.
    /// </summary>
    private void OnSteeringChanged(Vector2 steering) => _slider.Value = steering.X;

    private void OnTransitionChanged(bool isInTransition)
    {
        // The flag is inverted: a transition that begins fades the slider out, and one that ends
        // fades it in. The token source is renewed per change and tied to this object's life.
        _fade.Fade(!isInTransition, CancellationSources.Renew(ref _fadeCancelSource, DestroyToken));
    }

    private void EndFade() => CancellationSources.CancelAndClear(ref _fadeCancelSource);
}
