/*
 * Represents a box turned to any angle by its centre, size and orientation. Project and Contains
 * use ToLocal to turn a vector into the box's own frame, where the half sizes can be compared axis
 * by axis. The engine's shape is built from the current values whenever a physics query needs it.
 * Overlap and CastAll fill the caller's collection through PhysicsUtil, while TestOverlap and Cast
 * ask PhysicsWorld directly.
 */
using System.Runtime.Serialization;
using Kestrel.Engine.Physics;

namespace Kestrel.Geom;

/// <summary>A box at any angle.</summary>
[Serializable]
public struct Box(Vector3 cent, Vector3 sz, Quaternion orientation) : IPhysicsGeom, ISerializable
{
    public Box(Bounds bounds) : this(bounds.Center, bounds.Size, Quaternion.Identity)
    {
    }

    /// <summary>
    /// The rotation is stored as Euler angles in degrees and rebuilt from them here.
    /// </summary>
    private Box(SerializationInfo info, StreamingContext context)
        : this(info.GetVector("center"), info.GetVector("size"), Quaternion.Euler(info.GetVector("rot")))
    {
    }

    public Vector3 Center { get; set; } = cent;

    public Vector3 Size { get; set; } = sz;

    public Quaternion Orientation { get; set; } = orientation;

    public readonly Vector3 Extents => Size * 0.5f;

    private readonly ConvexShape Shape => ConvexShape.Box(Center, Extents, Orientation);

    public static Box FromCollider(BoxCollider? c, bool local = false)
    {
        if (!c.IsAlive())
            return default;

        // In local space the identity frame leaves centre and size as the collider states them.
        // Otherwise the global frame of its transform places, scales and turns them.
        var frame = local ? Trans.Identity : Trans.GetGlobal(c.Transform);
        return new Box(frame.TransformPoint(c.Center), frame.Scale * c.Size, frame.Rotation);
    }

    public void Move(Vector3 mv) => Center += mv;

    public void RotateAroundPoint(Vector3 point, Quaternion rot)
    {
        Center = Center.TurnedAbout(point, rot);
        // With rot on the left, the new turn follows the present orientation and works about the
        // world's axes, in step with the centre.
        Orientation = rot * Orientation;
    }

    public readonly AxisInterval Project(Vector3 axis)
    {
        // At unit length, the ends of the interval are true distances along the axis.
        axis = axis.Normalized;
        var middle = Vector3.Dot(Center, axis);
        // The farthest corner lies at the sum of each half size times the axis's share in that
        // direction. For a box of size 2 turned 45 degrees about z, the axis Right becomes about
        // 0.707 in both x and y, so the reach is about 1.414.
        var reach = Vector3.Sum(Vector3.Abs(ToLocal(axis) * Extents));
        return new AxisInterval(axis, middle - reach, middle + reach);
    }

    /// <summary>
    /// The box turned by 45 degrees above needs bounds of about 2.83 by 2.83 by 2.
    /// </summary>
    public readonly Bounds GetBounds() =>
        new(Center, new Vector3(Project(Vector3.Right).Length, Project(Vector3.Up).Length, Project(Vector3.Forward).Length));

    /// <summary>
    /// Half the diagonal, which is the same at every angle.
    /// </summary>
    public readonly Sphere GetBoundingSphere() => new(Center, Extents.Length());

    public readonly IEnumerable<Vector3> GetAxes()
    {
        var orientation = Orientation;
        yield return orientation * Vector3.Up;
        yield return orientation * Vector3.Right;
        yield return orientation * Vector3.Forward;
    }

    /// <summary>
    /// The centre is subtracted before turning, because ToLocal turns about the origin. A point on
    /// a face counts as inside.
    /// </summary>
    public readonly bool Contains(Vector3 pos) => Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(pos - Center)), Extents);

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
        var euler = Orientation.EulerAngles;
        // An angle of 359.998 is written as about -0.002, while 90 is written unchanged.
        info.AddVector("rot", new Vector3(StoredAngle(euler.X), StoredAngle(euler.Y), StoredAngle(euler.Z)));
    }

    // Within a rounding step of a whole turn, an angle is stored as the few thousandths below 0 it stands for.
    private static float StoredAngle(float degrees) => degrees > 359.99426f ? degrees - 360 : degrees;

    /// <summary>
    /// The conjugate undoes a rotation only if the quaternion has unit length, so Orientation must
    /// be kept normalised.
    /// </summary>
    private readonly Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Orientation) * direction;
}
