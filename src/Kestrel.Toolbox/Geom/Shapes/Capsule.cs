/*
 * Represents a capsule as a spine, the segment between the centres of its two round ends, and a
 * radius. Start, End, Center, Up and Height are read from the spine, and setting one of the
 * writable ones replaces it. Capsule colliders are converted through Scaled, and others become
 * their bounding sphere through AtPoint, with a spine of no length. Code that needs a spine
 * direction tests IsSpherical first. Overlap is composed of several queries in
 * PhysicsUtil.OverlapCapsule, while sweeps and TestOverlap use the engine's shape.
 */
using System.Runtime.Serialization;
using Kestrel.Engine.Physics;
using Kestrel.Utils;

namespace Kestrel.Geom;

/// <summary>Everything within a radius of a line segment.</summary>
[Serializable]
public struct Capsule(Vector3 start, Vector3 end, float radius) : IPhysicsGeom, ISerializable
{
    /// <summary>
    /// The ends are the centres of the caps, not the tips, which lie one radius further out.
    /// </summary>
    private Segment _spine = new(start, end);

    /// <summary>The height includes the caps, and never comes out below the diameter.</summary>
    public Capsule(Vector3 center, Vector3 up, float height, float radius) : this(center, center, radius) =>
        _spine = Segment.Around(center, up, MathF.Max(height - 2 * radius, 0));

    private Capsule(SerializationInfo info, StreamingContext context)
        : this(info.GetVector("start"), info.GetVector("end"), info.GetSingle("radius"))
    {
    }

    /// <summary>
    /// Changing the radius leaves the spine alone, so the height changes with it: a spine of 1 is 2
    /// high at radius 0.5 and 3 high at radius 1.
    /// </summary>
    public float Radius { get; set; } = radius;

    public Vector3 Start
    {
        readonly get => _spine.Start;
        set => _spine = _spine with { Start = value };
    }

    public Vector3 End
    {
        readonly get => _spine.End;
        set => _spine = _spine with { End = value };
    }

    public Vector3 Center
    {
        readonly get => _spine.Center;
        // Shifts both ends by the same amount, which keeps length and direction.
        set => Move(value - Center);
    }

    public readonly Vector3 Up => _spine.Up;

    public float Height
    {
        readonly get => (IsSpherical ? 0 : _spine.Length) + 2 * Radius;
        // Rebuilds the spine about the same centre. At radius 0.5 a height of 2 gives a spine of
        // 1, while a height of 0.6 gives a spine of 0 and reads back as 1.
        set => this = new Capsule(Center, Up, value, Radius);
    }

    public readonly bool IsSpherical => _spine.IsPoint;

    /// <summary>
    /// A spine of no length gives a capsule no direction, so the engine is asked about a sphere.
    /// </summary>
    private readonly ConvexShape Shape => IsSpherical ? ConvexShape.Sphere(Start, Radius) : ConvexShape.Capsule(Start, End, Radius);

    /// <summary>A controller stands upright however its object is turned.</summary>
    public static Capsule FromCollider(CapsuleController cc, bool local = false) =>
        Scaled(cc, local, CartesianAxis.Y, Vector3.Up, cc.Height, cc.Radius);

    public static Capsule FromCollider(CapsuleCollider cap, bool local = false)
    {
        // An axis number outside the enum is read as Y in local space, while in world space the
        // result is the default capsule.
        var known = Enum.IsDefined(cap.Axis);
        var axis = known ? (CartesianAxis)cap.Axis : CartesianAxis.Y;
        return known || local ? Scaled(cap, local, axis, cap.Transform.GetAxis(axis, local), cap.Height, cap.Radius) : default;
    }

    public static Capsule FromCollider(SphereCollider? sph, bool local = false) => AtPoint(Sphere.FromCollider(sph, local));

    public static Capsule FromCollider(Collider? c, bool local = false) =>
        FromCollider(c, GeomUtil.DefaultBoundingSphereAlgorithm, local);

