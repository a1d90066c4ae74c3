using System.Runtime.CompilerServices;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Geom;
using Kestrel.Physx;
using Kestrel.Utils;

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
    public void Once_a_side_is_gone_an_exclusion_no_longer_acts_through_it()
    {
        var (a, b) = (BoxAt(0), BoxAt(1));
        var side = new Retiring(IgnorableCollider.GetIgnorableCollision(a)!);
        var exclusion = new CollisionExclusion(side, b);
        exclusion.BeginExclusion();

        side.Dispose();
        exclusion.EndExclusion();

        Assert.True(PhysicsWorld.IsCollisionIgnored(a, b));
        Assert.True(exclusion.Active);

        var gone = IgnorableCollider.GetIgnorableCollision(BoxAt(2))!;
        EngineObject.DestroyImmediate(gone);
        var overGone = new CollisionExclusion(gone, b);
        overGone.BeginExclusion(); // only a missing side is refused
        Assert.True(overGone.Active);
        var destroyed = BoxAt(3);
        EngineObject.DestroyImmediate(destroyed);
        Assert.Throws<InvalidOperationException>(() => new ColliderExclusion(destroyed, b).BeginExclusion());
    }

    [Fact]
    public void Colliders_are_taken_when_their_stand_in_wakes_or_when_asked_before_its_object_was_ever_active()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        var (asleep, other) = (hidden.AddComponent<BoxCollider>(), BoxAt(1));
        new CollisionExclusion(asleep, other).BeginExclusion();
        Assert.True(PhysicsWorld.IsCollisionIgnored(asleep, other));
        var body = hidden.AddComponent<RigidBody>();
        var part = body.SceneObject.AddComponent<SphereCollider>();
        new CollisionExclusion(IgnorableRigidbody.GetIgnorableCollision(body), other).BeginExclusion();
        Assert.True(PhysicsWorld.IsCollisionIgnored(part, other));

        var bare = new SceneObject("Bare").AddComponent<IgnorableCollider>();
        bare.SceneObject.AddComponent<BoxCollider>();
        Assert.Null(bare.Collider);
    }

    [Fact]
    public void An_exclusion_dropped_while_active_lets_go_of_its_pair_on_the_next_update()
    {
        var (a, b) = (BoxAt(0), BoxAt(1));
        BeginAndDrop(a, b);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.True(PhysicsWorld.IsCollisionIgnored(a, b));
        RunFrames(1);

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
        var (farEnd, between, touched) = (BoxAt(13), BoxAt(11), new List<Collider>());
        PhysicsUtil.OverlapCapsule(new Vector3(10, 0, 0), new Vector3(13, 0, 0), 0.1f, touched);
        Assert.Equal([farEnd, between], touched); // the spheres at the ends come before the sweep between them
        Assert.Equal(2, PhysicsUtil.RadialCast(new Sphere(new Vector3(3, 0, 0), 0.1f), 1, 4, -1).Length);
        Assert.Equal(Vector3.Up, PhysicsUtil.RepairHitSurfaceNormal(hit with { Point = Vector3.Zero, Normal = Vector3.Up }, -1));
        Assert.All(PhysicsUtil.NonAllocRaycastBuffer, left => Assert.Null(left.Collider));
    }

    [Fact]
    public void A_list_grows_once_to_exactly_what_a_query_adds()
    {
        BoxAt(2);
        BoxAt(4);
        BoxAt(6);
        var hits = new List<CastHit>(4) { default, default, default, default };
        var touched = new List<Collider>();

        PhysicsUtil.RaycastAll(new Ray(Vector3.Zero, Vector3.Right), hits);
        PhysicsUtil.OverlapCapsule(Vector3.Zero, new Vector3(4, 0, 0), 0.1f, touched);

        Assert.Equal((7, 2), (hits.Capacity, touched.Capacity));
    }

    [Fact]
    public void A_fan_about_an_axis_turns_against_the_engine_rotation_of_the_same_angle()
    {
        var (against, along) = (BoxAt(0), BoxAt(0));
        against.Transform.Position = Quaternion.AngleAxis(-90, Vector3.Forward) * Vector3.Right * 3;
        along.Transform.Position = Quaternion.AngleAxis(90, Vector3.Forward) * Vector3.Right * 3;
        var hits = new List<CastHit>();

        PhysicsUtil.RadialCast(new Sphere(Vector3.Zero, 0.1f), hits, 5, 4, -1, Vector3.Right, Vector3.Forward);

        Assert.Equal([against, along], hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void A_push_along_a_surface_keeps_what_little_of_a_steep_way_lies_on_it()
    {
        var target = new Trans(new Vector3(1e-3f, 0, 1000), Quaternion.Identity);

        var direction = ConfigurableForce.GetDirection(
            XYPlanarSurface.Default, ConfigurableForce.ForceDirection.Relative, Trans.Identity, target);

        Assert.Equal(Vector2.UnitX, direction);
    }

    [Fact]
    public void A_target_is_hidden_by_a_wall_but_not_by_itself()
    {
        var target = BoxAt(4, new SceneObject().Transform).Transform;
        Assert.True(Brisk3DUtils.InLineOfSight(Vector3.Zero, target, Vector3.Zero, -1));
        BoxAt(2);
        Assert.False(Brisk3DUtils.InLineOfSight(Vector3.Zero, target, Vector3.Zero, -1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debug_pointer_is_a_translucent_yellow_rod_along_forward_that_blocks_no_ray(bool keepsDisabledCollider)
    {
        var parent = new SceneObject("Holder").Transform;
        parent.Position = new Vector3(5, 0, 0);

        var pivot = keepsDisabledCollider ? Utils3D.DebugPointer(parent) : Brisk3DUtils.DebugPointer(parent);
        RunFrames();

        var rod = pivot.Transform.GetChild(0);
        var material = rod.GetComponent<MeshRenderer>()!.Material!;
        Assert.Equal(("DebugSphere", "Sphere", Vector3.Zero), (pivot.Name, rod.Name, pivot.Transform.LocalPosition));
        Assert.Equal((Vector3.Forward, new Vector3(0.01f, 0.01f, 3)), (rod.LocalPosition, rod.LocalScale));
        Assert.Equal((new Color(1, 1, 0, 0.75f), true), (material.Color, material.IsTransparent));
        Assert.False(PhysicsWorld.Raycast(new Vector3(5, 0, -5), Vector3.Forward, out _));
        Assert.False(PhysicsWorld.Raycast(new Vector3(0, 0, 1), Vector3.Right, out _));
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 0, 1, 0, 1, 0, -90)]
    [InlineData(1, 0, 0, 0, 0, 1, 0, -1, 0, 90)]
    [InlineData(1e-16f, 1, 0, 0, 0, 1, 0, 1, 0, 0)] // projected onto the plane, the first is too short to have a direction
    public void An_angle_around_an_axis_is_signed_by_the_turn(
        float ax, float ay, float az, float bx, float by, float bz, float nx, float ny, float nz, float expected) =>
        Assert.Equal(expected, Utils3D.AngleAroundAxis(new(ax, ay, az), new(bx, by, bz), new(nx, ny, nz)), 3);

    [Fact]
    public void A_random_horizontal_direction_is_flat_and_of_unit_length() => Assert.All(
        Enumerable.Range(0, 50).Select(_ => Brisk3DUtils.RandomHorizontalDirection()),
        direction => Assert.Equal((0f, 1f), (direction.Y, MathF.Round(direction.Length(), 5))));

    // Kept out of line, so that nothing in the test still holds the exclusion when the collector runs.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void BeginAndDrop(Collider a, Collider b) => new CollisionExclusion(a, b).BeginExclusion();

    private static BoxCollider BoxAt(float x, Transform? parent = null)
    {
        var box = Spawn<BoxCollider>(parent: parent);
        box.Transform.Position = new Vector3(x, 0, 0);
        return box;
    }

    /// <summary>Stands for a collider until it is disposed.</summary>
    private sealed class Retiring(IIgnorableCollision inner) : IIgnorableCollision, IBriskDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;

        public void IgnoreCollision(Collider? coll, bool ignore) => inner.IgnoreCollision(coll, ignore);

        public void IgnoreCollision(IIgnorableCollision? coll, bool ignore) => inner.IgnoreCollision(coll, ignore);
    }

    private sealed class Counter : Behaviour, ICompoundTriggerEnterResponder, ICompoundTriggerExitResponder
    {
        public string Story { get; private set; } = "";

        public void OnCompoundTriggerEnter(Collider other) => Story += "in ";

        public void OnCompoundTriggerExit(Collider other) => Story += "out ";
    }
}
