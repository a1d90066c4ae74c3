namespace Kestrel.Engine.Navigation;

/// <summary>One small square of ground that a walker's centre may stand on. The default value is no ground.</summary>
internal readonly record struct GroundCell(GroundPage Page, int Index)
{
    public const float Size = 0.25f;

    public bool Exists => Page is not null;

    public int X => Page.FirstX + Index % GroundPage.Width;

    public int Z => Page.FirstZ + Index / GroundPage.Width % GroundPage.Width;

    public float Height => Page.Heights[Index];

    public Vector3 Center => new((X + 0.5f) * Size, Height, (Z + 0.5f) * Size);

    public static int Containing(float coordinate) => (int)MathF.Floor(coordinate / Size);

    /// <summary>The point of this cell nearest to a point. It is never on a far border, which belongs to the next cell.</summary>
    public Vector3 Clamp(Vector3 point) => new(Clamp(point.X, X), Height, Clamp(point.Z, Z));

    private static float Clamp(float coordinate, int cell) =>
        Math.Clamp(coordinate, cell * Size, MathF.Min((cell + 1) * Size - 1e-6f, MathF.BitDecrement((cell + 1) * Size)));
}
