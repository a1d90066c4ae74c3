namespace Kestrel.Engine.Physics;

/// <summary>Which parts of a controller met something during a move.</summary>
[Flags]
public enum TouchedSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// An upright capsule that is walked about by code: it slides along walls, steps up low edges and stands still on slopes.
/// Nothing pushes it, and it has no gravity of its own outside <see cref="MoveWithGravity"/>.
/// </summary>
public sealed class CapsuleController : Collider
{
    [Stored] private Vector3 _center;
    [Stored] private float _radius = 0.5f;
    [Stored] private float _height = 2;
    [Stored] private float _stepOffset = 0.3f;
    [Stored] private float _slopeLimit = 45;

    private CapsuleMover? _mover;
    private float _fallSpeed;

    public Vector3 Center
    {
        get => _center;
        set => Change(ref _center, value);
    }

    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => Change(ref _height, value);
    }

    /// <summary>The height of the tallest edge that it walks up.</summary>
    public float StepOffset
    {
        get => _stepOffset;
        set => _stepOffset = value;
    }

    /// <summary>The steepest slope that it walks up and stands on, in degrees.</summary>
    public float SlopeLimit
    {
        get => _slopeLimit;
        set => _slopeLimit = value;
    }

    /// <summary>Whether the last move met ground. A move with no downward part over level ground does not.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move got, over the frame's time.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override bool MovesItself => true;

    /// <summary>Moves as far as colliders allow. A disabled controller stays where it is.</summary>
    public TouchedSides Move(Vector3 motion)
    {
        if (!IsInWorld || !float.IsFinite(motion.LengthSquared()))
            return TouchedSides.None;

        _mover ??= new CapsuleMover(this);
        var travelled = _mover.Move(Pieces[0].Shape, motion);
        var touched = _mover.Touched;
        if (travelled != Vector3.Zero)
            Transform.Position += travelled;

        IsGrounded = (touched & TouchedSides.Below) != 0;
        Velocity = Clock.DeltaTime > 0 ? travelled / Clock.DeltaTime : Vector3.Zero;
        if (IsGrounded)
            _fallSpeed = 0;

        // By index, because a listener may move the controller again.
        for (var index = 0; index < _mover.Hits.Count; index++)
        {
            var (collider, point, normal, _) = _mover.Hits[index];
            Listeners.Tell(
                this,
                new ControllerHit(this, collider, point, normal),
                static (IControllerHitListener listener, ControllerHit hit) => listener.OnControllerHit(hit));
        }

        return touched;
    }

    /// <summary>Moves for one frame at a velocity whose vertical part is replaced by falling. Returns whether it is grounded.</summary>
    public bool MoveWithGravity(Vector3 velocity)
    {
        _fallSpeed += PhysicsWorld.Gravity.Y * Clock.DeltaTime;
        Move(velocity.WithY(_fallSpeed) * Clock.DeltaTime);
        return IsGrounded;
    }

    private protected override void Shape() => SetShape(ScaledCapsule(_center, _radius, _height, (int)CapsuleAxis.Y));
}
