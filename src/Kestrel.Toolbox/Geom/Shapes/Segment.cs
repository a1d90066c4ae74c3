namespace Kestrel.Geom;

/// <summary>The spine of a capsule, cone or cylinder.</summary>
internal readonly record struct Segment(Vector3 Start, Vector3 End)
{
    public bool IsPoint => Start.IsCloseTo(End);

    public Vector3 Center => IsPoint ? Start : Start + (End - Start) * 0.5f;

    public Vector3 Up => IsPoint ? Vector3.Up : (End - Start).Normalized;

    public float Length => Vector3.Distance(Start, End);

    public float LengthSquared => Vector3.DistanceSquared(Start, End);

    public static Segment Around(Vector3 center, Vector3 up, float length)
    {
        var half = up.Normalized * (length * 0.5f);
        return new(center - half, center + half);
    }

    public Segment Moved(Vector3 offset) => new(Start + offset, End + offset);

    public Segment Turned(Vector3 pivot, Quaternion turn) => new(Start.TurnedAbout(pivot, turn), End.TurnedAbout(pivot, turn));

    public Segment WithLength(float length) => Around(Center, End - Start, length);

    /// <summary>How far along a point lies, from 0 at the start to 1 at the end. NaN without a length.</summary>
    public float FractionAt(Vector3 point) => Along(point) / LengthSquared;

    /// <summary>
    /// The squared distance of a point from the line. It is NaN, which passes no comparison, for a point beyond either end
    /// by more than the slack, and when there is no line.
    /// </summary>
    public float SqrDistanceBeside(Vector3 point, float slack = 0)
    {
        var along = Along(point);
        return along < -slack || along > LengthSquared + slack
            ? float.NaN
            : MathF.Max(Vector3.DistanceSquared(point, Start) - along * along / LengthSquared, 0);
    }

    private float Along(Vector3 point) => Vector3.Dot(point - Start, End - Start);
}
