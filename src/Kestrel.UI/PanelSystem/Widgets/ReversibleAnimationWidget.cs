/*
 * Connects the widget calls to a ReversibleClipPlayer, created on first use, and decides what an
 * interruption leaves behind. The player stops where it is when cancelled; Run may then jump to
 * the end pose.
 */
using Kestrel.Engine.Animation;

namespace Kestrel.UI.PanelSystem.Widgets;

/// <summary>Shows by playing a clip, and hides by playing it backwards or playing another.</summary>
public sealed class ReversibleAnimationWidget : PanelWidgetBase
{
    [Stored] private AnimationClip? _showAnimationClip;
    [Stored] private bool _reverseShowForHide = true;
    [Stored] private AnimationClip? _hideAnimationClip;
    [Stored] private bool _completeOnInterruption;

    private ReversibleClipPlayer Player =>
        field ??= new(SceneObject.GetOrAddComponent<ClipPlayer>(), _showAnimationClip, _hideAnimationClip, _reverseShowForHide);

    public override Task ShowAsync(CancellationToken cancellationToken) => Run(Player.ShowAsync, ShowImmediate, cancellationToken);

    public override Task HideAsync(CancellationToken cancellationToken) => Run(Player.HideAsync, HideImmediate, cancellationToken);

    public override void ShowImmediate() => Player.ShowImmediate();

    public override void HideImmediate() => Player.HideImmediate();

    private async Task Run(Func<CancellationToken, Task> play, Action jumpToEnd, CancellationToken token)
    {
        // A token cancelled beforehand starts no play, but the check below still applies.
        if (!token.IsCancellationRequested)
            await play(token);

        // Without the flag the clip stays part-way, and the player remembers the place for the
        // next play. Jumping forgets it, so the next play starts from its usual end.
        if (token.IsCancellationRequested && _completeOnInterruption)
            jumpToEnd();
    }
}
