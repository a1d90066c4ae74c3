/*
 * Treats orientations as numbers modulo 4, so that turning, adding or subtracting valid ones gives
 * a valid one, which ToRotation makes into a rotation about the vertical axis.
 */
namespace TileEditor3D;

/// <summary>A number of clockwise quarter turns, seen from above.</summary>
public enum TileOrientation
{
    Default = 0,
    Rotated90 = 1,
    Rotated180 = 2,
    Rotated270 = 3,

    /// <summary>How many orientations there are; never a tile's own.</summary>
    Count = 4,
}

public static class TileOrientationExtensions
{
    private const int Count = (int)TileOrientation.Count;

    public static TileOrientation RotateClockwise(this TileOrientation orientation) => (TileOrientation)(((int)orientation + 1) % Count);

    /// <summary>
    /// Adding 3 is one step back modulo 4 without a negative remainder: Default gives 3,
    /// Rotated270.
    /// </summary>
    public static TileOrientation RotateCounterClockwise(this TileOrientation orientation) => (TileOrientation)(((int)orientation + 3) % Count);

    /// <summary>Wraps once: the sum of two orientations is at most six.</summary>
    public static TileOrientation AddOrientation(this TileOrientation orientation, TileOrientation other) =>
        (int)orientation + (int)other is var sum && sum > 3 ? (TileOrientation)(sum - Count) : (TileOrientation)sum;

    /// <summary>
    /// The difference is at least -3, so adding 4 once is enough: Rotated90 less Rotated270 is -2,
    /// which becomes Rotated180.
    /// </summary>
    public static TileOrientation SubtractOrientation(this TileOrientation orientation, TileOrientation other) =>
        (int)orientation - (int)other is var difference && difference < 0 ? (TileOrientation)(difference + Count) : (TileOrientation)difference;

    /// <summary>
    /// Default, Count and values outside the enum give no rotation.
    /// </summary>
    public static Quaternion ToRotation(this TileOrientation orientation) =>
        orientation is > TileOrientation.Default and < TileOrientation.Count
            ? Quaternion.Euler(0, 90 * (int)orientation, 0)
            : Quaternion.Identity;

    internal static bool IsSideways(this TileOrientation orientation) =>
        orientation is TileOrientation.Rotated90 or TileOrientation.Rotated270;
}
