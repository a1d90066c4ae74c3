/*
 * Runs one sail from its arrival to its departure, steered by the flags of its SewingWaveModel.
 * Activation slides it in under a transition; after that OnUpdate runs the countdown and then
 * calls Sew each frame. A closed seam raises the completion request, which plays the success
 * animation, and that animation's event starts the slide out. Only on arrival off screen is the
 * sail marked complete. A restart puts the fabric, thread, gauge and countdown back without moving
 * the sail's own transform.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Splines;
using Kestrel.Engine.Tweening;
using Quillmoor.AnimationEvents;
using Quillmoor.Cameras;

namespace Quillmoor.Minigames.SailSewing;

/// <summary>One sail on the table. It slides in from the right, is counted down and sewn, and leaves to the left.</summary>
public sealed partial class SewingWaveView : Behaviour
{
    /// <summary>
    /// Seconds between the success animation's event and the start of the slide out.
    /// </summary>
    private const float _cleanupAfterAnimationDelay = 1;

    private readonly SFXEventController _sounds = new();

    [Stored] private SailSewingModel _minigameModel = null!;
    [Stored] private SewingWaveModel _waveModel = null!;
    [Stored] private SplinePath _innerBoundary = null!;
    [Stored] private SplinePath _outerBoundary = null!;
    [Stored] private LineRenderer _threadDrawer = null!;
    [Stored] private Transform _fabric = null!;
    [Stored] private Animator _waveAnimator = null!;

    /// <summary>
    /// True once the countdown has run out. It stays so until a restart lowers it.
    /// </summary>
    private bool _readyToPlay;
    private Tweener? _waveSequence;
    private Vector3 _defaultWaveLocation;
    private Vector3 _defaultFabricPosition;
    private Quaternion _defaultFabricRotation;

    private SailSewingController Game => field ??= new SailSewingController(_minigameModel);
    private SewingWaveController Wave => field ??= new SewingWaveController(_waveModel);
    private CameraShakeController Shake => field ??= new CameraShakeController(_waveModel.CameraModel);
    private Vector3 Offscreen => Vector3.Right * _waveModel.OffscreenDistance;

    protected override void OnWake()
    {
        // The gauge starts full, since RecoveryTime is its highest value.
        _outOfBoundsTimer = _waveModel.RecoveryTime;
        _threadDrawer.Points.Clear();
        (_defaultFabricPosition, _defaultFabricRotation) = (_fabric.LocalPosition, _fabric.LocalRotation);
        // The resting place has to be read before the next line moves the sail off screen, as both
        // slides are reckoned from it.
        _defaultWaveLocation = Transform.Position;
        Transform.Position = _defaultWaveLocation + Offscreen;
    }

    protected override void OnEnable()
    {
        _waveModel.OnActiveChanged += OnActiveChanged;
        _waveModel.OnRestartRequestedChanged += OnRestartRequested;
        _waveModel.OnCompleteRequestedChanged += OnCompleteRequested;
        _waveModel.WaveAnimatorInstance.OnAnimationInstanceFired += OnSuccessAnimationFinished;
    }

    protected override void OnDisable()
    {
        _waveModel.OnActiveChanged -= OnActiveChanged;
        _waveModel.OnRestartRequestedChanged -= OnRestartRequested;
        _waveModel.OnCompleteRequestedChanged -= OnCompleteRequested;
        _waveModel.WaveAnimatorInstance.OnAnimationInstanceFired -= OnSuccessAnimationFinished;
        // This one is attached in OnActiveChanged, not in OnEnable, so that only an active sail
        // reacts to the shared game model. Removing it when it was not attached does no harm.
        _minigameModel.OnOutOfBoundsChanged -= OnOutOfBoundsChanged;
    }

    protected override void OnUpdate()
    {
        // A sail whose completion is requested must not be sewn further while its success
        // animation plays, so a pending request stops the work as much as completion does.
        if (_waveModel is not { IsActive: true, IsCompleteRequested: false, IsComplete: false } || _minigameModel.IsInTransition)
            return;

        if (_readyToPlay)
            Sew();
        else
            _readyToPlay = Game.ProcessWaveCountdown();
    }

    private void OnActiveChanged(bool isActive)
    {
        // Comes before the unsubscribing, so that a change to false still reaches this sail's
        // handler, which stops the camera shake.
        Game.SetOutOfBounds(false);
        _minigameModel.OnOutOfBoundsChanged -= OnOutOfBoundsChanged;
        if (!isActive)
            return;

        ClearTriggers();
        // The removal above keeps this to a single subscription, even if the sail was attached
        // already.
        _minigameModel.OnOutOfBoundsChanged += OnOutOfBoundsChanged;
        Game.ResetWaveCountdown();
        ShowLines(true);
        Game.ToggleInTransition(true);
        // The transition holds OnUpdate back until the sail has arrived, so the countdown does not
        // start during the slide.
        Slide(_defaultWaveLocation, delay: 0, _minigameModel.WaveStartSFX, () => Game.ToggleInTransition(false));
    }

    private void OnCompleteRequested(SewingWaveModel wave, bool requested)
    {
        // These two steps run both when the request is raised and when it is lowered, so the gauge
        // is full and the needle counts as inside either way.
        Game.SetDepletionTime(_waveModel.RecoveryTime);
        Game.SetOutOfBounds(false);
        if (!requested)
            return;

        // Stays on through the animation, the delay and the slide out. The arrival callback in
        // OnSuccessAnimationFinished ends it.
        Game.ToggleInTransition(true);
        _waveAnimator.SetTrigger(_waveModel.WaveSuccessAnimationTrigger);
        ShowLines(false);
    }

    private void OnSuccessAnimationFinished(AnimationEventModel signal)
    {
        _sounds.TryPlayOneShot(_minigameModel.ConfettiSFX);
        Slide(_defaultWaveLocation - Offscreen, _cleanupAfterAnimationDelay, _minigameModel.WaveEndSFX, () =>
        {
            Game.ToggleInTransition(false);
            // Completion is raised before the request is lowered. The other way round, there would
            // be a moment with neither set, and an active sail would look as if it still had to be
            // sewn.
            Wave.SetComplete(true);
            Wave.NotifyCompleteRequestCompleted();
        });
    }

    private void OnRestartRequested(bool requested)
    {
        if (!requested)
            return;

        _waveAnimator.SetTrigger(_waveModel.WaveResetAnimationTrigger);
        // Left true, it would let the new seam close near its first stitch without the needle
        // having been away.
        _checkForCompletion = false;
        Shake.StopCameraShake();
        _threadDrawer.Points.Clear();
        (_fabric.LocalPosition, _fabric.LocalRotation) = (_defaultFabricPosition, _defaultFabricRotation);
        // The timer is this view's own copy of the gauge, so it is refilled along with the model.
        // Otherwise the next UpdateGauge would bring the old level back.
        _outOfBoundsTimer = _waveModel.RecoveryTime;
        Game.SetDepletionTime(_outOfBoundsTimer);
        _outOfBoundsTime = 0;
        Game.SetOutOfBounds(false);
        // Sends OnUpdate back to the countdown, whose time is set again on the next line.
        _readyToPlay = false;
        Game.SetCountdown(_waveModel.CountdownTime);
        // Lowering the flag calls this handler again with false, which returns at the top. It also
        // lets the next restart request count as a change.
        Wave.NotifyRestartRequestComplete();
        Game.ResetMinigameRestart();
        ClearTriggers();
    }

    private void Slide(Vector3 target, float delay, SFXEventModel sound, Action onArrival)
    {
        // Only one slide may move the sail at a time, so an unfinished one is stopped first.
        _waveSequence?.Stop();
        _waveSequence = Tweens.Sequence()
            .Wait(delay)
            .Append(Transform.TweenPosition(target, _waveModel.WaveTransitionTime))
            .OnComplete(onArrival);
        // The sound starts at once, even when the slide waits: on leaving, it comes a second
        // before the sail moves.
        _sounds.TryPlayOneShot(sound);
    }

    private void ShowLines(bool isShown)
    {
        _innerBoundary.SceneObject.SetActive(isShown);
        _outerBoundary.SceneObject.SetActive(isShown);
        _threadDrawer.SceneObject.SetActive(isShown);
    }

    private void ClearTriggers()
    {
        _waveAnimator.ResetTrigger(_waveModel.WaveSuccessAnimationTrigger);
        _waveAnimator.ResetTrigger(_waveModel.WaveResetAnimationTrigger);
    }
}
