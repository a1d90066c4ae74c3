/*
 * Picks the show or hide transition from a flag and forgets its task, so the caller carries on at
 * once.
 */
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>Fades that nobody waits for.</summary>
public static class PanelFadeExtensions
{
    public static void Fade(this PanelFadeAnimator fade, bool show, CancellationToken cancellation) =>
        (show ? fade.TransitionShowAsync(cancellation) : fade.TransitionHideAsync(cancellation)).Forget();
}
