/*
 * Holds one sail's tuning values, which are read-only from outside, and four flags that record its
 * progress. SewingWaveController writes the flags, and SewingWaveView reads the tuning and listens
 * for the flags' events. Each flag raises its event only when its value really changes, so a
 * request has to be lowered before it can be made again.
 */
using Quillmoor.AnimationEvents;
using Quillmoor.Cameras;

namespace Quillmoor.Minigames.SailSewing;

/// <summary>One sail: how it handles, how forgiving its gauge is, and how far it has got.</summary>
public sealed class SewingWaveModel : BaseDataModel
{
    [Stored] private float _moveSpeed = 5;
    [Stored] private float _turnSpeed = 5;
    /// <summary>
    /// The needle must get farther than this from the first stitch before the seam may close.
    /// Without that, it could close on the opening stitches.
    /// </summary>
    [Stored] private float _distanceFromStartThreshold = 5;
    /// <summary>
    /// Measured from the needle to the line through the first stitch, not to the stitch itself.
    /// </summary>
    [Stored] private float _completionDistanceThreshold = 0.5f;
    /// <summary>
    /// Used on both sides: the sail waits this far to the right of its place and leaves this far to
    /// the left.
    /// </summary>
    [Stored] private float _offscreenDistance = 10;
    [Stored] private float _countdownTime = 3;
    /// <summary>
    /// This is the time in seconds between stitches, so a larger value gives a coarser thread.
    /// </summary>
    [Stored] private float _threadDrawingFrequency = 0.1f;
    [Stored] private float _minOutOfBoundsDrainRate = 0.1f;
    /// <summary>
    /// The rate reached when the time outside and the turn together average their limits. It is no
    /// ceiling: with the defaults, 6 seconds and 90 degrees are twice each limit and give 0.2.
    /// </summary>
    [Stored] private float _maxOutOfBoundsDrainRate = 0.1f;
    [Stored] private float _maxOutOfBoundsDrainTime = 3;
    /// <summary>
    /// Degrees turned since leaving the lane that count as one full share of the drain. It divides
    /// the angle, so it must not be zero.
    /// </summary>
    [Stored] private float _outOfBoundsMaxTurnAngle = 45;
    [Stored] private float _recoveryRate = 0.1f;
    /// <summary>
    /// The full value of the gauge's timer, and the cap on recovery, rather than how long recovery
    /// takes. At the default rate of 0.1, winning back 1 of these 5 takes 10 seconds.
    /// </summary>
    [Stored] private float _recoveryTime = 5;
    /// <summary>
    /// A factor on the speed that remains, not a cut: 0.5 halves the feed outside the lane, and the
    /// 0.25 below leaves a quarter of the turning speed.
    /// </summary>
    [Stored] private float _needleMoveSpeedDebuffPercent = 0.5f;
    [Stored] private float _needleTurnSpeedDebuffPercent = 0.25f;
    [Stored] private CameraShakeData _outOfBoundsShakeData = null!;
    [Stored] private CameraShakeModel _cameraModel = null!;
    [Stored] private AnimatorInstanceModel _waveAnimatorInstance = null!;
    [Stored] private string _waveSuccessAnimationTrigger = "Success";
    [Stored] private string _waveResetAnimationTrigger = "Reset";
    [Stored] private float _waveTransitionTime = 1.5f;

    private bool _isActive;
    private bool _isComplete;
    private bool _isCompleteRequested;
    private bool _isRestartRequested;

    public event Action<bool>? OnActiveChanged;
    public event Action<SewingWaveModel, bool>? OnCompleteChanged;
    public event Action<SewingWaveModel, bool>? OnCompleteRequestedChanged;
    public event Action<bool>? OnRestartRequestedChanged;

    public float MoveSpeed => _moveSpeed;
    public float TurnSpeed => _turnSpeed;
    public float DistanceFromStartThreshold => _distanceFromStartThreshold;
    public float CompletionDistanceThreshold => _completionDistanceThreshold;
    public float OffscreenDistance => _offscreenDistance;
    public float CountdownTime => _countdownTime;
    public float ThreadDrawingFrequency => _threadDrawingFrequency;
    public float MinOutOfBoundsDrainRate => _minOutOfBoundsDrainRate;
    public float MaxOutOfBoundsDrainRate => _maxOutOfBoundsDrainRate;
    public float MaxOutOfBoundsDrainTime => _maxOutOfBoundsDrainTime;
    public float OutOfBoundsMaxTurnAngle => _outOfBoundsMaxTurnAngle;
    public float RecoveryRate => _recoveryRate;
    public float RecoveryTime => _recoveryTime;
    public float NeedleSpeedOutOfBoundsMultiplier => _needleMoveSpeedDebuffPercent;
    public float NeedleTurnSpeedDebuffPercent => _needleTurnSpeedDebuffPercent;
    public CameraShakeData OutOfBoundsShakeData => _outOfBoundsShakeData;
    public CameraShakeModel CameraModel => _cameraModel;
    public AnimatorInstanceModel WaveAnimatorInstance => _waveAnimatorInstance;
    public string WaveSuccessAnimationTrigger => _waveSuccessAnimationTrigger;
    public string WaveResetAnimationTrigger => _waveResetAnimationTrigger;
    public float WaveTransitionTime => _waveTransitionTime;

    public bool IsActive
    {
        get => _isActive;
        set => Change.Set(ref _isActive, value, OnActiveChanged);
    }

    public bool IsRestartRequested
    {
        get => _isRestartRequested;
        set => Change.Set(ref _isRestartRequested, value, OnRestartRequestedChanged);
    }

    /// <summary>The seam is closed, and the sail is taking its bow.</summary>
    public bool IsCompleteRequested
    {
        get => _isCompleteRequested;
        set
        {
            // The new value is stored before the event goes out, so a handler that reads the
            // property sees it. The sail itself is passed along to tell listeners which one
            // changed.
            if (Change.Set(ref _isCompleteRequested, value))
                OnCompleteRequestedChanged?.Invoke(this, value);
        }
    }

    public bool IsComplete
    {
        get => _isComplete;
        set
        {
            if (Change.Set(ref _isComplete, value))
                OnCompleteChanged?.Invoke(this, value);
        }
    }
}
