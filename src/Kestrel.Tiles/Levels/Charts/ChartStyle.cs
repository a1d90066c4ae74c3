namespace TileEditor3D.Levels;

/// <summary>The ink, paper and scale with which levels are drawn as maps.</summary>
public sealed class ChartStyle : DataAsset
{
    [field: Stored] public Color Ink { get; private set; } = Color.Black;

    [field: Stored] public Color Paper { get; private set; } = Color.White;

    [field: Stored] public Color Water { get; private set; } = Color.Blue;

    /// <summary>Boardwalks and bridges, whose ground has no colour of its own.</summary>
    [field: Stored] public Color Deck { get; private set; } = Color.Grey;

    [field: Stored] public int PixelsPerCell { get; private set; } = 32;

    /// <summary>Props that measure less than this every way are left off.</summary>
    [field: Stored] public float SmallestProp { get; private set; } = 0.9f;
}
