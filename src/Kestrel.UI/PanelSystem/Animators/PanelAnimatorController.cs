/*
 * Hashes a stored state name on each call and hands it, with the layer, to the base class, which
 * plays the state and waits for it.
 */
using Kestrel.Engine.Animation;

namespace Kestrel.UI.PanelSystem.Animators;

/// <summary>Moves a panel with two named animator states. An interruption ends a transition quietly.</summary>
public class PanelAnimatorController : BasePanelAnimatorController
{
    [Stored] private int _animationLayer;
    /// <summary>
    /// Must name a state on the chosen layer: the base waits until that layer reports this name's
    /// hash, or until it is cancelled.
    /// </summary>
    [Stored] private string _showAnimation = "show";
    [Stored] private string _hideAnimation = "hide";

    public override Task TransitionShowAsync(CancellationToken cancellationToken) =>
        TransitionAsync(Animator.Hash(_showAnimation), _animationLayer, cancellationToken).WasCancelled();

    public override Task TransitionHideAsync(CancellationToken cancellationToken) =>
        TransitionAsync(Animator.Hash(_hideAnimation), _animationLayer, cancellationToken).WasCancelled();

    public override void TransitionShowImmediate() => TransitionImmediate(Animator.Hash(_showAnimation), _animationLayer);

    public override void TransitionHideImmediate() => TransitionImmediate(Animator.Hash(_hideAnimation), _animationLayer);
}
