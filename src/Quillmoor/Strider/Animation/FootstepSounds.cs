/*
 * Plays one clip per footstep. In Automatically mode OnUpdate counts a timer down while the
 * character moves and calls PlayFootstep; in the other mode that call has to come from outside.
 * PlayFootstep makes the checks, picks a clip and varies its pitch and volume.
 */
using Kestrel.Engine.Audio;

namespace Strider;

/// <summary>Plays a character's steps from plain clips, on a timer or when its animation calls for one.</summary>
public sealed class FootstepSounds : Behaviour
{
    /// <summary>
    /// Needs at least one clip for any step to sound, even when running clips are given.
    /// </summary>
    public SoundClip[] footstepSounds = [];
    public SoundClip[] runSounds = [];
    public SceneObject? soundToPlayFrom;
    public FootstepPlayMethod footstepPlayMethod = FootstepPlayMethod.ViaAnimationEvents;
    public Char? character;
    public bool doGroundedCheck;
    public bool doMovementCheck = true;
    public float pitchVariance;
    public float volumeVariance;
    public float walkSeparationTime = 0.5f;
    public float runSeparationTime = 0.25f;
    public float originalRelativeSound = 1;

    private SoundSource? audioSource;
    private int lastIndex;
    private float delayTime;

    public enum FootstepPlayMethod
    {
        Automatically,
        ViaAnimationEvents,
    }

    public void PlayFootstep()
    {
        if (!audioSource.IsAlive() || footstepSounds.Length == 0 || !IsStepping())
            return;

        var clip = Pick(character is { isRunning: true } && runSounds.Length > 0 ? runSounds : footstepSounds);
        audioSource.Clip = clip;
        // A variance of 0.1 gives a pitch around 0.9 to 1.1; at zero the source keeps the pitch it
        // has.
        if (pitchVariance > 0)
            audioSource.Pitch = 1 + Rng.Range(-pitchVariance, pitchVariance);

        // The variance only lowers the volume: 0.2 gives roughly 0.8 to 1.
        audioSource.PlayOneShot(clip, 1 - Rng.Range(0, volumeVariance));
    }

    protected override void OnWake()
    {
        audioSource = (soundToPlayFrom.OrNull() ?? SceneObject).GetComponent<SoundSource>();
        character ??= GetComponent<Char>();
        delayTime = walkSeparationTime / 2;
    }

    protected override void OnUpdate()
    {
        if (footstepPlayMethod != FootstepPlayMethod.Automatically || !character.IsAlive())
            return;

        if (character.charState != CharState.Move || character.isJumping)
        {
            // Rearmed at half a stride, so with the default 0.5 the first step comes a quarter of
            // a second after setting off.
            delayTime = walkSeparationTime / 2;
            return;
        }

        delayTime -= Clock.DeltaTime;
        if (!(delayTime <= 0))
            return;

        // Restarted before the step is tried, so a step refused by the checks still uses up its
        // interval.
        delayTime = character.isRunning ? runSeparationTime : walkSeparationTime;
        PlayFootstep();
    }

    /// <summary>
    /// A check that is switched on fails when there is no character; with both off none is needed.
    /// </summary>
    private bool IsStepping() =>
        (!doMovementCheck || character.OrNull() is { charState: CharState.Move })
        && (!doGroundedCheck || character.OrNull() is { } walker && walker.IsGrounded());

    private SoundClip Pick(SoundClip[] clips)
    {
        if (clips.Length == 1)
            return clips[0];

        // A draw equal to the last moves on by one, wrapping at the end: with three clips, a
        // second 1 becomes 2. lastIndex is shared by the walking and running sets.
        var index = Rng.Range(0, clips.Length - 1);
        lastIndex = index == lastIndex ? (index + 1) % clips.Length : index;
        return clips[lastIndex];
    }
}
