using Kestrel.Engine.Animation;

namespace Kestrel.UI.PanelSystem.Animators;

/// <summary>Moves a panel with the animator states "show" and "hide". An interrupted transition ends as cancelled.</summary>
public class QuickPanelAnimatorController : BasePanelAnimatorController
{
    private const int AnimationLayer = 0;

    private static readonly int ShowAnimation = Animator.Hash("show");
    private static readonly int HideAnimation = Animator.Hash("hide");

    public enum QuickAnimation
    {
        None,
        QuickFadeCanvasGroup,
        LongFadeCanvasGroup,
    }

    /// <summary>Tells authors what the animator is meant to do. The transitions do not read it.</summary>
    [field: Stored] public QuickAnimation AnimationType { get; private set; } = QuickAnimation.QuickFadeCanvasGroup;

    public override Task TransitionShowAsync(CancellationToken cancellationToken) =>
        TransitionAsync(ShowAnimation, AnimationLayer, cancellationToken);

    public override Task TransitionHideAsync(CancellationToken cancellationToken) =>
        TransitionAsync(HideAnimation, AnimationLayer, cancellationToken);

    public override void TransitionShowImmediate() => TransitionImmediate(ShowAnimation, AnimationLayer);

    public override void TransitionHideImmediate() => TransitionImmediate(HideAnimation, AnimationLayer);
}
