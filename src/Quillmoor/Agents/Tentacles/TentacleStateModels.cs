namespace Quillmoor.AI;

/// <summary>A tentacle swipes some times between two angles, and then goes on to another state.</summary>
public sealed class TentacleActiveStateModel : AgentStateModel
{
    [Stored] private float _rotateSpeed = 0.75f;
    [Stored] private float _minRotationAngle;
    [Stored] private float _maxRotationAngle = 180;
    [Stored] private AgentStateModel? _nextStateModel;
    [Stored] private float _currentStateDuration = 3;
    [Stored] private int _totalNumberOfActions = 3;

    public float SwipeSpeed => _rotateSpeed;
    public float MinRotationAngle => _minRotationAngle;
    public float MaxRotationAngle => _maxRotationAngle;
    public AgentStateModel? NextStateData => _nextStateModel;
    public float CurrentStateDuration => _currentStateDuration;
    public int NumberOfActions => _totalNumberOfActions;
}

/// <summary>A tentacle settles at one angle.</summary>
public sealed class TentacleIdleStateModel : AgentStateModel
{
    [Stored] private float _idleAngle;

    public float IdleAngle => _idleAngle;
}
