namespace Kestrel.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh to a destination. It does not avoid other walkers.</summary>
public sealed class MeshAgent : Behaviour
{
    [Stored] private float _speed = 3.5f;
    [Stored] private float _acceleration = 8;
    [Stored] private float _turnSpeed = 360;
    [Stored] private float _stoppingDistance;

    private readonly NavigationPath _path = new();
    private int _nextCorner;
    private float _currentSpeed;

    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    /// <summary>While set, the agent waits where it is and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => _nextCorner < _path.Points.Count;

    /// <summary>How the last path that the agent was given turned out. Paths are worked out at once: none is ever pending.</summary>
    public PathStatus PathStatus => _path.Status;

    /// <summary>How far there is still to walk along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position);
            for (var corner = _nextCorner; corner < _path.Points.Count; from = _path.Points[corner++])
                distance += Vector3.Distance(from, _path.Points[corner]);
            return distance;
        }
    }

    /// <summary>Sets off towards a point. Returns false, and stops, when the agent or the point is off the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        _nextCorner = 0;
        return CalculatePath(destination, _path);
    }

    public bool CalculatePath(Vector3 destination, NavigationPath path) =>
        NavigationMesh.CalculatePath(Transform.Position, destination, path);

    /// <summary>Follows a copy of a path. Returns false for an invalid one.</summary>
    public bool SetPath(NavigationPath path)
    {
        ResetPath();
        _path.Points.AddRange(path.Points);
        _path.Status = path.Status;
        return HasPath;
    }

    public void ResetPath()
    {
        _path.Clear();
        _nextCorner = 0;
    }

    /// <summary>Drops the path and stands the agent on the mesh at a point. Off the mesh it goes there too, and returns false.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        var cell = NavigationMesh.CellUnder(position);
        Transform.Position = cell.Exists ? cell.Clamp(position) : position;
        return cell.Exists;
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        var toGo = HasPath ? RemainingDistance - _stoppingDistance : 0;
        if (IsStopped || toGo <= 0)
        {
            (_currentSpeed, Velocity) = (0, Vector3.Zero);
            _nextCorner = IsStopped ? _nextCorner : _path.Points.Count;
            return;
        }

        if (seconds <= 0)
            return;

        var brakingLimit = MathF.Sqrt(2 * _acceleration * toGo);
        _currentSpeed = MathF.Min(MathF.Min(_speed, brakingLimit), _currentSpeed + _acceleration * seconds);
        var start = Transform.Position;
        Transform.Position = Advance(start, _currentSpeed * seconds);
        Velocity = (Transform.Position - start) / seconds;

        var heading = Velocity.WithY(0);
        if (heading != Vector3.Zero)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(heading), _turnSpeed * seconds);
    }

    private Vector3 Advance(Vector3 position, float distance)
    {
        for (; HasPath; _nextCorner++)
        {
            var corner = _path.Points[_nextCorner];
            var toCorner = (corner - position).WithY(0);
            if (toCorner.Length() > distance)
            {
                // Corners mark turns only, so between them the height comes from the ground.
                position += toCorner.Normalized * distance;
                var ground = NavigationMesh.CellUnder(position);
                return ground.Exists ? position.WithY(ground.Height) : position;
            }

            distance -= toCorner.Length();
            position = corner;
        }

        return position;
    }
}
