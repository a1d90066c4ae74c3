/*
 * Checks which contact callbacks reach the two sides of a contact, and how rigid bodies move when
 * they meet. An Ear attached to an object writes each callback into Heard, and the tests move or
 * switch colliders, run some simulated time and compare the texts in order. The physics steps have
 * to run before a change shows up in Heard.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_trigger_reports_appearing_inside_staying_and_teleporting_out_to_both_sides()
    {
        // The ear on the zone is switched off and is still expected to hear, so contact callbacks
        // do not depend on Enabled. The zone spans -2 to 2, with the walker inside from the start.
        var zone = Box(Vector3.Zero, new(4), isTrigger: true).SceneObject.AddComponent<Ear>(ear => ear.Enabled = false);
        Floor();
        var walker = Walker(Vector3.Zero).SceneObject.AddComponent<Ear>();

        RunSeconds(0.2);
        // Jumps out without crossing the border, which must still be reported as an exit on both
        // sides.
        walker.Transform.Position = new Vector3(10, 0, 0);
        RunSeconds(0.2);

        Assert.Equal(["enter CapsuleController", "exit CapsuleController"], zone.Heard);
        Assert.Equal(["enter BoxCollider", "exit BoxCollider"], walker.Heard);
        Assert.InRange(zone.Stays, 8, 9);
    }

    [Fact]
    public void A_trigger_switched_off_and_on_is_entered_anew_but_a_controller_keeps_its_contacts()
    {
        var zone = Box(Vector3.Zero, new(4), isTrigger: true);
        var walker = Walker(Vector3.Zero);
        RunSeconds(0.1);
        // Added only after the contact has begun, so the first enter is missing from Heard and
        // whatever appears comes from the switching below.
        var ear = walker.SceneObject.AddComponent<Ear>();

        walker.Enabled = false;
        RunSeconds(0.1);
        walker.Enabled = true;
        RunSeconds(0.1);
        Assert.Empty(ear.Heard);

        zone.Enabled = false;
        // Off and on again with no step in between: the next steps must still report an exit
        // followed by an enter.
        zone.Enabled = true;
        RunSeconds(0.1);
        Assert.Equal(["exit BoxCollider", "enter BoxCollider"], ear.Heard);
    }

    [Theory]
    [InlineData(typeof(BoxCollider))]
    [InlineData(typeof(SphereCollider))]
    public void A_dropped_body_lands_rests_and_can_be_thrown_off_again(Type shape)
    {
        var floor = Floor().SceneObject.AddComponent<Ear>();
        var body = Spawn<RigidBody>(body => body.Mass = 2);
        body.Transform.Position = new Vector3(0, 2, 0);
        body.SceneObject.AddComponent(shape);

        RunSeconds(3);
        // The shapes are 1 unit across, so a body at rest on the floor has its centre at 0.5.
        Near.Equal(new(0, 0.5f, 0), body.Transform.Position, 0.03f);
        Near.Equal(Quaternion.Identity, body.Transform.Rotation, 2);

        body.AddForce(Vector3.Up * 10, ForceMode.Impulse);
        // An impulse of 10 on a mass of 2 changes the velocity by 5.
        Assert.Equal(5, body.Velocity.Y, 0.1f);
        RunSeconds(0.3);
        // Exactly one hit is expected although the body lay there for seconds, so resting contact
        // must not be reported as new hits.
        Assert.Equal(["hit RigidBody from (0.0, -1.0, 0.0)", "left RigidBody"], floor.Heard);
    }

    [Fact]
    public void Bodies_trade_momentum_and_turn_under_torque_unless_kinematic()
    {
        RigidBody Ball(float x)
        {
            var body = Spawn<SphereCollider>().SceneObject.AddComponent<RigidBody>(body => body.UseGravity = false);
            body.Transform.Position = new Vector3(x, 0, 0);
            return body;
        }

        var (cue, struck, post) = (Ball(0), Ball(2), Ball(10));
        post.IsKinematic = true;
        Assert.True(cue.Cast(Vector3.Right, out var hit));
        // Centres 2 apart, less a radius of 0.5 on each side.
        Assert.Equal(1, hit.Distance, 0.01f);

        cue.Velocity = Vector3.Right * 2;
        RunSeconds(1);
        // With equal masses the sum of velocities stays 2, and the struck ball must take at least
        // half of it.
        Assert.Equal(2, cue.Velocity.X + struck.Velocity.X, 0.01f);
        Assert.True(struck.Velocity.X >= 0.99f);

        cue.AddTorque(Vector3.Up * MathF.PI / 2, ForceMode.VelocityChange);
        struck.Velocity = Vector3.Right * 10;
        post.AddForce(Vector3.Up * 100, ForceMode.Impulse);
        RunSeconds(1);
        // A spin of half pi radians per second lasts one second: a quarter turn.
        Near.Equal(Quaternion.Euler(0, 90, 0), cue.Transform.Rotation, 5);
        Assert.Equal(new Vector3(10, 0, 0), post.Transform.Position);
        // The ball comes to rest against the post at 10, one diameter short of it; the kinematic
        // post ignores both the impulse and the hit.
        Assert.Equal(9, struck.Transform.Position.X, 0.1f);
    }

    private sealed class Ear
        : Behaviour, ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener, ICollisionEnterListener, ICollisionExitListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

        public void OnCollisionEnter(Collision collision) =>
            Heard.Add($"hit {collision.Collider.Name} from {((Vector3)Vector3Int.Round(collision.Normal)).ToText("F1")}");

        public void OnCollisionExit(Collision collision) => Heard.Add($"left {collision.Collider.Name}");
    }
}
