using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestrel.Engine.Physics;

/// <summary>
/// Makes one solid of the colliders on and under its object, moved by gravity, forces and collisions. Its centre of mass
/// is the object's origin. A kinematic body is moved by code alone, and still sets off triggers and pushes other bodies.
/// </summary>
public sealed class RigidBody : Behaviour
{
    [Stored] private float _mass = 1;
    [Stored] private float _drag;
    [Stored] private float _angularDrag = 0.05f;
    [Stored] private bool _useGravity = true;
    [Stored] private bool _isKinematic;

    private readonly List<Collider> _colliders = [];
    private Vector3? _inertiaPerMass;
    private Vector3? _nextPosition;

    public float Mass
    {
        get => MathF.Max(_mass, 1e-4f);
        set => _mass = value;
    }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag
    {
        get => _drag;
        set => _drag = value;
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set => _angularDrag = value;
    }

    public bool UseGravity
    {
        get => _useGravity;
        set => _useGravity = value;
    }

    public bool IsKinematic
    {
        get => _isKinematic;
        set => _isKinematic = value;
    }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Jitter2.Dynamics.RigidBody? Solved { get; private set; }

    internal List<Collider> Colliders => _colliders;

    private Vector3 Inertia => (_inertiaPerMass ??= MeasureInertiaPerMass()) * Mass;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!_isKinematic)
            Velocity += force * Duration(mode) / (CountsMass(mode) ? Mass : 1);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic)
            return;

        var local = Vector3.Transform(torque * Duration(mode), Quaternion.Conjugate(Transform.Rotation));
        AngularVelocity += Vector3.Transform(CountsMass(mode) ? local / Inertia : local, Transform.Rotation);
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - Transform.Position, force), mode);
    }

    /// <summary>
    /// Pushes away from a point, fading to nothing at the radius (or not at all, for a radius of 0). The push comes from
    /// <paramref name="lift"/> below the point, which throws the body upwards.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var away = Transform.Position - position;
        var share = radius > 0 ? MathF.Max(0, 1 - away.Length() / radius) : 1;
        AddForce((away + Vector3.Up * lift).Normalized * (force * share), mode);
    }

    /// <summary>Puts the body at a position in the next physics step.</summary>
    public void MovePosition(Vector3 position) => _nextPosition = position;

    /// <summary>Finds the first thing that the body's solid colliders would meet if it moved.</summary>
    public bool Cast(
        Vector3 direction, out CastHit hit, float maxDistance = float.PositiveInfinity, TriggerQuery triggers = TriggerQuery.Default)
    {
        hit = default;
        return CastAll(direction, new Span<CastHit>(ref hit), maxDistance, triggers) > 0;
    }

    public int CastAll(
        Vector3 direction,
        Span<CastHit> results,
        float maxDistance = float.PositiveInfinity,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        var hits = new NearestHits(results);
        foreach (var collider in _colliders)
        {
            var layers = PhysicsWorld.LayersCollidingWith(collider.SceneObject.Layer);
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
                PhysicsWorld.Sweep(piece.Shape, direction, maxDistance, layers, triggers, ref hits, reportOverlaps: false, collider);
        }

        return hits.Count;
    }

    internal static RigidBody? Over(Transform transform)
    {
        for (var above = transform; above is not null; above = above.Parent)
        {
            if (above.GetComponent<RigidBody>() is { Solved: not null } body)
                return body;
        }

        return null;
    }

    internal void Attach(Collider collider)
    {
        _colliders.Add(collider);
        _inertiaPerMass = null;
    }

    internal void Detach(Collider collider)
    {
        _colliders.Remove(collider);
        _inertiaPerMass = null;
    }

    internal void BeginStep(float seconds)
    {
        var moved = (_nextPosition ?? Transform.Position) - Transform.Position;
        _nextPosition = null;
        if (moved != Vector3.Zero)
            Transform.Position += moved;

        if (_isKinematic)
        {
            (Velocity, AngularVelocity) = (moved / seconds, Vector3.Zero);
        }
        else
        {
            Velocity = (Velocity + (_useGravity ? PhysicsWorld.Gravity * seconds : default)) * MathF.Max(0, 1 - _drag * seconds);
            AngularVelocity *= MathF.Max(0, 1 - _angularDrag * seconds);
        }

        var solved = Solved!;
        var motion = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != motion)
            solved.MotionType = motion;
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1 / Mass, setAsInverse: true);
        solved.Position = Transform.Position;
        solved.Orientation = Transform.Rotation;
        solved.Velocity = Velocity;
        solved.AngularVelocity = AngularVelocity;
    }

    internal void EndStep()
    {
        if (_isKinematic)
            return;

        var solved = Solved!;
        Velocity = solved.Velocity;
        AngularVelocity = solved.AngularVelocity;
        Transform.SetPositionAndRotation(solved.Position, solved.Orientation);
    }

    protected override void OnEnable()
    {
        Solved = PhysicsWorld.Simulation.Add(this);
        ReattachColliders();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Simulation.Remove(this);
        Solved = null;
        ReattachColliders();
    }

    private static bool CountsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Clock.PhysicsDeltaTime : 1;

    private void ReattachColliders()
    {
        foreach (var collider in GetComponentsInChildren<Collider>(includeInactive: true))
            collider.Reattach();
    }

    /// <summary>Takes the body for an even box that reaches as far along each of its axes as its colliders do.</summary>
    private Vector3 MeasureInertiaPerMass()
    {
        var reach = Vector3.Zero;
        foreach (var collider in _colliders)
        {
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                for (var axis = 0; axis < 3; axis++)
                {
                    var along = Vector3.Transform(Vector3.Zero.WithElement(axis, 1), Transform.Rotation);
                    var offset = MathF.Abs(Vector3.Dot(piece.Shape.Center - Transform.Position, along));
                    reach[axis] = MathF.Max(reach[axis], offset + Vector3.Dot(piece.Shape.Support(along), along) + piece.Shape.Radius);
                }
            }
        }

        var squared = Vector3.Max(reach * reach, new Vector3(1e-4f));
        return reach == Vector3.Zero ? Vector3.One : (new Vector3(Vector3.Sum(squared)) - squared) / 3;
    }
}
