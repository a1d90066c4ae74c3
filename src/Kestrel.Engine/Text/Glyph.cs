namespace Kestrel.Engine.Text;

/// <summary>One shape of a font. Lengths are in ems, from the pen position on the baseline.</summary>
internal sealed class Glyph(int index, float advance, Rect bounds)
{
    public int Index { get; } = index;
    public float Advance { get; } = advance;

    /// <summary>The quad to draw: the ink, with room around it for the distance field to fall off.</summary>
    public Rect Bounds { get; } = bounds;

    public bool HasInk => Bounds.Width > 0;

    /// <summary>Where the shape sits in the atlas, in texels. Unset until it is first drawn.</summary>
    public Rect? AtlasArea { get; set; }
}
