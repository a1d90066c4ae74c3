/*
 * Applies an impulse and a random torque to the rigid body found at wake, and does nothing when
 * there is no living body.
 */
using Kestrel.Engine.Physics;

namespace Kestrel;

/// <summary>Kicks and tumbles its rigid body every time it is enabled.</summary>
public class RigidbodyImpulse : Behaviour
{
    public Vector3 Force = new(0, 5, 0);
    public float Spin = 0.2f;

    protected RigidBody? _body;

    protected override void OnWake() => _body = GetComponent<RigidBody>();

    protected override void OnEnable()
    {
        if (!_body.IsAlive())
            return;

        if (!Force.IsCloseTo(Vector3.Zero))
            _body.AddForce(Force, ForceMode.Impulse);

        if (Spin != 0)
            _body.AddTorque(RandomRotation().EulerAngles * Spin);
    }

    /// <summary>
    /// Picks a random facing, then a random roll about the forward axis.
    /// </summary>
    private static Quaternion RandomRotation() =>
        Quaternion.LookRotation(Rng.OnUnitSphere) * Quaternion.AngleAxis(Rng.Range(0f, 360f), Vector3.Forward);
}
