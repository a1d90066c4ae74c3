/*
 * Checks geometric shapes, poses and flat matrices against results worked out by hand or against
 * what scene transforms and colliders report. Shape tests cover intersection, containment,
 * growing, fitting, storage and conversion from colliders. Pose tests build a parent and child
 * through Family, apply the same change to a Trans and to a Transform, and compare the two with
 * the Close helpers, which allow for rounding.
 */
using System.Runtime.Serialization;
using Kestrel.Engine.Physics;
using Kestrel.Geom;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Geom;

public class GeometryTests : EngineTest
{
    /// <summary>
    /// The scale is the same on each axis, so a turned child under this pose gets no shear, which a
    /// position, rotation and scale could not express.
    /// </summary>
    private static readonly Trans Pose = new(new Vector3(1, 2, 3), Quaternion.Euler(20, 30, 0), new Vector3(2));

    /// <summary>
    /// Both boxes reach 1 from their centres, so unturned they touch at 2, and touching counts as
    /// meeting. Turned by 45 degrees, the first reaches about 1.414 along X, which puts the limit
    /// near 2.414, between 2.4 and 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 2.1f, false)]
    [InlineData(45, 2.4f, true)]
    [InlineData(45, 2.5f, false)]
    public void Boxes_are_told_apart_along_their_axes(float degrees, float x, bool expected) => Assert.Equal(
        expected, new Box(Vector3.Right * x, new(2), Quaternion.Euler(0, degrees, 0)).Intersects(new Bounds(Vector3.Zero, new(2))));

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2, true)]
    [InlineData(2.5f, false)]
    [InlineData(float.NaN, true)] // like a NaN interval, a sphere that cannot be placed is parted from nothing
    public void Spheres_meet_unless_a_gap_parts_them(float x, bool expected) =>
        Assert.Equal(expected, new Sphere(Vector3.Zero, 1).Intersects(new Sphere(new(x, 0, 0), 1)));

    [Fact]
    public void Boxes_list_their_axes_up_right_forward_and_cannot_rewind_them()
    {
        var axes = new AABBox(Vector3.Zero, new(2)).GetAxes();
        Assert.Equal([Vector3.Up, Vector3.Right, Vector3.Forward], axes);
        // The same sequence is walked a second time: each pass starts afresh even though an
        // enumerator refuses Reset.
        Assert.Equal([Vector3.Up, Vector3.Right, Vector3.Forward], axes);

        foreach (var shape in new IGeom[] { new AABBox(), new Box(Vector3.Zero, new(2), Quaternion.Identity) })
            Assert.Throws<NotSupportedException>(() => shape.GetAxes().GetEnumerator().Reset());
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(359.99f, 359.99f)]
    [InlineData(-0.001f, -0.001f)] // a turn a hair short of whole is stored below 0
    public void A_box_is_stored_with_its_size_and_its_turn_in_degrees(float turn, float stored)
    {
#pragma warning disable SYSLIB0050 // Only the record is used, not a formatter.
        var record = new SerializationInfo(typeof(Box), new FormatterConverter());
#pragma warning restore SYSLIB0050
        new Box(Vector3.One, new(2, 4, 6), Quaternion.Euler(0, turn, 0)).GetObjectData(record, default);

        // The size is stored whole, not halved, and must match exactly. The turn has been through
        // a quaternion, so it gets a small tolerance.
        Assert.Equal((2f, stored), (record.GetSingle("size.x"), record.GetSingle("rot.y")), (a, b) =>
            a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-3f);
    }

    [Fact]
    public void Round_shapes_hold_what_lies_within_their_radius()
    {
        var capsule = new Capsule(Vector3.Zero, Vector3.Up, height: 3, radius: 0.5f);

        // The first point is inside half the height of 1.5, the second lies right on the radius
        // and still counts as inside, and the third is 0.1 beyond it.
        Assert.Equal([true, true, false], new Vector3[] { new(0, 1.4f, 0), new(0.5f, 0, 0), new(0.6f, 0, 0) }.Select(capsule.Contains));
        // With both ends in one place the cylinder has no axis to measure along, and a far point
        // must still come out as outside.
        Assert.False(new Cylinder(Vector3.Zero, Vector3.Zero, 1).Contains(new Vector3(50)));
        var unplaced = new Vector3(float.NaN, 0.5f, 0);
        Assert.True(new Cylinder(Vector3.Zero, Vector3.Up, 1).Contains(unplaced)); // only a point known to be too far out is outside
        // A capsule answers the other way from a cylinder: a point that cannot be placed is not
        // inside.
        Assert.False(capsule.Contains(unplaced));
        // The radius shrinks from 2 at the base to 0 at the tip, so halfway up it is 1, between
        // 0.9 and 1.1.
        Assert.True(new Cone(Vector3.Zero, Vector3.Up, 2, 0).Contains(new Vector3(0.9f, 0.5f, 0)));
        Assert.False(new Cone(Vector3.Zero, Vector3.Up, 2, 0).Contains(new Vector3(1.1f, 0.5f, 0)));
    }

    /// <summary>
    /// In the first row the pair spans X from -1 to 3, giving centre 1 and radius 2. In the second
    /// the other sphere already fits inside (0.5 + 0.2 &lt; 1) and nothing changes. In the third
    /// the other sphere holds this one (1 + 1 &lt; 5) and is taken over as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 2)]
    [InlineData(0.5f, 0.2f, 0, 1)]
    [InlineData(1, 5, 1, 5)]
    public void A_sphere_grows_to_enclose_another(float x, float radius, float expectedX, float expectedRadius)
    {
        var sphere = new Sphere(Vector3.Zero, 1);

        sphere.Encapsulate(new Sphere(Vector3.Right * x, radius));

        Assert.Equal((expectedX, expectedRadius), (sphere.Center.X, sphere.Radius));
    }

    [Fact]
    public void Every_fitted_sphere_holds_its_points()
    {
        var points = Enumerable.Range(0, 50).Select(_ => Rng.InsideUnitSphere * 5).ToArray();

        // The small slack absorbs rounding for points that lie on the surface of the fitted
        // sphere.
        foreach (var sphere in Enum.GetValues<BoundingSphereAlgorithm>().Select(algorithm => Sphere.FromPoints(points, algorithm)))
            Assert.All(points, point => Assert.True(Vector3.Distance(point, sphere.Center) < sphere.Radius + 0.001f));

        // Ritter's fit passes over a point it cannot place rather than losing the whole sphere to it.
        var unplaced = Sphere.FromPoints([Vector3.Zero, new(float.NaN, 0, 0), new(4, 0, 0)], BoundingSphereAlgorithm.Ritter);
        // The two points that can be placed are 4 apart, so the centre is at 2 and the radius is
        // 2.
        Assert.Equal(new Sphere(new(2, 0, 0), 2), unplaced);
    }

    [Fact]
    public void A_stretched_collider_gives_a_shape_that_finds_it()
    {
        var collider = new SceneObject("Post").AddComponent<CapsuleCollider>();
        (collider.Radius, collider.Height, collider.Transform.LocalScale) = (0.5f, 2, new Vector3(1, 4, 2));
        var shape = Assert.IsType<Capsule>(collider.GetGeom());
        List<Collider> found = [];

        // The radius follows the larger of the X and Z scales, 0.5 * 2 = 1, and the height follows
        // Y, 2 * 4 = 8.
        Assert.Equal((1f, 8f), (shape.Radius, shape.Height));
        Assert.Equal(1, shape.Overlap(found, PhysicsWorld.AllLayers));
        Assert.Same(collider, found[0]);
        // The capsule's top is at 4 and the sphere's lowest point starts at 8, so the gap of 4 is
        // within the cast distance of 5.
        Assert.Equal(1, new Sphere(Vector3.Up * 9, 1).CastAll(Vector3.Down, new CastHit[4], 5, PhysicsWorld.AllLayers));
    }

    [Fact]
    public void Colliders_of_a_turned_and_mirrored_object_give_the_shapes_around_them()
    {
        var ball = new SceneObject("Ball").AddComponent<SphereCollider>();
        (ball.Radius, ball.Center) = (1, Vector3.Up);
        (ball.Transform.Position, ball.Transform.Rotation) = (new Vector3(1, 2, 3), Quaternion.Euler(0, 45, 0));
        ball.Transform.LocalScale = new Vector3(-2, -1, -1);
        var crate = ball.SceneObject.AddComponent<BoxCollider>();
        (crate.Center, crate.Size) = (Vector3.Forward, new Vector3(1, 2, 3));
        // Must come after the pose and the scale are set, because it records where the centre ends
        // up in the world.
        var centre = ball.Transform.TransformPoint(Vector3.Up);

        // The radius is multiplied by the largest scale, 2, with its sign dropped.
        Assert.Equal(new Sphere(centre, 2), Sphere.FromCollider(ball)); // the mirrored radius counts by its size
        // A sphere becomes a capsule whose two ends coincide.
        Assert.Equal(new Capsule(centre, centre, 2), Capsule.FromCollider(ball));
        Assert.Equal(new Sphere(Vector3.Up, 1), Sphere.FromCollider(ball, local: true));
        Assert.Equal(new AABBox(crate.Bounds), AABBox.FromCollider(crate));
        Assert.Equal(new AABBox(Vector3.Forward, new(1, 2, 3)), AABBox.FromCollider(crate, local: true));
        // Both ends of this cone coincide, so the larger of its two radii decides.
        Assert.Equal(new Sphere(Vector3.One, 2), new Cone(Vector3.One, Vector3.One, 1, 2).GetBoundingSphere());
    }

    [Fact]
    public void Planes_lines_and_arcs_meet_where_they_should()
    {
        Close(new(1, 2, 3), GeomUtil.IntersectionOfPlanes(new(Vector3.Right, 1), new(Vector3.Up, 2), new Plane(Vector3.Forward, 3)));
        // Parallel planes share no line, so this reports failure instead of giving a result.
        Assert.False(GeomUtil.IntersectionOfPlanes(new(Vector3.Up, 1), new(Vector3.Up, 2), out _));
        // The lines have no ends: the nearest points, the origin and (0, 1, 0), are neither of the
        // points the lines were built from.
        Assert.True(Line.ClosestPoints(new(Vector3.Right, Vector3.Right), new(new(0, 1, 1), Vector3.Forward), out var near, out var far));
        Close(Vector3.Zero, near);
        Close(Vector3.Up, far);

        var target = new Vector3(-6, 1, 3);
        Assert.True(TrajectoryUtil.CalculateLaunchVelocity(Vector3.Zero, target, 10, 10, out var velocity));
        var seconds = target.X / velocity.X;
        // Flies the computed shot: the horizontal part gives the time of arrival, and the fall
        // over that time is half the gravity of 10 times the time squared.
        Close(target, velocity * seconds + Vector3.Down * (5 * seconds * seconds));
        // At a speed of 10 under a gravity of 10 the level range is only 10, and this target is
        // far beyond it.
        Assert.False(TrajectoryUtil.CalculateLaunchVelocity(Vector3.Zero, target * 9, 10, 10, out _));
    }

    [Fact]
    public void Poses_map_through_a_scaled_and_turned_frame_as_the_scene_does()
    {
        var (parent, child) = Family();
        var world = child.ToLocalTrans();
        world.TransformFrom(parent);

        Close(child.ToTrans(), world);
        Close(child.ToTrans(), parent.TransformTrans(child.ToLocalTrans()));
        Close(child.ToLocalTrans(), parent.InverseTransformTrans(world));
        // The parent's scale of 2 turns a distance of 3 into 6.
        Assert.Equal(6, parent.TransformRayCastInfo(new RaycastInfo(Vector3.Zero, Vector3.One, 3)).Distance, 0.001f);

        world.RotateAround(Vector3.One, 70, Vector3.Up);
        // Transform takes the axis before the angle, while Trans above takes the angle first.
        child.RotateAround(Vector3.One, Vector3.Up, 70);
        Close(child.ToTrans(), world);

        Pose.SetToGlobal(child, bSetScale: true);
        Close(Pose, child.ToTrans());
    }

    [Fact]
    public void A_turned_anchor_lands_on_the_pose_asked_for()
    {
        var (body, anchor) = Family();
        var rotation = Quaternion.Euler(10, 100, 40);

        body.TransposeAroundAnchor(anchor, Vector3.Back, rotation);

        // The body is moved, not the anchor, so the anchor's world scale is kept while its
        // position and rotation match the request.
        Close(new Trans(Vector3.Back, rotation, anchor.WorldScale), anchor.ToTrans());
    }

    [Fact]
    public void A_flat_matrix_is_undone_by_its_inverse()
    {
        var matrix = Matrix2D.TRS(new Vector2(3, 4), MathUtil.Pi2, new Vector2(2, 5));

        // Shows the order of the parts: (1, 0) is turned to (0, 1), stretched to (0, 5), then
        // moved to (3, 9). Stretching before turning would give (3, 6).
        Assert.True(matrix.TransformPoint(Vector2.Right).FuzzyEquals(new Vector2(3, 9)));
        Assert.True((matrix * matrix.inverse).TransformPoint(Vector2.One).FuzzyEquals(Vector2.One));

        // The determinant is 1 * 1 - 1 * 1 = 0, and the inverse answers with infinities instead of
        // throwing.
        var flat = Matrix2D.Inverse(new Matrix2D(1, 1, 1, 1, 0, 0));
        Assert.Equal((float.PositiveInfinity, float.NegativeInfinity), (flat.a, flat.b));
        var steep = new Matrix2D(1, float.PositiveInfinity, 0, 1, 2, 3);
        // Scale must touch only the entries it multiplies: a full matrix product would multiply
        // infinity by 0 and leave NaN.
        steep.Scale(2, 1);
        Assert.Equal(new Matrix2D(2, float.PositiveInfinity, 0, 1, 4, 3), steep);
    }

    /// <summary>
    /// The child is parented before it is posed, and its pose is local, so its world scale comes to
    /// 2 * 3 = 6.
    /// </summary>
    private static (Transform Parent, Transform Child) Family()
    {
        var (parent, child) = (new SceneObject("Parent").Transform, new SceneObject("Child").Transform);
        child.SetParent(parent);
        Pose.SetToLocal(parent);
        new Trans(Vector3.Forward, Quaternion.Euler(0, 180, 25), new Vector3(3)).SetToLocal(child);
        return (parent, child);
    }

    private static void Close(Vector3 expected, Vector3 actual) => Assert.True(expected.FuzzyEquals(actual), $"{expected} is not {actual}");

    /// <summary>
    /// Compares directions instead of quaternions, since a quaternion and its negation describe the
    /// same turn.
    /// </summary>
    private static void Close(Trans expected, Trans actual)
    {
        Close(expected.Position, actual.Position);
        Close(expected.Forward, actual.Forward);
        Close(expected.Up, actual.Up);
        Close(expected.Scale, actual.Scale);
    }
}
