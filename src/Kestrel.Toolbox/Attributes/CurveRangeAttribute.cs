namespace Kestrel;

/// <summary>The range and colour in which an authoring tool should draw a curve.</summary>
/// <param name="color">Red, green and blue.</param>
public sealed class CurveRangeAttribute(float minX = 0, float maxX = 1, float minY = 0, float maxY = 1, float[]? color = null)
    : BriskPropertyAttribute
{
    public Rect Ranges => new(minX, minY, maxX - minX, maxY - minY);

    public Color Color => color is [var red, var green, var blue] ? new Color(red, green, blue) : new Color(0, 1, 0);
}
