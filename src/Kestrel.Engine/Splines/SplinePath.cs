namespace Kestrel.Engine.Splines;

/// <summary>A smooth curve through points given in its object's own space. It moves and turns with the object.</summary>
public sealed class SplinePath : Behaviour
{
    [Stored] private List<Vector3> _points = [];
    [Stored] private bool _closed;

    /// <summary>How many straight pieces stand in for the curve between two points.</summary>
    [Stored] private int _detail = 12;

    private Vector3[]? _samples;

    /// <summary>Raised when the curve is given new points.</summary>
    public event Action? Changed;

    public bool IsClosed => _closed;

    /// <summary>The number of points along the finished curve. A closed curve does not repeat its first.</summary>
    public int PointCount => Samples.Length;

    private Vector3[] Samples => _samples ??= Sample();

    public void SetPoints(IEnumerable<Vector3> points, bool isClosed)
    {
        (_points, _closed, _samples) = ([.. points], isClosed, null);
        Changed?.Invoke();
    }

    /// <summary>A point along the finished curve, in world space.</summary>
    public Vector3 GetPoint(int index) => Transform.TransformPoint(Samples[index]);

    /// <summary>The point of the curve nearest to a point, both in world space.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (PointCount == 0)
            return Transform.Position;

        var start = GetPoint(0);
        var closest = start;
        for (var i = 1; i < (_closed ? PointCount + 1 : PointCount); i++)
        {
            var end = GetPoint(i % PointCount);
            var along = Vector3.Dot(point - start, end - start) / MathF.Max(Vector3.DistanceSquared(start, end), 1e-12f);
            var candidate = Vector3.Blend(start, end, along);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(closest, point))
                closest = candidate;
            start = end;
        }

        return closest;
    }

    private Vector3[] Sample()
    {
        if (_points.Count < 2)
            return [.. _points];

        var steps = Math.Max(1, _detail);
        var samples = new Vector3[_closed ? _points.Count * steps : (_points.Count - 1) * steps + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, steps);
            samples[i] = CatmullRom(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), (float)step / steps);
        }

        return samples;
    }

    private Vector3 Point(int index) =>
        _points[_closed ? (index + _points.Count) % _points.Count : Math.Clamp(index, 0, _points.Count - 1)];

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