    /// <summary>Anything but a capsule collider gives its bounding sphere.</summary>
    public static Capsule FromCollider(Collider? c, BoundingSphereAlgorithm algorithm, bool local = false)
    {
        // Overloads are chosen by the static type, so a CapsuleController held as a Collider
        // arrives here and becomes a sphere. Held as its own type, it keeps its height.
        if (c is CapsuleCollider capsule)
            return FromCollider(capsule, local);

        return AtPoint(Sphere.FromCollider(c, algorithm, local));
    }

    public void Move(Vector3 mv) => _spine = _spine.Moved(mv);

    public void RotateAroundPoint(Vector3 point, Quaternion rot) => _spine = _spine.Turned(point, rot);

    /// <summary>
    /// A capsule has no flat faces, so it has no face normals to offer.
    /// </summary>
    public readonly IEnumerable<Vector3> GetAxes() => [];

    public readonly AxisInterval Project(Vector3 axis)
    {
        // The end spheres reach furthest along any axis, so the spine between them adds nothing.
        // With ends at heights 0 and 4 and radius 1, they cover -1 to 1 and 3 to 5 along Up, which
        // are joined into one interval.
        var covered = new Sphere(Start, Radius).Project(axis);
        covered.Concat(new Sphere(End, Radius).Project(axis));
        return covered;
    }

    /// <summary>
    /// The absolute value is needed because End may lie below Start on an axis. A spine of (0,3,-4)
    /// with radius 1 gives size (2,5,6).
    /// </summary>
    public readonly Bounds GetBounds() => new(Center, Vector3.Abs(End - Start) + new Vector3(2 * Radius));

    /// <summary>A loose fit: the radius counts the whole spine.</summary>
    public readonly Sphere GetBoundingSphere() => new(Center, _spine.Length + Radius);

    /// <summary>A point on the surface is inside.</summary>
    public readonly bool Contains(Vector3 pos)
    {
        // Squared distances are compared, which spares the square roots.
        var sqrRadius = Radius * Radius;
        if (IsSpherical)
            return Vector3.DistanceSquared(pos, Start) <= sqrRadius;

        // The two ends are tested as spheres, and the last test covers points beside the spine.
        return Vector3.DistanceSquared(pos, Start) <= sqrRadius
            || Vector3.DistanceSquared(pos, End) <= sqrRadius
            || _spine.SqrDistanceBeside(pos) <= sqrRadius;
    }

    public readonly bool TestOverlap(int layerMask, TriggerQuery query = default) => PhysicsWorld.Check(Shape, layerMask, query);

    public readonly int Overlap(ICollection<Collider> results, int layerMask, TriggerQuery query = default) =>
        PhysicsUtil.OverlapCapsule(Start, End, Radius, results, layerMask, query);

    public readonly bool Cast(Vector3 direction, out CastHit hitinfo, float distance, int layerMask, TriggerQuery query = default) =>
        PhysicsWorld.Cast(Shape, direction, out hitinfo, distance, layerMask, query);

    public readonly int CastAll(
        Vector3 direction, ICollection<CastHit> results, float distance, int layerMask, TriggerQuery query = default) =>
        Shape.CastInto(direction, results, distance, layerMask, query);

    public readonly void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.AddVector("start", Start);
        info.AddVector("end", End);
        info.AddValue("radius", Radius);
    }

    /// <summary>
    /// Two equal ends make IsSpherical true, so the capsule behaves as the sphere it came from.
    /// </summary>
    private static Capsule AtPoint(Sphere sphere) => new(sphere.Center, sphere.Center, sphere.Radius);

    private static Capsule Scaled(Collider collider, bool local, CartesianAxis axis, Vector3 up, float height, float radius)
    {
        // The absolute value keeps height and radius positive on a mirrored object.
        var scale = local ? Vector3.One : Vector3.Abs(collider.Transform.WorldScale);
        // Height follows the scale along the axis, and the radius follows the larger of the other
        // two, since the axis's own entry is set to 0. With scale (2,3,4), axis Y, height 2 and
        // radius 0.5, the height becomes 6 and the radius 2, which leaves a spine of 2.
        return new Capsule(
            collider.GetCenter(local), up, height * scale.Get(axis), radius * VectorUtil.GetMaxScalar(scale.Set(axis, 0)));
    }
}
