using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrel.Engine.Physics;

/// <summary>
/// A convex volume in world space: what colliders are made of and what queries ask with. Every shape is a core with flat
/// sides (a box, which may be flattened to a segment or a point, or a set of corners) padded by a radius. Distances are
/// measured between cores, where they are exact, so round shapes give clean normals.
/// </summary>
public readonly partial struct ConvexShape : ISupportMappable
{
    private readonly Vector3 _halfSize;
    private readonly Quaternion _rotation;

    // Offsets from the centre along the world axes. Where there are corners the half size and the rotation are unused.
    private readonly ReadOnlyMemory<Vector3> _corners;

    private ConvexShape(Vector3 center, Vector3 halfSize, Quaternion rotation, float radius, ReadOnlyMemory<Vector3> corners)
    {
        Center = center;
        Radius = radius;
        _halfSize = halfSize;
        _rotation = rotation;
        _corners = corners;
    }

    public Vector3 Center { get; }

    internal float Radius { get; }

    public Bounds Bounds
    {
        get
        {
            var min = new Vector3(Support(Vector3.Left).X, Support(Vector3.Down).Y, Support(Vector3.Back).Z);
            var max = new Vector3(Support(Vector3.Right).X, Support(Vector3.Up).Y, Support(Vector3.Forward).Z);
            return new Bounds(Center + (min + max) / 2, max - min + new Vector3(2 * Radius));
        }
    }

    public static ConvexShape Sphere(Vector3 center, float radius) =>
        new(center, Vector3.Zero, Quaternion.Identity, MathF.Abs(radius), default);

    public static ConvexShape Box(Vector3 center, Vector3 halfSize) => Box(center, halfSize, Quaternion.Identity);

    public static ConvexShape Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(center, Vector3.Abs(halfSize), rotation == default ? Quaternion.Identity : rotation, 0, default);

    /// <summary>A capsule whose end spheres are centred on the two points.</summary>
    public static ConvexShape Capsule(Vector3 start, Vector3 end, float radius)
    {
        var axis = end - start;
        var rotation = axis.X == 0 && axis.Z == 0 ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, axis);
        return new ConvexShape((start + end) / 2, new Vector3(0, axis.Length() / 2, 0), rotation, MathF.Abs(radius), default);
    }

    /// <summary>The hull of some world points. It keeps the memory, and rewrites the points as offsets from their mean.</summary>
    internal static ConvexShape Hull(Memory<Vector3> points)
    {
        var center = Vector3.Zero;
        foreach (var point in points.Span)
            center += point / points.Length;
        foreach (ref var point in points.Span)
            point -= center;
        return new ConvexShape(center, Vector3.Zero, Quaternion.Identity, 0, points);
    }

    internal ConvexShape MovedBy(Vector3 offset) => new(Center + offset, _halfSize, _rotation, Radius, _corners);

    internal ConvexShape PaddedBy(float margin) => new(Center, _halfSize, _rotation, Radius + margin, _corners);

    /// <summary>The offset from the centre of the core's farthest point in a direction.</summary>
    internal Vector3 Support(Vector3 direction)
    {
        if (_corners.IsEmpty)
        {
            if (_rotation.IsIdentity)
                return Vector3.CopySign(_halfSize, direction);

            var local = Vector3.Transform(direction, Quaternion.Conjugate(_rotation));
            return Vector3.Transform(Vector3.CopySign(_halfSize, local), _rotation);
        }

        var farthest = Vector3.Zero;
        var farthestReach = float.NegativeInfinity;
        foreach (var corner in _corners.Span)
        {
            var reach = Vector3.Dot(corner, direction);
            if (reach > farthestReach)
                (farthest, farthestReach) = (corner, reach);
        }

        return farthest;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
