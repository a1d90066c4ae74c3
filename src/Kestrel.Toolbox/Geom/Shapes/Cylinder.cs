namespace Kestrel.Geom;

/// <summary>A cylinder between two points. It answers containment only: it has no projection or bounds.</summary>
public struct Cylinder(Vector3 start, Vector3 end, float radius) : IGeom
{
    private Segment _spine = new(start, end);

    public Cylinder(Vector3 center, Vector3 up, float height, float radius) : this(center, center, radius) =>
        _spine = Segment.Around(center, up, height);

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
        set => Move(value - Center);
    }

    public readonly Vector3 Up => _spine.Up;

    public float Height
    {
        readonly get => _spine.Length;
        set => _spine = _spine.WithLength(value);
    }

    /// <summary>Only a point known to lie too far out is outside, so one with a NaN coordinate counts as inside.</summary>
    public static bool ContainsPoint(Vector3 start, Vector3 end, float radius, Vector3 pnt)
    {
        var (axis, offset) = (end - start, pnt - start);
        var (along, lengthSquared) = (Vector3.Dot(offset, axis), axis.LengthSquared());
        // Without a length every distance comes out NaN, which would put all of space inside.
        if (lengthSquared == 0 || along < 0 || along > lengthSquared)
            return false;

        return !(offset.LengthSquared() - along * along / lengthSquared > radius * radius);
    }

    /// <summary>For a tube, which is hollow within <paramref name="innerRadius"/>.</summary>
    public static bool ContainsPoint(Vector3 start, Vector3 end, float radius, float innerRadius, Vector3 pnt) =>
        ContainsSphere(start, end, radius, innerRadius, pnt, 0);

    /// <summary>A rough test of whether the sphere is in or touching it.</summary>
    public static bool ContainsSphere(Vector3 start, Vector3 end, float radius, Vector3 pnt, float sphereRadius) =>
        ContainsSphere(start, end, radius, 0, pnt, sphereRadius);

    public static bool ContainsSphere(Vector3 start, Vector3 end, float radius, float innerRadius, Vector3 pnt, float sphereRadius)
    {
        var slack = sphereRadius * sphereRadius;
        var sqrDistance = new Segment(start, end).SqrDistanceBeside(pnt, slack);
        return sqrDistance <= radius * radius + slack && sqrDistance >= innerRadius * innerRadius - slack;
    }

    public void Move(Vector3 mv) => _spine = _spine.Moved(mv);

    public void RotateAroundPoint(Vector3 point, Quaternion rot) => _spine = _spine.Turned(point, rot);

    public readonly IEnumerable<Vector3> GetAxes() => [];

    public readonly bool Contains(Vector3 pos) => ContainsPoint(Start, End, Radius, pos);

    public readonly AxisInterval Project(Vector3 axis) => throw new NotImplementedException("A cylinder has no projection.");

    public readonly Bounds GetBounds() => throw new NotImplementedException("A cylinder has no bounds.");

    public readonly Sphere GetBoundingSphere() => throw new NotImplementedException("A cylinder has no bounding sphere.");
}
