/*
 * Collects vertices and triangle indices from billboards, quads, ribbons and meshes into two
 * shared lists. Begin must come first for each camera, since it empties the lists and sets the
 * directions that billboards, flat quads and ribbons face. Indices are offset by the vertex count
 * from before a shape was added, so shapes can follow one another in any order.
 */
using System.Runtime.InteropServices;

namespace Kestrel.Engine.Rendering;

/// <summary>Triangles gathered in world space, to be drawn in one go. Its storage is reused, so filling it allocates nothing.</summary>
public sealed class GeometryBatch
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>
    /// A view of the list's own storage, not a copy: read it before anything more is added or the
    /// batch begins again.
    /// </summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public Vector3 CameraRight { get; private set; } = Vector3.UnitX;

    public Vector3 CameraUp { get; private set; } = Vector3.UnitY;

    public Vector3 CameraForward { get; private set; } = Vector3.UnitZ;

    /// <summary>Empties the batch, and turns later billboards towards a camera with this rotation.</summary>
    public void Begin(Quaternion cameraRotation)
    {
        _vertices.Clear();
        _indices.Clear();
        CameraRight = Vector3.Transform(Vector3.UnitX, cameraRotation);
        CameraUp = Vector3.Transform(Vector3.UnitY, cameraRotation);
        CameraForward = Vector3.Transform(Vector3.UnitZ, cameraRotation);
    }

    /// <summary>A quad that faces the camera, turned clockwise by so many degrees.</summary>
    public void AddBillboard(Vector3 centre, Vector2 size, float degrees, Color color, Rect? uvs = null)
    {
        // At 90 degrees the sine is 1, so right becomes the camera's down and up becomes its
        // right: a clockwise turn.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var right = (CameraRight * cos - CameraUp * sin) * size.X;
        var up = (CameraRight * sin + CameraUp * cos) * size.Y;
        AddQuad(centre - (right + up) / 2, right, up, color, uvs ?? WholeTexture);
    }

    public void AddQuad(Vector3 bottomLeft, Vector3 right, Vector3 up, Color color, Rect uvs)
    {
        var (normal, tint) = (-CameraForward, (Color32)color);
        AddQuad(
            new DrawVertex(bottomLeft, normal, tint, uvs.Min),
            new DrawVertex(bottomLeft + up, normal, tint, new Vector2(uvs.Min.X, uvs.Max.Y)),
            new DrawVertex(bottomLeft + up + right, normal, tint, uvs.Max),
            new DrawVertex(bottomLeft + right, normal, tint, new Vector2(uvs.Max.X, uvs.Min.Y)));
    }

    /// <summary>Four corners, clockwise seen from the front.</summary>
    public void AddQuad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        // Two triangles share the diagonal from a to c. With 4 vertices already present the
        // indices are 4, 5, 6 and 4, 6, 7.
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>A strip of even width through points, turned towards the camera.</summary>
    public void AddRibbon(ReadOnlySpan<Vector3> points, float width, Color color)
    {
        var (normal, tint, length) = (-CameraForward, (Color32)color, 0f);
        DrawVertex left = default, right = default;
        for (var i = 0; i < points.Length; i++)
        {
            // Clamping the index makes behind zero at the first point and ahead zero at the last,
            // so an end follows its one segment, while an inner point takes the mean direction of
            // two.
            var behind = points[i] - points[Math.Max(i - 1, 0)];
            var ahead = points[Math.Min(i + 1, points.Length - 1)] - points[i];
            var side = Vector3.Cross(behind.Normalized + ahead.Normalized, CameraForward).Normalized * (width / 2);
            // Points at x 0, 2 and 5 get U values of 0, 2 and 5, so the texture runs on across the
            // joints.
            length += behind.Length();

            var nextLeft = new DrawVertex(points[i] - side, normal, tint, new Vector2(length, 1));
            var nextRight = new DrawVertex(points[i] + side, normal, tint, new Vector2(length, 0));
            if (i > 0)
                AddQuad(left, nextLeft, nextRight, right);

            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>
    /// Row vectors multiply from the left, so scale applies first and translation last; otherwise
    /// the position would be scaled and turned too.
    /// </summary>
    public void AddMesh(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color tint) => AddMesh(
        mesh,
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position),
        tint);

    internal void AddMesh(Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        // Only the vertices from here on are tinted, so shapes added earlier keep their colours.
        var first = _vertices.Count;
        AddMesh(mesh, placement);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[first..])
            vertex.Color = (Color32)((Color)vertex.Color * tint);
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 placement)
    {
        var (positions, normals, colors, uvs, effects) = (mesh.Vertices, mesh.Normals, mesh.Colors, mesh.UVs, mesh.GlowAndSway);
        var turnNormals = NormalMatrix.Of(placement);
        var white = (Color32)Color.White;
        var first = _vertices.Count;
        for (var i = 0; i < positions.Length; i++)
        {
            // A missing normal is zero and becomes straight up below, which also avoids dividing
            // by a zero length.
            var normal = i < normals.Length ? Vector3.TransformNormal(normals[i], turnNormals) : default;
            var effect = i < effects.Length ? effects[i] * 255 : default;
            _vertices.Add(new DrawVertex
            {
                Position = Vector3.Transform(positions[i], placement),
                Normal = normal == default ? Vector3.UnitY : normal / normal.Length(),
                Color = i < colors.Length ? colors[i] : white,
                UV = i < uvs.Length ? uvs[i] : default,
                Glow = (byte)effect.X,
                Sway = (byte)effect.Y,
            });
        }

        var triangles = mesh.Triangles;
        // A mirroring placement reverses the winding, so two corners are swapped to keep the front
        // clockwise: 0, 1, 2 becomes 0, 2, 1.
        var (second, third) = NormalMatrix.Mirrors(placement) ? (2, 1) : (1, 2);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            // As an unsigned number, -1 becomes 4294967295, so one comparison below catches
            // negative indices as well as those too large. The whole triangle is then left out.
            var (a, b, c) = (triangles[i], triangles[i + second], triangles[i + third]);

            // An index past the end would have the graphics card read memory that is not the mesh's.
            if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) < positions.Length)
                _indices.AddRange(first + a, first + b, first + c);
        }
    }
}
