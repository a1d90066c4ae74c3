/*
 * Holds a line as a point and a unit direction, and finds nearest points and crossings. The
 * formulas take dot products with the direction as distances, which holds because the constructor
 * and the setter both normalize it.
 */
namespace Kestrel.Geom;

/// <summary>A straight line without ends.</summary>
public struct Line(Vector3 p, Vector3 d)
{
    private Vector3 _dir = d.Normalized;

    public Vector3 Point { get; set; } = p;

    public Vector3 Direction
    {
        readonly get => _dir;
        set => _dir = value.Normalized;
    }

    public static Vector3 ClosestPoint(Line line, Vector3 point) =>
        line.Point + line._dir * Vector3.Dot(point - line.Point, line._dir);

    /// <summary>False for lines that are parallel or pass each other by.</summary>
    public static bool Intersection(Line line1, Line line2, out Vector3 point)
    {
        var gap = line2.Point - line1.Point;
        var normal = Vector3.Cross(line1._dir, line2._dir);
        // The first test asks whether the lines share a plane. The second compares the squared
        // sine of their angle, so lines within about 0.57 degrees count as parallel.
        var meet = MathF.Abs(Vector3.Dot(gap, normal)) < GeomUtil.DOT_EPSILON && normal.LengthSquared() > GeomUtil.DOT_EPSILON;
        point = meet
            ? line1.Point + line1._dir * (Vector3.Dot(Vector3.Cross(gap, line2._dir), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return meet;
    }

    /// <summary>False for parallel lines.</summary>
    public static bool ClosestPoints(Line line1, Line line2, out Vector3 line1ClosestPoint, out Vector3 line2ClosestPoint)
    {
        line1ClosestPoint = line2ClosestPoint = Vector3.Zero;
        var cosine = Vector3.Dot(line1._dir, line2._dir);
        // For unit directions this is the squared sine of the angle, 0 when parallel.
        var sineSquared = 1 - cosine * cosine;
        if (sineSquared == 0)
            return false;

        // The gap runs from the second line to the first, opposite to Intersection, and the signs
        // below depend on it.
        var gap = line1.Point - line2.Point;
        var (alongSecond, alongFirst) = (Vector3.Dot(line2._dir, gap), Vector3.Dot(line1._dir, gap));
        line1ClosestPoint = line1.Point + line1._dir * ((cosine * alongSecond - alongFirst) / sineSquared);
        line2ClosestPoint = line2.Point + line2._dir * ((alongSecond - cosine * alongFirst) / sineSquared);
        return true;
    }

    /// <summary>Slides <see cref="Point"/> along the line to where it is nearest the origin.</summary>
    public void Normalize() => Point = ClosestPoint(this, Vector3.Zero);
}
