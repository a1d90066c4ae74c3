using Kestrel.Engine.Physics;

namespace Kestrel.Physx;

/// <summary>Turns the rigid body on its object by a torque in every physics step. Without a body it disables itself.</summary>
public abstract class TorqueSteering : Behaviour
{
    private RigidBody? _rigidbody;

    protected abstract Vector3 TorqueFor(RigidBody body);

    protected override void OnWake()
    {
        if (!TryGetComponent(out _rigidbody))
            Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidbody.IsAlive())
            _rigidbody.AddTorque(TorqueFor(_rigidbody));
    }
}

/// <summary>Steers a body to face a target.</summary>
public sealed class TorqueLookRotation : TorqueSteering
{
    public Transform? target;

    public float force = 0.1f;

    protected override Vector3 TorqueFor(RigidBody body)
    {
        var toTarget = target.IsAlive() ? target.Position - Transform.Position : Vector3.Zero;
        return Vector3.Cross(Transform.Forward, toTarget) * Vector3.AngleOfDirections(toTarget, Transform.Forward) * force;
    }
}

/// <summary>Steers a body upright, allowing for the way that it is already turning.</summary>
public sealed class TorqueStabilizer : TorqueSteering
{
    public float stability = 0.3f;

    public float speed = 2;

    protected override Vector3 TorqueFor(RigidBody body)
    {
        var degreesAhead = body.AngularVelocity.Length() * Maths.RadiansToDegrees * stability / speed;
        var predictedUp = Quaternion.AngleAxis(degreesAhead, body.AngularVelocity) * Transform.Up;
        return Vector3.Cross(predictedUp, Vector3.Up) * speed;
    }
}
