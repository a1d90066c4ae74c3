/*
 * Fills the triangles of each prop straight into the sheet's pixels, keeping for every pixel the
 * height and the number of the prop that won it. Both Add overloads end in the private one, which
 * shades each triangle and hands it to Fill. Outline compares those heights and numbers between
 * nearby pixels, so it must come after the last Add.
 */
using Kestrel.Engine.Rendering;

namespace TileEditor3D.Levels;

/// <summary>Draws props on a chart from their own meshes, leaning north as on an old picture map, and inks round each.</summary>
internal sealed class PropPainter(ChartStyle style, ChartSheet sheet)
{
    // How far north each unit of height is drawn.
    private const float Lean = 0.6f;
    private const float PaperShowing = 0.18f;
    private const int OutlineWidth = 2;

    private static readonly Vector3 TowardsLight = new Vector3(-0.5f, 0.8f, -0.35f).Normalized;

    /// <summary>
    /// Starts at zero, the level of the ground, so parts at or below a prop's ground are not drawn.
    /// </summary>
    private readonly float[] _heights = new float[sheet.Pixels.Length];
    private readonly int[] _owners = new int[sheet.Pixels.Length];
    private int _props;

    public void Add(PropPlacement prop)
    {
        foreach (var renderer in prop.Template.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            Add(renderer.Mesh, renderer.Transform.WorldMatrix * prop.Placement, prop.Position.Y);
    }

    public void Add(MeshRenderer renderer) => Add(renderer.Mesh, renderer.Transform.WorldMatrix, renderer.Bounds.Min.Y);

    public void Outline()
    {
        ReadOnlySpan<int> steps = [OutlineWidth, -OutlineWidth, OutlineWidth * sheet.Width, -OutlineWidth * sheet.Width];
        // Leaves out the lowest and highest rows, where a step up or down would leave the array.
        for (var pixel = OutlineWidth * sheet.Width; pixel < _owners.Length - OutlineWidth * sheet.Width; pixel++)
        {
            foreach (var step in steps)
            {
                // Ink goes on the lower pixel, so it surrounds the higher prop without covering
                // it. Parts of one prop share a number and get no line between them.
                if (_owners[pixel + step] == _owners[pixel] || _heights[pixel + step] <= _heights[pixel])
                    continue;

                sheet.Pixels[pixel] = Color.Blend(sheet.Pixels[pixel], style.Ink, 0.75f);
                // One blend is enough: a second would make corners darker.
                break;
            }
        }
    }

    private static float Cross(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private bool IsTooSmall(Vector3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z)) < style.SmallestProp;

    private void Add(Mesh? mesh, Matrix4x4 toWorld, float ground)
    {
        if (mesh is not { Colors.Length: > 0, Normals.Length: > 0 } || IsTooSmall(mesh.Bounds.Transformed(toWorld).Size))
            return;

        // Numbers begin at 1, as 0 stands for bare ground.
        _props++;
        var corners = Array.ConvertAll(mesh.Vertices, vertex => Project(Vector3.Transform(vertex, toWorld), ground));
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            var normal = Vector3.TransformNormal(mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c], toWorld).Normalized;
            // A face turned to the light by 0.6 or more gets no ink, one at right angles to it
            // 0.18, and one at -0.4 or less the full 0.3.
            var shade = Maths.Clamp01(0.6f - Vector3.Dot(normal, TowardsLight)) * 0.3f;
            var wash = Color.Blend(mesh.Colors[a], style.Paper, PaperShowing);
            Fill(corners[a], corners[b], corners[c], Color.Blend(wash, style.Ink, shade));
        }
    }

    /// <summary>To pixels, with the height above the ground as z. What is higher hides what is lower.</summary>
    private Vector3 Project(Vector3 point, float ground) =>
        new(sheet.ToPixels(new Vector2(point.X, point.Z + (point.Y - ground) * Lean)), point.Y - ground);

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        // Twice the area, signed by the winding. Dividing by it makes the shares positive inside
        // the triangle whichever way it winds, and a triangle seen edge on would divide by zero.
        var area = Cross(a, b, c);
        if (area == 0)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(sheet.Height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(sheet.Width - 1, (int)max.X); x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var shares = new Vector3(Cross(b, c, point), Cross(c, a, point), Cross(a, b, point)) / area;
                var (pixel, height) = (y * sheet.Width + x, shares.X * a.Z + shares.Y * b.Z + shares.Z * c.Z);
                // The shares add up to 1, so a negative one means the pixel's centre is outside.
                // At equal heights the earlier triangle stays.
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && height > _heights[pixel])
                    (sheet.Pixels[pixel], _heights[pixel], _owners[pixel]) = (color, height, _props);
            }
        }
    }
}
