/*
 * Represents an upright box by its centre and size, and answers geometric and physics queries
 * about it. Corners, half sizes and the engine's shape are derived from those two on reading, so
 * moving or resizing leaves nothing to update. TestOverlap and Cast ask PhysicsWorld directly,
 * while Overlap and CastAll go through PhysicsUtil to fill the caller's collection. Projection is
 * left to Box.
 */
using System.Runtime.Serialization;
using Kestrel.Engine.Physics;

namespace Kestrel.Geom;

/// <summary>A box whose faces stay parallel to the world's axes.</summary>
[Serializable]
public struct AABBox(Vector3 cent, Vector3 sz) : IPhysicsGeom, ISerializable
{
    public AABBox(Bounds bounds) : this(bounds.Center, bounds.Size)
    {
    }

    /// <summary>
    /// Used by serialization; the names must match those written by GetObjectData.
    /// </summary>
    private AABBox(SerializationInfo info, StreamingContext context) : this(info.GetVector("center"), info.GetVector("size"))
    {
    }

    public Vector3 Center { get; set; } = cent;

    public Vector3 Size { get; set; } = sz;

    public readonly Vector3 Extents => Size * 0.5f;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    private readonly ConvexShape Shape => ConvexShape.Box(Center, Extents);

    /// <summary>
    /// Starting from the infinities lets the first point replace both corners, so at least one
    /// point is needed. Points (1,5,0) and (3,2,0) give corners (1,2,0) and (3,5,0), hence centre
    /// (2,3.5,0) and size (2,3,0).
    /// </summary>
    public static AABBox FromPoints(params Vector3[] points) => new(Bounds.FromCorners(
        points.Aggregate(Vector3.PositiveInfinity, Vector3.Min), points.Aggregate(Vector3.NegativeInfinity, Vector3.Max)));

    public static AABBox FromCollider(BoxCollider c, bool local = false) => local ? new(c.Center, c.Size) : new(c.Bounds);

    /// <summary>
    /// The order of the arms matters. The first keeps a null or dead collider from being read, and
    /// the second takes all world-space requests, so the arms after it deal with local space only.
    /// A capsule whose axis is not a defined value gets a size of zero at its centre.
    /// </summary>
    public static AABBox FromCollider(Collider? c, bool local = false) => c switch
    {
        _ when !c.IsAlive() => default,
        _ when !local => new(c.Bounds),
        CapsuleController controller => new(Capsule.FromCollider(controller, local).GetBounds()),
        CapsuleCollider capsule => new(capsule.Center, Enum.IsDefined(capsule.Axis)
            ? Capsule.FromCollider(capsule, local).GetBounds().Size
            : Vector3.Zero),
        BoxCollider box => FromCollider(box, local),
        SphereCollider sphere => new(sphere.Center, new Vector3(2 * sphere.Radius)),
        MeshCollider { Mesh: { } mesh } => new(mesh.Bounds),
        _ => new(c.Transform.InverseTransformPoint(c.Bounds.Center), c.Transform.InverseTransformDirection(c.Bounds.Size)),
    };

    public void Move(Vector3 mv) => Center += mv;

    /// <summary>Only the centre swings round.</summary>
    public void RotateAroundPoint(Vector3 point, Quaternion rot) => Center = Center.TurnedAbout(point, rot);

    /// <summary>
    /// The box made from bounds has no rotation, so its projection fits this one.
    /// </summary>
    public readonly AxisInterval Project(Vector3 axis) => new Box(GetBounds()).Project(axis);

    public readonly Bounds GetBounds() => new(Center, Size);

    /// <summary>
    /// The radius is half the diagonal: size (2,4,4) has half sizes (1,2,2) and a radius of 3.
    /// </summary>
    public readonly Sphere GetBoundingSphere() => new(Center, Extents.Length());

    /// <summary>
    /// Opposite faces share a normal, so three axes cover all six faces.
    /// </summary>
    public readonly IEnumerable<Vector3> GetAxes()
    {
        yield return Vector3.Up;
        yield return Vector3.Right;
        yield return Vector3.Forward;
    }

    public readonly bool Contains(Vector3 pos) => GetBounds().Contains(pos);

    public readonly bool TestOverlap(int layerMask, TriggerQuery query = default) => PhysicsWorld.Check(Shape, layerMask, query);

    public readonly int Overlap(ICollection<Collider> results, int layerMask, TriggerQuery query = default) =>
        Shape.OverlapInto(results, layerMask, query);

    public readonly bool Cast(Vector3 direction, out CastHit hitinfo, float distance, int layerMask, TriggerQuery query = default) =>
        PhysicsWorld.Cast(Shape, direction, out hitinfo, distance, layerMask, query);

    public readonly int CastAll(
        Vector3 direction, ICollection<CastHit> results, float distance, int layerMask, TriggerQuery query = default) =>
        Shape.CastInto(direction, results, distance, layerMask, query);

    public readonly void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.AddVector("center", Center);
        info.AddVector("size", Size);
    }
}
