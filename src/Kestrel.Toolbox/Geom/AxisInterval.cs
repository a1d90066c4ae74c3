namespace Kestrel.Geom;

/// <summary>The stretch of an axis that a shape covers. Comparisons assume that both intervals lie on the same axis.</summary>
public struct AxisInterval(Vector3 axis, float a, float b)
{
    private Vector3 _axis = axis.Normalized;
    private Interval _range = new(a, b);

    public static AxisInterval Empty => NoHit(Vector3.Zero);

    public Vector3 Axis
    {
        readonly get => _axis;
        set => _axis = value.Normalized;
    }

    public readonly float Min => _range.Min;

    public readonly float Max => _range.Max;

    public readonly float Length => _range.Length;

    public static AxisInterval NoHit(Vector3 axis) => new(axis, float.NaN, float.NaN);

    /// <summary>Whether there is no axis. The bounds do not matter.</summary>
    public readonly bool IsEmpty() => _axis.IsCloseTo(Vector3.Zero);

    public void SetExtents(float a, float b) => _range.SetExtents(a, b);

    public void Concat(AxisInterval other) => _range.Concat(other._range);

    public readonly bool Intersects(AxisInterval other) => _range.Intersects(other._range);

    public readonly AxisInterval Intersection(AxisInterval other) => this with { _range = _range.Intersection(other._range) };

    public readonly float MidValue(AxisInterval other) => _range.MidValue(other._range);

    public readonly float Distance(AxisInterval other) => _range.Distance(other._range);
}
