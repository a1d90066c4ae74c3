using Kestrel.Engine.Physics;
using Kestrel.Geom;
using Kestrel.Physx;

namespace Kestrel.Toolbox.Tests.Spatial;

public sealed class PhysicsHelperTests : EngineTest
{
    [Fact]
    public void Crossing_two_overlapping_volumes_gives_one_enter_and_one_exit()
    {
        var counter = Spawn<CompoundTrigger>().SceneObject.AddComponent<Counter>();
        BoxAt(0, counter.Transform).IsTrigger = true;
        BoxAt(0.8f, counter.Transform).IsTrigger = true;
        var walker = BoxAt(-3);
        walker.SceneObject.AddComponent<RigidBody>().IsKinematic = true;

        for (var x = -3f; x < 4; x += 0.25f)
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            RunFrames(3);
        }

        Assert.Equal("in out ", counter.Story);
    }

    [Fact]
    public void Contact_returns_only_when_the_last_exclusion_ends()
    {
        var (a, b) = (BoxAt(0), BoxAt(1));
        var (first, second) = (new CollisionExclusion(a, b), new CollisionExclusion(b, a));
        first.BeginExclusion();
        first.BeginExclusion();
        second.BeginExclusion();

        first.Dispose();
        Assert.True(PhysicsWorld.IsCollisionIgnored(a, b));
        second.Dispose();
        Assert.False(PhysicsWorld.IsCollisionIgnored(a, b));
    }

    [Fact]
    public void Queries_filter_their_hits_and_stop_at_the_end_of_an_array()
    {
        Collider[] row = [BoxAt(2), BoxAt(4), BoxAt(6)];
        var ray = new Ray(Vector3.Zero, Vector3.Right);

        Assert.True(PhysicsUtil.RaycastIgnoring(ray, out var hit, [row[0]]));
        Assert.Same(row[1], hit.Collider);
        Assert.False(PhysicsUtil.RaycastIgnoring(ray, row));
        Assert.Equal(2, PhysicsUtil.RaycastAllAgainst(ray, new CastHit[2], row));
        Assert.Equal(2, PhysicsUtil.OverlapCapsule(Vector3.Zero, new Vector3(4, 0, 0), 0.1f, new List<Collider>()));
        Assert.Equal(2, PhysicsUtil.RadialCast(new Sphere(new Vector3(3, 0, 0), 0.1f), 1, 4, -1).Length);
        Assert.Equal(Vector3.Up, PhysicsUtil.RepairHitSurfaceNormal(hit with { Point = Vector3.Zero, Normal = Vector3.Up }, -1));
        Assert.All(PhysicsUtil.NonAllocRaycastBuffer, left => Assert.Null(left.Collider));
    }

    [Fact]
    public void A_target_is_hidden_by_a_wall_but_not_by_itself()
    {
        var target = BoxAt(4, new SceneObject().Transform).Transform;
        Assert.True(Brisk3DUtils.InLineOfSight(Vector3.Zero, target, Vector3.Zero, -1));
        BoxAt(2);
        Assert.False(Brisk3DUtils.InLineOfSight(Vector3.Zero, target, Vector3.Zero, -1));
    }

    private static BoxCollider BoxAt(float x, Transform? parent = null)
    {
        var box = Spawn<BoxCollider>(parent: parent);
        box.Transform.Position = new Vector3(x, 0, 0);
        return box;
    }

    private sealed class Counter : Behaviour, ICompoundTriggerEnterResponder, ICompoundTriggerExitResponder
    {
        public string Story { get; private set; } = "";

        public void OnCompoundTriggerEnter(Collider other) => Story += "in ";

        public void OnCompoundTriggerExit(Collider other) => Story += "out ";
    }
}
