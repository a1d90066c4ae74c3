using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;

namespace Kestrel.Engine.UI;

/// <summary>Where an image starts to show as its fill amount rises. The round fills start at twelve o'clock.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Adds the slices of an image to a draw list, cut down to the part that is filled.</summary>
internal readonly struct FilledShape(
    UIDrawList list, Color32 color, Texture? texture, GlyphAtlas? atlas, ImageFill fill, float amount, Rect area)
{
    /// <summary>A quad cut by two lines.</summary>
    private const int MaxCorners = 6;

    /// <summary>Adds the nine cells of a grid, given by the four points along its diagonal.</summary>
    public void AddSlices(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs)
    {
        Span<UIVertex> quad = stackalloc UIVertex[4];
        for (var i = 0; i < 9; i++)
        {
            var cell = Cell(points, i % 3, i / 3);
            if (cell.Width <= 0 || cell.Height <= 0)
                continue;

            UIDrawList.WriteQuad(quad, cell, Cell(uvs, i % 3, i / 3), color);
            AddFilled(quad);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> diagonal, int column, int row) =>
        Rect.FromCorners(new(diagonal[column].X, diagonal[row].Y), new(diagonal[column + 1].X, diagonal[row + 1].Y));

    /// <summary>Keeps the part of a polygon on the side of a line that its normal points to.</summary>
    private static Span<UIVertex> Cut(ReadOnlySpan<UIVertex> polygon, Vector2 point, Vector2 normal, Span<UIVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (startSide, endSide) = (Vector2.Dot(start.Position.XY - point, normal), Vector2.Dot(end.Position.XY - point, normal));
            if (startSide >= 0)
                kept[count++] = start;

            if (startSide * endSide >= 0)
                continue;

            var t = startSide / (startSide - endSide);
            var position = Vector3.Blend(start.Position, end.Position, t);
            kept[count++] = new UIVertex(position, Vector2.Blend(start.UV, end.UV, t), start.Color);
        }

        return kept[..count];
    }

    private void AddFilled(ReadOnlySpan<UIVertex> quad)
    {
        if (amount >= 1)
        {
            list.Add(quad, texture, atlas);
        }
        else if (fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
        {
            // More than half a turn is not convex, so it goes in two wedges.
            AddWedge(quad, 0, Math.Min(amount, 0.5f));
            if (amount > 0.5f)
                AddWedge(quad, 0.5f, amount);
        }
        else
        {
            var travel = fill switch
            {
                ImageFill.FromLeft => Vector2.Right,
                ImageFill.FromRight => Vector2.Left,
                ImageFill.FromBottom => Vector2.Up,
                _ => Vector2.Down,
            };
            var front = area.Center + travel * area.Size * (amount - 0.5f);
            list.Add(Cut(quad, front, -travel, stackalloc UIVertex[MaxCorners]), texture, atlas);
        }
    }

    private void AddWedge(ReadOnlySpan<UIVertex> quad, float fromTurns, float toTurns)
    {
        var past = Cut(quad, area.Center, Onward(fromTurns), stackalloc UIVertex[MaxCorners]);
        list.Add(Cut(past, area.Center, -Onward(toTurns), stackalloc UIVertex[MaxCorners]), texture, atlas);
    }

    /// <summary>The way a clock's hand moves when it has come so far round.</summary>
    private Vector2 Onward(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(fill == ImageFill.Clockwise ? cos : -cos, -sin);
    }
}
