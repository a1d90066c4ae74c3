using System.Runtime.InteropServices;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;

namespace Kestrel.Engine.UI;

/// <summary>A vertex of the UI, as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UIVertex(Vector3 position, Vector2 uv, Color32 color, float weight = 0)
{
    /// <summary>In the space of the graphic when added, of the canvas once in the list.</summary>
    public Vector3 Position = position;

    /// <summary>A fraction of a texture, or texels of an atlas.</summary>
    public Vector2 UV = uv;

    public Color32 Color = color;

    /// <summary>How many texels an atlas shape is thickened by.</summary>
    public float Weight = weight;
}

/// <summary>The part of a canvas that may be drawn on.</summary>
public readonly record struct UIClip(Rect Rect, float CornerRadius, float Softness);

/// <summary>A run of triangles with one source of colour: a texture, an atlas or neither.</summary>
public record struct UIBatch(Texture? Texture, GlyphAtlas? Atlas, UIClip? Clip, int FirstIndex, int IndexCount);

/// <summary>The triangles of one canvas, back to front. One list is refilled for every canvas of every frame.</summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UIBatch> _batches = [];
    private Matrix4x4 _toCanvas;
    private Color _tint;
    private UIClip? _clip;

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Fill(Canvas canvas)
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        Visit(canvas.Transform, canvas, Matrix4x4.Identity, CanvasGroup.StateAt(canvas.Transform.Parent).Alpha, clip: null);
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<UIVertex> polygon, Texture? texture = null, GlyphAtlas? atlas = null)
    {
        if (polygon.Length < 3)
            return;

        if (_batches.Count == 0 || _batches[^1] is var last && (last.Texture, last.Atlas, last.Clip) != (texture, atlas, _clip))
            _batches.Add(new UIBatch(texture, atlas, _clip, _indices.Count, 0));

        var first = _vertices.Count;
        foreach (var vertex in polygon)
            _vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, _toCanvas), Color = (Color)vertex.Color * _tint });

        for (var i = 2; i < polygon.Length; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i - 1);
            _indices.Add(first + i);
        }

        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += 3 * (polygon.Length - 2);
    }

    public void Add(Rect rect, Rect uvs, Color32 color, Texture? texture = null, GlyphAtlas? atlas = null)
    {
        Span<UIVertex> quad = stackalloc UIVertex[4];
        WriteQuad(quad, rect, uvs, color);
        Add(quad, texture, atlas);
    }

    internal static void WriteQuad(Span<UIVertex> quad, Rect rect, Rect uvs, Color32 color)
    {
        quad[0] = new(new(rect.XMin, rect.YMin, 0), new(uvs.XMin, uvs.YMin), color);
        quad[1] = new(new(rect.XMin, rect.YMax, 0), new(uvs.XMin, uvs.YMax), color);
        quad[2] = new(new(rect.XMax, rect.YMax, 0), new(uvs.XMax, uvs.YMax), color);
        quad[3] = new(new(rect.XMax, rect.YMin, 0), new(uvs.XMax, uvs.YMin), color);
    }

    private void Visit(Transform transform, Canvas canvas, in Matrix4x4 toCanvas, float alpha, UIClip? clip)
    {
        if (transform.GetComponent<CanvasGroup>() is { Enabled: true } group)
            alpha = group.Alpha * (group.IgnoreParentGroups ? 1 : alpha);

        foreach (var graphic in new EnabledComponents<Graphic>(transform))
        {
            (_toCanvas, _clip, _tint) = (toCanvas, clip, graphic.Tint * Color.White.WithAlpha(alpha));
            if (_tint.A > 0)
                Guarded.Run((graphic, list: this), static call => call.graphic.Draw(call.list));
        }

        foreach (var mask in new EnabledComponents<Mask>(transform))
        {
            var area = mask.RectTransform.BoundsIn(canvas.Transform);
            var scale = toCanvas.X.Length();
            clip = new UIClip(clip?.Rect.Intersection(area) ?? area, mask.CornerRadius * scale, mask.Softness * scale);
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (!canvas.Draws(child))
                continue;

            var local = Matrix4.Compose(child.LocalPosition, child.LocalRotation, child.LocalScale).RowVectorForm;
            Visit(child, canvas, local * toCanvas, alpha, clip);
        }
    }
}
