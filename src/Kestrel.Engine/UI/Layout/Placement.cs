namespace Kestrel.Engine.UI;

/// <summary>One of nine places in a box, in reading order.</summary>
public enum Placement
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Placements as numbers.</summary>
public static class PlacementExtensions
{
    /// <summary>0, a half or 1: how far right or down the place is.</summary>
    public static float FromTopLeft(this Placement placement, LayoutAxis axis) =>
        (axis == LayoutAxis.Horizontal ? (int)placement % 3 : (int)placement / 3) / 2f;
}
