namespace Kestrel.Engine.Rendering;

/// <summary>A point of a flat outline, with the direction that is outward there.</summary>
internal readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);

/// <summary>Work on the flat outlines that are turned or extruded into shapes. They run anticlockwise.</summary>
internal static class Outline
{
    private const float CreaseCosine = 0.64f;

    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> points) =>
        Enumerable.Range(0, points.Count).Sum(i => Vector2.Cross(points[i], points[(i + 1) % points.Count])) / 2;

    /// <summary>Rounds a line by cutting each corner in two, so many times over. The ends of an open line stay put.</summary>
    public static List<Vector3> Smooth(List<Vector3> points, int times, bool isLoop)
    {
        for (; times > 0; times--)
        {
            var cut = new List<Vector3>();
            var edges = isLoop ? points.Count : points.Count - 1;
            for (var i = 0; i < edges; i++)
            {
                var (from, to) = (points[i], points[(i + 1) % points.Count]);
                cut.Add(!isLoop && i == 0 ? from : Vector3.Blend(from, to, 0.25f));
                cut.Add(!isLoop && i == edges - 1 ? to : Vector3.Blend(from, to, 0.75f));
            }

            points = cut;
        }

        return points;
    }

    /// <summary>Two points for each edge. Across a gentle bend the normals are shared; across a crease they are not.</summary>
    public static List<OutlinePoint> WithNormals(IReadOnlyList<Vector2> points, bool isLoop)
    {
        var edges = Enumerable.Range(0, isLoop ? points.Count : points.Count - 1)
            .Select(i => (From: points[i], To: points[(i + 1) % points.Count]))
            .Where(edge => edge.From != edge.To)
            .ToList();
        var result = new List<OutlinePoint>();
        for (var i = 0; i < edges.Count; i++)
        {
            result.Add(new OutlinePoint(edges[i].From, Shared(i, i - 1)));
            result.Add(new OutlinePoint(edges[i].To, Shared(i, i + 1)));
        }

        return result;

        Vector2 Shared(int edge, int neighbour)
        {
            var own = Outward(edges[edge].From, edges[edge].To);
            if (!isLoop && (neighbour < 0 || neighbour == edges.Count))
                return own;

            var (from, to) = edges[(neighbour + edges.Count) % edges.Count];
            var other = Outward(from, to);
            return Vector2.Dot(own, other) > CreaseCosine ? (own + other).Normalized : own;
        }
    }

    /// <summary>A loop with every edge moved inward by a distance.</summary>
    public static List<Vector2> Inset(IReadOnlyList<Vector2> loop, float distance) =>
    [
        .. loop.Select((point, i) =>
        {
            var before = Outward(loop[(i + loop.Count - 1) % loop.Count], point);
            var after = Outward(point, loop[(i + 1) % loop.Count]);
            return point - (before + after) * (distance / Math.Max(0.3f, 1 + Vector2.Dot(before, after)));
        }),
    ];

    /// <summary>Fills a loop that does not cross itself, by clipping ears. Gives indices into the loop.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> loop)
    {
        var left = Enumerable.Range(0, loop.Count).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Side(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        float Side(int from, int to, int point) => Vector2.Cross(loop[to] - loop[from], loop[point] - loop[from]);
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;
}
