/*
 * Holds a gargoyle's authored settings and its changing state: the direction, and whether the last
 * turn has finished. GargoyleController writes both. A new direction makes the view turn the
 * statue, and the view's report at the end leads to OnRotationComplete, on which
 * RotateGargoyleNode completes and picks its port by IsFacingTarget.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Content;
using Quillmoor.Cameras;

namespace Quillmoor;

/// <summary>The ways that a gargoyle can face, in clockwise order.</summary>
public enum GargoyleDirection
{
    /// <summary>
    /// These values index CompassDirections, so both orders must match: SouthEast is 2, which gives
    /// (1, 0, -1).
    /// </summary>
    NorthWest,
    NorthEast,
    SouthEast,
    SouthWest,
}

/// <summary>A statue that is turned a quarter at a time, until it faces the right way.</summary>
public sealed class GargoyleModel : BaseDataModel
{
    [Stored] private GargoyleDirection _startingDirection;
    [Stored] private GargoyleDirection _targetRotation;
    [Stored] private float _rotationTime = 2;
    [Stored] private CameraShakeData? _cameraShakeData;
    [Stored] private CameraShakeModel _camera = null!;
    [Stored] private SFXEventModel? _rumbleAudio;

    [JsonProperty] private GargoyleDirection _currentDirection;

    private bool _hasFinishedRotating;

    public event Action<GargoyleDirection>? OnCurrentDirectionChanged;
    /// <summary>
    /// Carries the flag's new value, which is false when a turn begins, so a listener must check it
    /// before treating the turn as done.
    /// </summary>
    public event Action<bool>? OnRotationComplete;

    /// <summary>Each direction as a vector of the world, not normalised.</summary>
    public static IReadOnlyList<Vector3> CompassDirections { get; } = [new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];

    public GargoyleDirection StartingDirection => _startingDirection;
    public GargoyleDirection TargetRotation => _targetRotation;
    public float RotationTime => _rotationTime;
    public CameraShakeData? CameraShakeData => _cameraShakeData;
    public CameraShakeModel Camera => _camera;
    public SFXEventModel? RumbleAudio => _rumbleAudio;
    /// <summary>
    /// The direction changes when a turn starts, so this can be true while the statue is still
    /// moving.
    /// </summary>
    public bool IsFacingTarget => _currentDirection == _targetRotation;

    public GargoyleDirection CurrentDirection
    {
        get => _currentDirection;
        set => Change.Set(ref _currentDirection, value, OnCurrentDirectionChanged);
    }

    public bool HasFinishedRotating
    {
        get => _hasFinishedRotating;
        set => Change.Set(ref _hasFinishedRotating, value, OnRotationComplete);
    }

    public override void OnImported(ImportInfo info)
    {
        base.OnImported(info);
        // Without this the direction would begin at NorthWest, the enum's zero, whatever the
        // author chose.
        _currentDirection = _startingDirection;
    }

    public override void ResetAfterPlayInEditor() => (_currentDirection, _hasFinishedRotating) = (_startingDirection, false);
}

/// <summary>A shared gargoyle.</summary>
public sealed class SharedGargoyleModel : SharedVariable<GargoyleModel>;
