/*
 * Turns the character's state into animation and movement sounds. WakeAnimation sets a neutral
 * start; UpdateAnimation then handles the head, the gait, the walk or run sound, vertical movement
 * and, if the engine supports it, the hands. The engine reads its parameter names from here and
 * reaches the animator through GetAnimator.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Audio;

namespace Strider;

public partial class Char
{
    /// <summary>When absent, the animator on the character's own object serves.</summary>
    public Animator? customAnimator;

    public float animCrossfadeSpeed = 0.2f;
    public int headLayer = 1;
    public int mouthLayer = 2;

    // The animator's parameters. One with no name is not written.
    public string moveSpeedParameter = "Speed";
    public string talkParameter = "IsTalking";
    public string verticalMovementParameter = "";
    public string jumpParameter = "";
    public string turnParameter = "";
    public string headYawParameter = "";
    public string headPitchParameter = "";
    public string isGroundedParameter = "";

    public SoundClip? walkSound;
    public SoundClip? runSound;
    public SoundClip? textScrollClip;
    public SoundSource? audioSource;
    public SoundSource? speechAudioSource;

    private AnimEngine? animEngine;
    private Animator? _animator;

    /// <summary>
    /// A living cached animator wins, so a new customAnimator is only picked up after
    /// ResetAnimator. While nothing is found, each call searches again.
    /// </summary>
    public Animator? GetAnimator() => _animator = _animator.OrNull() ?? customAnimator.OrNull() ?? GetComponent<Animator>();

    public void ResetAnimator() => _animator = null;

    /// <summary>
    /// Created on first use and then kept; Declare gives the engine this character, which its other
    /// methods read.
    /// </summary>
    public AnimEngine GetAnimEngine() => animEngine ??= DataAsset.Create<AnimEngine_Gaitwork>(engine => engine.Declare(this));

    /// <summary>
    /// A missing animator fails the pattern as well, and so gives None.
    /// </summary>
    public RootMotionType GetRootMotionType() =>
        GetAnimator() is not { IsReady: true, ApplyRootMotion: true } ? RootMotionType.None
        : GetAnimEngine().isSpriteBased ? RootMotionType.TwoD
        : RootMotionType.ThreeD;

    private void WakeAnimation()
    {
        speechAudioSource ??= GetComponent<SoundSource>();
        GetAnimEngine().TurnHead(Vector2.Zero);
        GetAnimEngine().PlayIdle();
    }

    private void UpdateAnimation()
    {
        var engine = GetAnimEngine();
        if (IsMovingHead() || engine.updateHeadAlways)
            AnimateHeadTurn();

        PlayGait(engine);
        if (charState == CharState.Move && !isJumping)
            PlayStandardAudio();
        else
            StopStandardAudio();

        engine.PlayVertical();
        if (engine.IKEnabled)
        {
            leftHandIKController.Update();
            rightHandIKController.Update();
        }
    }

    private void PlayGait(AnimEngine engine)
    {
        // The order sets the priority: jumping beats moving, running beats walking, and turning
        // counts only when the character is not moving. A turnFloat of -0.3 turns left; zero or
        // more turns right.
        if (isJumping)
            engine.PlayJump();
        else if (charState == CharState.Move && isRunning)
            engine.PlayRun();
        else if (charState == CharState.Move)
            engine.PlayWalk();
        else if (!IsTurning())
            engine.PlayIdle();
        else if (turnFloat < 0)
            engine.PlayTurnLeft();
        else
            engine.PlayTurnRight();
    }

    private void PlayStandardAudio()
    {
        // Running without a run sound falls back to the walk sound.
        var clip = (isRunning ? runSound : null) ?? walkSound;
        // A clip that is still playing is left alone rather than restarted on each update; as it
        // does not loop, it is started again once it ends.
        if (!audioSource.IsAlive() || clip is null || (audioSource.IsPlaying && audioSource.Clip == clip) || !IsGrounded())
            return;

        (audioSource.Clip, audioSource.Loop) = (clip, false);
        audioSource.Play();
    }

    private void StopStandardAudio()
    {
        // Stops only the two movement sounds, so another clip on the same source plays on.
        if (audioSource.OrNull() is { IsPlaying: true, Clip: { } clip } source && (clip == runSound || clip == walkSound))
            source.Stop();
    }
}
