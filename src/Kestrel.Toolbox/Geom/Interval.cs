namespace Kestrel.Geom;

/// <summary>A closed range of floats, whose bounds may be given in either order.</summary>
public struct Interval(float a, float b)
{
    [Stored] private float _min = MathF.Min(a, b);
    [Stored] private float _max = MathF.Max(a, b);

    public Interval(float a) : this(a, a)
    {
    }

    /// <summary>Its bounds are NaN, so no other interval lies apart from it.</summary>
    public static Interval Empty => new(float.NaN);

    public readonly float Min => _min;

    public readonly float Max => _max;

    public readonly float Length => MathF.Abs(_max - _min);

    public readonly float Mid => GetPercentage(0.5f);

    public static implicit operator Interval(float value) => new(value);

    public static implicit operator Interval(double value) => new((float)value);

    public static implicit operator Interval(int value) => new(value);

    public static Interval operator +(Interval a, Interval b) => Concat(a, b);

    public static Interval Stutter(float mid, float stutter) => new(mid - stutter, mid + stutter);

    public static Interval OfLength(float start, float length) => new(start, start + length);

    public static Interval MinMax(float min, float max) => new(min, max);

    /// <summary>The smallest interval that covers both.</summary>
    public static Interval Concat(Interval a, Interval b) =>
        new(float.MinNumber(a._min, b._min), float.MaxNumber(a._max, b._max));

    public void Concat(Interval other) => this += other;

    public void SetExtents(float a, float b) => this = new(a, b);

    /// <summary>The value a fraction of the way along, unclamped.</summary>
    public readonly float GetPercentage(float p) => Maths.LerpUnclamped(_min, _max, p);

    public readonly bool Intersects(Interval other) => !(_max < other._min || other._max < _min);

    public readonly bool Intersects(float value) => value >= _min && value <= _max;

    /// <summary>Tests a squared distance against a range of distances. The lower end is left out.</summary>
    public readonly bool IntersectsSqr(float value) => value > _min * _min && value <= _max * _max;

    /// <summary>From 0 to 0 when they lie apart.</summary>
    public readonly Interval Intersection(Interval other) => Intersects(other) ? Between(other) : default;

    /// <summary>The middle of the overlap, or of the gap.</summary>
    public readonly float MidValue(Interval other) => Between(other).Mid;

    /// <summary>The width of the gap, or 0 when there is none.</summary>
    public readonly float Distance(Interval other) => Intersects(other) ? 0 : Between(other).Length;

    private readonly Interval Between(Interval other) => new(MathF.Max(_min, other._min), MathF.Min(_max, other._max));

    /// <summary>How an authoring tool should present an interval.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ConfigAttribute : Attribute
    {
        public bool Reverse;
        public string MinLabel = "Min";
        public string MaxLabel = "Max";
        public float LabelWidth = 30;
        public float MinValue = float.NegativeInfinity;
        public float MaxValue = float.PositiveInfinity;
        public bool DiscreteValuesOnly;
    }
}
