/*
 * Holds a ball as a centre and a radius, and answers geometric questions from those two alone.
 * Physics queries turn it into a ConvexShape and hand that to PhysicsWorld, directly for yes-or-no
 * tests and through ShapeQueries when results are collected. Encapsulate grows it in place, which
 * is how it comes to bound other shapes.
 */
using System.Runtime.Serialization;
using Kestrel.Engine.Physics;

namespace Kestrel.Geom;

/// <summary>A ball, and the bounding volume of every other shape.</summary>
[Serializable]
public partial struct Sphere(Vector3 center, float radius) : IPhysicsGeom, ISerializable
{
    /// <summary>
    /// Reads the names that GetObjectData writes, so the two must change together.
    /// </summary>
    private Sphere(SerializationInfo info, StreamingContext context) : this(info.GetVector("center"), info.GetSingle("radius"))
    {
    }

    public Vector3 Center { get; set; } = center;

    public float Radius { get; set; } = radius;

    /// <summary>
    /// Made afresh for each query, so it follows changes to the centre and radius.
    /// </summary>
    private readonly ConvexShape Shape => ConvexShape.Sphere(Center, Radius);

    /// <summary>The gap between the surfaces, negative when they overlap.</summary>
    public static float DistanceBetween(Sphere s1, Sphere s2) => Vector3.Distance(s1.Center, s2.Center) - (s1.Radius + s2.Radius);

    /// <summary>Grows just enough to take in the shape's bounding sphere.</summary>
    public void Encapsulate(IGeom geom) => Encapsulate(geom.GetBoundingSphere());

    public void Encapsulate(Sphere other)
    {
        var offset = other.Center - Center;
        var distance = offset.Length();
        // How far the other sphere's far surface lies from this centre. If that is within the
        // radius, the other is already inside.
        var farSide = other.Radius + distance;
        if (Radius >= farSide)
            return;

        // The new sphere spans both outer surfaces. With radius 1 here and radius 1 at a distance
        // of 4, the far side is 5, the radius becomes 3 and the centre moves by 2, covering -1 to
        // 5. When the other sphere holds this one it is taken whole, which also covers shared
        // centres, where the offset has no direction.
        var radius = (farSide + Radius) / 2;
        this = other.Radius >= Radius + distance ? other : new Sphere(Center + offset.Normalized * (farSide - radius), radius);
    }

    public void Move(Vector3 mv) => Center += mv;

    public void RotateAroundPoint(Vector3 point, Quaternion rot) => Center = Center.TurnedAbout(point, rot);

    public readonly AxisInterval Project(Vector3 axis)
    {
        axis = axis.Normalized;
        var middle = Vector3.Dot(Center, axis);
        // An axis without direction gets an interval of no width, since the radius cannot be
        // measured along it.
        var reach = axis == Vector3.Zero ? 0 : Radius;
        return new AxisInterval(axis, middle - reach, middle + reach);
    }

    /// <summary>
    /// Bounds takes the full size here, hence the diameter.
    /// </summary>
    public readonly Bounds GetBounds() => new(Center, new Vector3(2 * Radius));

    public readonly Sphere GetBoundingSphere() => this;

    public readonly IEnumerable<Vector3> GetAxes() => [];

    /// <summary>A point on the surface is outside.</summary>
    public readonly bool Contains(Vector3 pos) => Vector3.DistanceSquared(pos, Center) < Radius * Radius;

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
        info.AddValue("radius", Radius);
    }
}
