namespace Kestrel.Engine.Text;

/// <summary>Ways of drawing a font's letters. A label has its own, and tags add to them.</summary>
[Flags]
public enum TextStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
    UpperCase = 16,
}

/// <summary>What a label does with lines that fall below its box.</summary>
public enum TextOverflow
{
    Spill,
    Truncate,
    Ellipsis,
}
