using System.Runtime.InteropServices;

namespace Kestrel.Engine.Rendering;

/// <summary>
/// Loose triangles on their way to becoming a <see cref="Mesh"/>. No corner is shared until the end, so any face can be
/// painted, flattened or dropped by itself.
/// </summary>
public sealed class Shape
{
    // Meshes are written one after another, often in the middle of play: the corners they share are found in storage that stays.
    [ThreadStatic] private static Dictionary<ShapeVertex, int>? _indexOf;
    [ThreadStatic] private static List<ShapeVertex>? _vertices;

    private readonly List<ShapeVertex> _corners = [];

    /// <summary>Three for each triangle, clockwise seen from outside.</summary>
    public Span<ShapeVertex> Corners => CollectionsMarshal.AsSpan(_corners);

    public Bounds Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corner in Corners)
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));

            return _corners.Count == 0 ? default : Bounds.FromCorners(min, max);
        }
    }

    public static Vector3 FaceNormal(ReadOnlySpan<ShapeVertex> face) =>
        Unit(Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position));

    /// <summary>Adds a triangle wound to face the way its normals point. One with no area is left out.</summary>
    public void AddTriangle(ShapeVertex a, ShapeVertex b, ShapeVertex c)
    {
        var cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (cross.LengthSquared() < 1e-14f)
            return;

        _corners.AddRange(Vector3.Dot(cross, a.Normal + b.Normal + c.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    public void AddQuad(ShapeVertex a, ShapeVertex b, ShapeVertex c, ShapeVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void Add(Shape other) => _corners.AddRange(other.Corners);

    public void Add(Shape other, in Matrix4x4 placement)
    {
        var start = _corners.Count;
        Add(other);
        Transform(Corners[start..], placement);
    }

    /// <summary>Adds a finished mesh, its colours multiplied by a tint.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        var start = _corners.Count;
        foreach (var index in mesh.Triangles)
        {
            var glowAndSway = mesh.GlowAndSway.Length > 0 ? mesh.GlowAndSway[index] : default;
            _corners.Add(new ShapeVertex(mesh.Vertices[index], mesh.Normals.Length > 0 ? mesh.Normals[index] : Vector3.Up)
            {
                Color = mesh.Colors.Length > 0 ? mesh.Colors[index] * tint : tint,
                Glow = glowAndSway.X,
                Sway = glowAndSway.Y,
            });
        }

        Transform(Corners[start..], placement);
    }

    public Shape Transform(in Matrix4x4 matrix)
    {
        Transform(Corners, matrix);
        return this;
    }

    /// <summary>Moves every point through a smooth function, turning the normals to match.</summary>
    public void Deform(Func<Vector3, Vector3> move)
    {
        const float Step = 1e-3f;
        foreach (ref var corner in Corners)
        {
            var moved = move(corner.Position);
            var x = (move(corner.Position + Vector3.UnitX * Step) - moved) / Step;
            var y = (move(corner.Position + Vector3.UnitY * Step) - moved) / Step;
            var z = (move(corner.Position + Vector3.UnitZ * Step) - moved) / Step;
            var normal = corner.Normal;
            corner.Position = moved;
            corner.Normal = Unit(normal.X * Vector3.Cross(y, z) + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y));
        }
    }

    /// <summary>Knocks every point aside by up to <paramref name="reach"/>. Points that meet stay together.</summary>
    public void Jitter(Vector3 reach, int seed)
    {
        var offsets = new Dictionary<Vector3, Vector3>();
        var random = new Random(seed);
        foreach (ref var corner in Corners)
        {
            // Adding zero turns -0 into 0.
            var place = Vector3.Round(corner.Position * 997) + Vector3.Zero;
            if (!offsets.TryGetValue(place, out var offset))
                offsets[place] = offset = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;

            corner.Position += offset * reach;
        }
    }

    /// <summary>Gives each face one normal, so that it shows as a facet.</summary>
    public void Flatten()
    {
        for (var i = 0; i < _corners.Count; i += 3)
        {
            var face = Corners.Slice(i, 3);
            face[0].Normal = face[1].Normal = face[2].Normal = FaceNormal(face);
        }
    }

    public void RemoveFacing(Vector3 direction)
    {
        var kept = 0;
        for (var i = 0; i < _corners.Count; i += 3)
        {
            var face = Corners.Slice(i, 3);
            if (Vector3.Dot(FaceNormal(face), direction) > 0.9f)
                continue;

            face.CopyTo(Corners[kept..]);
            kept += 3;
        }

        CollectionsMarshal.SetCount(_corners, kept);
    }

    /// <summary>Fills a mesh, sharing the corners that are alike in every way.</summary>
    public Mesh WriteTo(Mesh mesh)
    {
        var (indexOf, vertices) = (_indexOf ??= [], _vertices ??= []);
        indexOf.Clear();
        vertices.Clear();
        var triangles = new int[_corners.Count];
        for (var i = 0; i < triangles.Length; i++)
        {
            var corner = _corners[i] with { Normal = Vector3.Round(_corners[i].Normal * 1024) / 1024 };
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, corner, out var isShared);
            if (!isShared)
            {
                index = vertices.Count;
                vertices.Add(corner);
            }

            triangles[i] = index;
        }

        mesh.Vertices = [.. vertices.Select(vertex => vertex.Position)];
        mesh.Normals = [.. vertices.Select(vertex => vertex.Normal)];
        mesh.Colors = [.. vertices.Select(vertex => (Color32)vertex.Color)];
        mesh.UVs = vertices.Any(vertex => vertex.UV != default) ? [.. vertices.Select(vertex => vertex.UV)] : [];
        mesh.GlowAndSway = vertices.Any(vertex => vertex.Glow > 0 || vertex.Sway > 0)
            ? [.. vertices.Select(vertex => new Vector2(vertex.Glow, vertex.Sway))]
            : [];
        mesh.Triangles = triangles;
        return mesh;
    }

    private static void Transform(Span<ShapeVertex> corners, in Matrix4x4 matrix)
    {
        var normals = NormalMatrix.Of(matrix);
        foreach (ref var corner in corners)
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
            corner.Normal = Unit(Vector3.TransformNormal(corner.Normal, normals));
        }

        if (!NormalMatrix.Mirrors(matrix))
            return;

        for (var i = 0; i < corners.Length; i += 3)
            (corners[i + 1], corners[i + 2]) = (corners[i + 2], corners[i + 1]);
    }

    // The cross products of an eyelash are far shorter than Normalized accepts.
    private static Vector3 Unit(Vector3 vector) => vector.Length() is > 0 and var length ? vector / length : Vector3.UnitY;
}
