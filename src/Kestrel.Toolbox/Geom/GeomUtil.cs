namespace Kestrel.Geom;

/// <summary>Where shapes, lines and planes meet. A plane is the points whose dot product with its unit normal is its D.</summary>
public static partial class GeomUtil
{
    public const float DOT_EPSILON = 0.0001f;

    private const float ParallelPlanesSine = 0.005f;

    /// <summary>Errs towards true: it tries the bounding spheres and the shapes' own face axes, and nothing else.</summary>
    public static bool Intersects(this IGeom? geom1, IGeom? geom2) =>
        geom1 is not null
        && geom2 is not null
        && !BoundingSpheresApart(geom1.GetBoundingSphere(), geom2.GetBoundingSphere())
        && geom1.GetAxes().Union(geom2.GetAxes()).All(axis => geom1.Project(axis).Intersects(geom2.Project(axis)));

    public static bool Intersects(this IGeom? geom, Bounds bounds) => geom.Intersects(new AABBox(bounds));

    public static Line IntersectionOfPlanes(Plane p1, Plane p2) =>
        IntersectionOfPlanes(p1, p2, out var line) ? line : throw new Exception("both planes are parallel");

    public static bool IntersectionOfPlanes(Plane p1, Plane p2, out Line line)
    {
        line = default;
        var direction = Vector3.Cross(p1.Normal, p2.Normal).Normalized;
        var across = new Line(p2.Normal * p2.D, Vector3.Cross(p2.Normal, direction));
        if (MathF.Abs(Vector3.Dot(p1.Normal, across.Direction)) <= ParallelPlanesSine)
            return false;

        line = new Line(IntersectionOfLineAndPlane(across, p1), direction);
        return true;
    }

    public static Vector3 IntersectionOfPlanes(Plane p1, Plane p2, Plane p3) =>
        IntersectionOfPlanes(p1, p2, p3, out var point)
            ? point
            : throw new Exception("two or more planes are parallel, no intersection found");

    public static bool IntersectionOfPlanes(Plane p1, Plane p2, Plane p3, out Vector3 point)
    {
        point = Vector3.Zero;
        return IntersectionOfPlanes(p1, p2, out var line) && IntersectionOfLineAndPlane(line, p3, out point);
    }

    public static Vector3 IntersectionOfLineAndPlane(Line line, Plane plane) =>
        IntersectionOfLineAndPlane(line, plane, out var point) ? point : throw new Exception("line and plane are parallel");

    public static bool IntersectionOfLineAndPlane(Line line, Plane plane, out Vector3 point)
    {
        var approach = Vector3.Dot(plane.Normal, line.Direction);
        point = approach == 0 ? Vector3.Zero : line.Point - line.Direction * (HeightAbove(plane, line.Point) / approach);
        return approach != 0;
    }

    public static Vector3 ProjectVectorOnPlane(Plane pl, Vector3 v) => Vector3.ProjectOnPlane(v, pl.Normal);

    /// <summary>In radians, positive on the side of the normal.</summary>
    public static float AngleBetweenVectorAndPlane(Plane pl, Vector3 v) =>
        MathF.Asin(Maths.Clamp(Vector3.Dot(pl.Normal, v.Normalized), -1, 1));

    public static Vector3 ReflectPointThroughPlane(Plane pl, Vector3 point) => point - 2 * HeightAbove(pl, point) * pl.Normal;

    /// <summary>The centre of the circle through a triangle's corners. The first two are measured from the third.</summary>
    public static Vector3 CircumCenter(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(a, b);
        return c + Vector3.Cross(a.LengthSquared() * b - b.LengthSquared() * a, normal) / (2 * normal.LengthSquared());
    }

    // Only a gap decides: spheres that touch, or that NaN leaves unplaced, go on to the axes.
    private static bool BoundingSpheresApart(Sphere s1, Sphere s2) => Vector3.Distance(s1.Center, s2.Center) > s1.Radius + s2.Radius;

    internal static Vector3 TurnedAbout(this Vector3 point, Vector3 pivot, Quaternion turn) => pivot + turn * (point - pivot);

    private static float HeightAbove(Plane plane, Vector3 point) => Vector3.Dot(plane.Normal, point) - plane.D;
}
