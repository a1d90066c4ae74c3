/*
 * Whole-number vectors for cells and pixel sizes, with arithmetic done on each component. They
 * turn into float vectors implicitly, but the way back goes through a named rounding method, so
 * the caller has to choose how fractions fall.
 */
namespace Kestrel.Engine;

/// <summary>A cell of a flat grid, or a size in pixels.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int One => new(1, 1);

    /// <summary>
    /// Floats hold whole numbers exactly only up to 16,777,216; larger components may be rounded.
    /// </summary>
    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int cell, int factor) => new(cell.X * factor, cell.Y * factor);

    /// <summary>
    /// Halves go to the even neighbour: (2.5, 3.5) gives (2, 4).
    /// </summary>
    public static Vector2Int Round(Vector2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    /// <summary>
    /// Rounds down below zero too, so -0.5 lands in cell -1, where a plain cast would give 0 and
    /// make the cell around zero twice as wide.
    /// </summary>
    public static Vector2Int Floor(Vector2 point) => new(Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));

    public override readonly string ToString() => $"({X}, {Y})";
}

/// <summary>A cell of a three-dimensional grid.</summary>
public record struct Vector3Int(int X, int Y, int Z)
{
    public static Vector3Int Zero => default;

    public static Vector3Int One => new(1, 1, 1);

    public static Vector3Int Right => new(1, 0, 0);

    public static Vector3Int Left => new(-1, 0, 0);

    public static Vector3Int Up => new(0, 1, 0);

    public static Vector3Int Down => new(0, -1, 0);

    public static Vector3Int Forward => new(0, 0, 1);

    public static Vector3Int Back => new(0, 0, -1);

    public static implicit operator Vector3(Vector3Int cell) => new(cell.X, cell.Y, cell.Z);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3Int operator -(Vector3Int cell) => cell * -1;

    public static Vector3Int operator *(Vector3Int cell, int factor) => new(cell.X * factor, cell.Y * factor, cell.Z * factor);

    /// <summary>
    /// Taken per component, so the result may be neither argument: (1, 5, 0) and (3, 2, 0) give (1,
    /// 2, 0). With Max this yields the corners of the box around two cells.
    /// </summary>
    public static Vector3Int Min(Vector3Int a, Vector3Int b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Vector3Int Max(Vector3Int a, Vector3Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    public static Vector3Int Round(Vector3 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y), Maths.RoundToInt(point.Z));

    public static Vector3Int Floor(Vector3 point) => new(Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y), Maths.FloorToInt(point.Z));

    /// <summary>
    /// Rounds towards positive infinity: 0.2 gives 1 and -0.5 gives 0.
    /// </summary>
    public static Vector3Int Ceil(Vector3 point) => new(Maths.CeilToInt(point.X), Maths.CeilToInt(point.Y), Maths.CeilToInt(point.Z));

    public override readonly string ToString() => $"({X}, {Y}, {Z})";
}
