using Kestrel.Engine.Content;
using Strider;

namespace Quillmoor.AI;

/// <summary>The agent walks a loop of points: the children of one object, in order.</summary>
public sealed class FollowPathAgentStateView : ActiveAgentStateView
{
    private readonly List<Transform> _patrolPoints = [];

    [Stored, FromSameObject] private Pathfinder _pathfinderComponent = null!;
    [Stored] private Transform _pathPointsParent = null!;

    private int _currentPatrolPoint;
    private bool _isPlanning;
    private bool _mustPlan;

    public Pathfinder PathfinderComponent => _pathfinderComponent;

    public int CurrentPatrolPoint
    {
        get => _currentPatrolPoint;
        set
        {
            if (value == _currentPatrolPoint)
                return;

            _currentPatrolPoint = value >= _patrolPoints.Count ? 0 : value < 0 ? _patrolPoints.Count - 1 : value;
            StartPathing();
        }
    }

    protected override void OnUpdate()
    {
        if (_mustPlan)
            StartPathing();

        base.OnUpdate();
    }

    protected override void StartPathing()
    {
        // A point underfoot is reached within the planning itself. The leg after it waits for the next frame.
        _mustPlan = _isPlanning;
        if (_isPlanning || !HoldsMotor)
            return;

        if (_patrolPoints.Count == 0)
            _patrolPoints.AddRange(_pathPointsParent.Children);

        if (_patrolPoints.Count == 0)
            return;

        var points = NavigationManager.GetPointsArray(Transform.Position, _patrolPoints[_currentPatrolPoint].Position, Character);
        if (points.Length == 0)
            return;

        _isPlanning = true;
        Character.MoveAlongPoints(points, run: false, allowUpdating: true);
        _isPlanning = false;
        if (Character.IsMovingAlongPath())
            Character.charState = CharState.Move;
    }

    protected override void StopPathing()
    {
        Character.EndPath();

        // Ending the path leaves the motor walking, so a goose told to stand and glare would stride on in a straight line.
        Character.StartDecelerating();
    }

    protected override void OnPathfindingComplete()
    {
        if (HoldsMotor)
            CurrentPatrolPoint++;
    }

    protected override void OnPathfindingCancelled()
    {
        _currentPatrolPoint = 0;

        // Not now: a teleport halts the motor before moving it, and the path must start from the new place.
        _mustPlan = HoldsMotor;
    }
}
