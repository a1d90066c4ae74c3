/*
 * Steps every enabled rigid body once per physics step. Each body first writes its pose, velocity
 * and mass into its solver twin, then contacts are searched for with the broad phase and handed to
 * the solver, and after the solve each body reads its result back. Contacts go to the tracker as
 * well, including near misses that the solver never hears of.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrel.Engine.Physics;

/// <summary>
/// Moves the rigid bodies. The solver is given no shapes, only the contacts found among our own colliders, so scenery
/// is not kept twice and a world without bodies never starts it.
/// </summary>
internal sealed class BodySimulation : IDisposable
{
    // Contacts are noticed this early, so that a resting body does not flicker between touching and not.
    private const float ContactMargin = 0.01f;

    private readonly Jitter2.World _solver = new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    private readonly List<RigidBody> _bodies = [];

    public Jitter2.Dynamics.RigidBody Add(RigidBody body)
    {
        _bodies.Add(body);
        var solved = _solver.CreateRigidBody();
        // Gravity and drag are already in the velocity that BeginStep hands over, so the solver's
        // own would apply them twice.
        solved.AffectedByGravity = false;
        solved.Damping = (0, 0);
        solved.Friction = 0.6f;
        return solved;
    }

    public void Remove(RigidBody body)
    {
        // Needs Solved still set, so a body must call this before clearing it.
        if (_bodies.Remove(body))
            _solver.Remove(body.Solved!);
    }

    public void Step(float seconds, ContactTracker contacts)
    {
        // All bodies begin before any search, since contacts read the other body's position and
        // velocity too.
        foreach (var body in _bodies)
            body.BeginStep(seconds);

        foreach (var body in _bodies)
        {
            // A moving body finds its contacts with kinematic ones itself; two kinematic bodies
            // get none here.
            if (body.IsKinematic)
                continue;

            foreach (var collider in body.Colliders)
            {
                foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
                    FindContacts(body, piece, contacts);
            }
        }

        _solver.Step(seconds, multiThread: false);
        foreach (var body in _bodies)
            body.EndStep();
    }

    public void Dispose() => _solver.Dispose();

    private void FindContacts(RigidBody body, ColliderPiece own, ContactTracker contacts)
    {
        var layers = PhysicsWorld.LayersCollidingWith(own.Collider.SceneObject.Layer);
        foreach (var other in PhysicsWorld.BroadPhase.Near(own.Shape.PaddedBy(ContactMargin).Bounds, layers, includeTriggers: false))
        {
            var otherBody = other.Collider.AttachedBody;
            // Two dynamic bodies would each find the other, so the lower id keeps the pair: of 3
            // and 7, only 3 registers it.
            var foundFromOtherSide = otherBody is { IsKinematic: false } && otherBody.InstanceId < body.InstanceId;
            if (foundFromOtherSide || !own.Collider.CanTouch(other.Collider))
                continue;

            var nearness = own.Shape.Measure(other.Shape);
            if (nearness.Gap > ContactMargin)
                continue;

            // A gap of 0.005 is reported as a collision but exerts no push. Colliders without a
            // body are solved against the fixed null body.
            if (nearness.Gap <= 0)
                Register(own, other, body.Solved!, otherBody?.Solved ?? _solver.NullBody, nearness);
            var relativeVelocity = (otherBody?.Velocity ?? Vector3.Zero) - body.Velocity;
            contacts.AddCollision(own.Collider, new Collision(other.Collider, nearness.Point, nearness.Normal, relativeVelocity));
        }
    }

    private void Register(
        ColliderPiece own, ColliderPiece other, Jitter2.Dynamics.RigidBody body, Jitter2.Dynamics.RigidBody otherBody, Nearness nearness)
    {
        // The normal points from the other piece to this one, so a gap of -0.02 puts this point
        // 0.02 inside the other's surface.
        var onOwn = nearness.Point + nearness.Normal * nearness.Gap;
        if (own.Shape.Radius > 0 || other.Shape.Radius > 0)
        {
            _solver.RegisterContact(own.ContactId, other.ContactId, body, otherBody, onOwn, nearness.Point, -nearness.Normal);
            return;
        }

        // Face lies on face here, and held at a single point the body would rock.
        var manifold = default(CollisionManifold);
        // The shapes are already turned and placed in the world, so no further rotation is due.
        var upright = JQuaternion.Identity;
        manifold.BuildManifold(
            own.Shape, other.Shape, upright, upright, own.Shape.Center, other.Shape.Center, onOwn, nearness.Point, -nearness.Normal);
        _solver.RegisterContact(own.ContactId, other.ContactId, body, otherBody, -nearness.Normal, ref manifold);
    }
}
