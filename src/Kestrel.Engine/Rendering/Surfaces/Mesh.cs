namespace Kestrel.Engine.Rendering;

/// <summary>
/// Triangles and what is known at their corners. The arrays are kept, not copied: after writing into one, assign it again so
/// that the change is drawn. All but the vertices and triangles may be empty.
/// </summary>
public sealed class Mesh : EngineObject
{
    private Bounds? _bounds;

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = Changed(value);
            _bounds = null;
        }
    } = [];

    /// <summary>Three vertex indices for each triangle, clockwise seen from the front.</summary>
    public int[] Triangles { get; set => field = Changed(value); } = [];

    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    public Vector2[] UVs { get; set => field = Changed(value); } = [];

    public Color32[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>From 0 to 1 each: how far a vertex shines by itself (x), and how much the wind moves it (y).</summary>
    public Vector2[] GlowAndSway { get; set => field = Changed(value); } = [];

    /// <summary>What the mesh is drawn with by a renderer that names no material.</summary>
    public Material? Material { get; set; }

    /// <summary>Set on a mesh that is rewritten often, so that it is never merged with its neighbours.</summary>
    public bool IsDynamic { get; set; }

    public int TriangleCount => Triangles.Length / 3;

    public Bounds Bounds => _bounds ??= Measure();

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Gives each vertex the average direction of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]).Normalized;
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        Normals = Array.ConvertAll(normals, normal => normal.Normalized);
    }

    private T[] Changed<T>(T[] values)
    {
        Version++;
        return values;
    }

    private Bounds Measure()
    {
        if (Vertices.Length == 0)
            return default;

        var (min, max) = (Vertices[0], Vertices[0]);
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));

        return Bounds.FromCorners(min, max);
    }
}
