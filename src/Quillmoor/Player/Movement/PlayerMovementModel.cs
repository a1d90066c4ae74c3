namespace Quillmoor.Player;

/// <summary>How the stick is read, and whether the player is on the move. None of it is saved.</summary>
public sealed class PlayerMovementModel : BaseDataModel
{
    [Stored] private MobileMoveModeSVDM _currentControlScheme = null!;
    [Stored] private float _turnOnSpotThreshold = 0.075f;
    [Stored] private float _hybridRunThreshold = 0.075f;

    private bool _isMoving;
    private bool _isRunning;
    private bool _forceInputReset;

    public event Action<bool>? OnIsMovingChanged;
    public event Action<bool>? OnIsRunningChanged;
    public event Action<bool>? OnForceInputResetChanged;

    public MobileMoveModeSVDM CurrentControlScheme => _currentControlScheme;

    /// <summary>The squared length that a push of the stick must pass to move the player.</summary>
    public float TurnOnSpotThreshold => _turnOnSpotThreshold;

    /// <summary>The squared length that a push must pass to run, under <see cref="MobileMoveMode.HybridRun"/>.</summary>
    public float HybridRunThreshold => _hybridRunThreshold;

    public bool IsMoving
    {
        get => _isMoving;
        set => Change.Set(ref _isMoving, value, OnIsMovingChanged);
    }

    public bool IsRunning
    {
        get => _isRunning;
        set => Change.Set(ref _isRunning, value, OnIsRunningChanged);
    }

    /// <summary>While raised, a finger that is already on the screen does not steer. Lifting it lowers the flag.</summary>
    public bool ForceInputReset
    {
        get => _forceInputReset;
        set => Change.Set(ref _forceInputReset, value, OnForceInputResetChanged);
    }

    public override void ResetAfterPlayInEditor() => _isMoving = _isRunning = false;
}
