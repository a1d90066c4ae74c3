using System.Runtime.CompilerServices;

namespace Kestrel.Engine.Text;

/// <summary>One character of a label as it is drawn. Corners run bottom left, top left, top right, bottom right.</summary>
public struct CharacterQuad
{
    /// <summary>In the label's own space.</summary>
    public InlineArray4<Vector3> Corners;

    public InlineArray4<Color32> Colors;

    public int CodePoint { get; internal set; }

    /// <summary>False for blanks, and for whatever the label's overflow rule cuts off.</summary>
    public readonly bool IsVisible => Glyph is { HasInk: true };

    internal Glyph? Glyph { get; set; }
    internal TextStyle Style { get; set; }

    /// <summary>Where the character starts, on the baseline.</summary>
    internal Vector2 Pen { get; set; }

    internal float Advance { get; set; }
}
