namespace TileEditor3D.Levels;

/// <summary>The sides of a map. North is its top row, and +z in the world.</summary>
[Flags]
public enum Sides
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
}

internal static class Compass
{
    /// <summary>In the order of <see cref="Sides"/> and of <see cref="TileOrientation"/>.</summary>
    public static readonly Vector2Int[] Directions = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public static TileOrientation OrientationOf(Vector2Int direction) => (TileOrientation)Array.IndexOf(Directions, direction);

    public static Sides SideOf(Vector2Int direction) => (Sides)(1 << Array.IndexOf(Directions, direction));
}
