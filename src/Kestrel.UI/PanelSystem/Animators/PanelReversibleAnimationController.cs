/*
 * Adapts a ReversibleClipPlayer to the panel animator interface. Both async transitions go through
 * Run, which decides from the token whether to play at all, while the immediate ones go straight
 * to the player.
 */
using Kestrel.Engine.Animation;
using Kestrel.UI.PanelSystem.Widgets;

namespace Kestrel.UI.PanelSystem.Animators;

/// <summary>Moves a whole panel with a clip that can turn round midway. An interruption ends a transition quietly.</summary>
public sealed class PanelReversibleAnimationController : Behaviour, IPanelAnimator
{
    [Stored] private AnimationClip _showAnimationClip = null!;
    [Stored] private bool _reverseShowForHide = true;
    [Stored] private AnimationClip? _hideAnimationClip;
    [Stored] private bool _completeOnInterruption;
    [Stored] private ClipPlayer? _animation;

    /// <summary>
    /// Built on first use from the stored fields as they are then; changing those later has no
    /// effect on it.
    /// </summary>
    private ReversibleClipPlayer Player => field ??= new(
        _animation ?? SceneObject.GetOrAddComponent<ClipPlayer>(), _showAnimationClip, _hideAnimationClip, _reverseShowForHide);

    public Task TransitionShowAsync(CancellationToken cancellationToken) =>
        Run(Player.ShowAsync, Player.ShowImmediate, cancellationToken);

    public Task TransitionHideAsync(CancellationToken cancellationToken) =>
        Run(Player.HideAsync, Player.HideImmediate, cancellationToken);

    public void TransitionShowImmediate() => Player.ShowImmediate();

    public void TransitionHideImmediate() => Player.HideImmediate();

    private async Task Run(Func<CancellationToken, Task> play, Action jumpToEnd, CancellationToken token)
    {
        // A token cancelled before the start skips the clip: the panel jumps to its end pose if
        // _completeOnInterruption is set, and otherwise stays as it is.
        if (!token.IsCancellationRequested)
            await play(token).WasCancelled();
        else if (_completeOnInterruption)
            jumpToEnd();
    }
}
