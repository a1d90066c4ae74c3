namespace Kestrel.Engine.UI;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>The inset that layout starts from: left or top.</summary>
    public float Leading(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Left : Top;

    /// <summary>The inset that layout ends at: right or bottom.</summary>
    public float Trailing(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Right : Bottom;

    public float Total(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Left + Right : Top + Bottom;

    public Rect Shrink(Rect rect) =>
        new(rect.XMin + Left, rect.YMin + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
