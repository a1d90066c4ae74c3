/*
 * Plays clips by moving their time each frame and sampling the pose. An interrupted play leaves
 * its state in _activeAnimState, and the next play of the same clip carries on from there in
 * either direction. Finishing or jumping clears that state.
 */
using Kestrel.Engine.Animation;
using Kestrel.UI.Utility;

namespace Kestrel.UI.PanelSystem.Widgets;

/// <summary>Steps show and hide clips by hand, in scaled time, so that an interrupted one can turn round where it stands.</summary>
internal sealed class ReversibleClipPlayer(
    ClipPlayer animation, AnimationClip? showClip, AnimationClip? hideClip, bool reverseShowForHide)
{
    /// <summary>Outlasts only a play that was interrupted.</summary>
    private ClipPlayback? _activeAnimState;

    private AnimationClip? HideClip => reverseShowForHide ? showClip : hideClip;

    public Task ShowAsync(CancellationToken token) => Play(showClip, forwards: true, token);

    public Task HideAsync(CancellationToken token) => Play(HideClip, forwards: !reverseShowForHide, token);

    public void ShowImmediate() => Jump(showClip, normalizedTime: 1);

    /// <summary>
    /// A reversed show clip is hidden at its beginning, a separate hide clip at its end.
    /// </summary>
    public void HideImmediate() => Jump(HideClip, normalizedTime: reverseShowForHide ? 0 : 1);

    private async Task Play(AnimationClip? clip, bool forwards, CancellationToken token)
    {
        if (!clip.IsAlive())
        {
            _activeAnimState = null;
            return;
        }

        // A 2-second show cut short at 0.5 seconds stands at 0.25, so its reversed hide runs from
        // 0.25 down to 0. A different clip, or no interrupted play, starts at 0 forwards or 1
        // backwards.
        var start = _activeAnimState?.Clip == clip ? _activeAnimState.NormalizedTime : forwards ? 0 : 1;
        var state = _activeAnimState = Pose(clip, start);
        float time;
        do
        {
            await Wait.NextFrame(token);
            // Leaves _activeAnimState set, which is what lets the next play resume.
            if (token.IsCancellationRequested || !animation.IsAlive())
                return;

            // Kept unclamped for the loop test, while the state gets the clamped value. In a
            // 1-second clip at 0.98, a step of 0.05 gives 1.03: the pose is sampled at exactly 1,
            // then the loop ends.
            time = state.Time + (forwards ? Clock.DeltaTime : -Clock.DeltaTime);
            state.Time = Math.Clamp(time, 0, state.Length);
            animation.Sample();
        }
        while (time >= 0 && time <= state.Length);

        _activeAnimState = null;
    }

    private void Jump(AnimationClip? clip, float normalizedTime)
    {
        if (clip.IsAlive())
            Pose(clip, normalizedTime);

        _activeAnimState = null;
    }

    private ClipPlayback Pose(AnimationClip clip, float normalizedTime)
    {
        // Clips are added to the player once and found again by name afterwards.
        var state = animation.HasAnimationClip(clip) ? animation[clip.Name]! : animation.AddClip(clip, clip.Name);
        animation.Play(clip.Name);
        (state.NormalizedTime, state.Speed) = (normalizedTime, 0);
        animation.Sample();
        return state;
    }
}
