namespace Kestrel.Graphs;

/// <summary>A set of directions round a grid cell, a bit for each, clockwise from north. East is +x and north +y.</summary>
[Flags]
public enum GridNeighbour : byte
{
    None = 0,
    North = 1,
    NE = 2,
    East = 4,
    SE = 8,
    South = 16,
    SW = 32,
    West = 64,
    NW = 128,
    N = North,
    E = East,
    S = South,
    W = West,
    NESW = North | East | South | West,
    Diagonals = NE | SE | SW | NW,
    All = NESW | Diagonals,
}

/// <summary>Turns and orders sets of directions.</summary>
public static class GridNeighbourUtil
{
    public static GridNeighbour Opposite(this GridNeighbour side) => side.Rotate(4);

    /// <summary>Clockwise, in eighths of a circle.</summary>
    public static GridNeighbour Rotate(this GridNeighbour side, int turns) =>
        (GridNeighbour)byte.RotateLeft((byte)side, turns & 7);

    /// <summary>The first direction clockwise. A run that passes through north starts where the run does.</summary>
    public static GridNeighbour FirstSide(this GridNeighbour side)
    {
        var bits = (byte)side;
        return side != GridNeighbour.All && side.HasFlag(GridNeighbour.North)
            ? GridNeighbour.North.Rotate(-byte.LeadingZeroCount((byte)~bits))
            : (GridNeighbour)(bits & -bits);
    }

    internal static (int X, int Y)? Step(this GridNeighbour side) => side switch
    {
        GridNeighbour.North => (0, 1),
        GridNeighbour.NE => (1, 1),
        GridNeighbour.East => (1, 0),
        GridNeighbour.SE => (1, -1),
        GridNeighbour.South => (0, -1),
        GridNeighbour.SW => (-1, -1),
        GridNeighbour.West => (-1, 0),
        GridNeighbour.NW => (-1, 1),
        _ => null,
    };
}
