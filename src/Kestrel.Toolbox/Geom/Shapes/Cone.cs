namespace Kestrel.Geom;

/// <summary>A cone with a radius at each end. It has no projection or bounding box.</summary>
public struct Cone(Vector3 start, Vector3 end, float startRadius, float endRadius) : IGeom
{
    private Segment _spine = new(start, end);

    public float StartRadius { get; set; } = startRadius;

    public float EndRadius { get; set; } = endRadius;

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

    public static bool ContainsPoint(Vector3 start, Vector3 end, float startRadius, float endRadius, Vector3 pnt) =>
        ContainsSphere(start, end, startRadius, endRadius, pnt, 0);

    /// <summary>A rough test of whether the sphere is in or touching it.</summary>
    public static bool ContainsSphere(Vector3 start, Vector3 end, float startRadius, float endRadius, Vector3 pnt, float sphereRadius)
    {
        var spine = new Segment(start, end);
        var radius = spine.LengthSquared < GeomUtil.DOT_EPSILON
            ? MathF.Max(startRadius, endRadius)
            : Maths.LerpUnclamped(startRadius, endRadius, spine.FractionAt(pnt));
        return Cylinder.ContainsSphere(start, end, radius, pnt, sphereRadius);
    }

    public void Move(Vector3 mv) => _spine = _spine.Moved(mv);

    public void RotateAroundPoint(Vector3 point, Quaternion rot) => _spine = _spine.Turned(point, rot);

    public readonly IEnumerable<Vector3> GetAxes() => [];

    public readonly bool Contains(Vector3 pos) => ContainsPoint(Start, End, StartRadius, EndRadius, pos);

    // Centred on Center, which is the start for a cone without length, where dividing by that length would give NaN.
    public readonly Sphere GetBoundingSphere()
    {
        var (half, widest) = (Height * 0.5f, MathF.Max(StartRadius, EndRadius));
        return new(Center, (float)Math.Sqrt(half * half + widest * widest));
    }

    public readonly AxisInterval Project(Vector3 axis) => throw new NotImplementedException("A cone has no projection.");

    public readonly Bounds GetBounds() => throw new NotImplementedException("A cone has no bounds.");
}
