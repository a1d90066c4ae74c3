namespace TileEditor3D.Levels;

/// <summary>The pixels of a chart while it is being painted, bottom row first.</summary>
internal sealed class ChartSheet
{
    private readonly Vector2 _corner;
    private readonly int _scale;

    public ChartSheet(TileLevel level, ChartStyle style)
    {
        _scale = style.PixelsPerCell;
        _corner = level.Extent.Min - new Vector2(0.5f);
        (Width, Height) = (level.Extent.Size.X * _scale, level.Extent.Size.Y * _scale);
        Pixels = new Color32[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    public Color32[] Pixels { get; }

    /// <summary>From the world's x and z.</summary>
    public Vector2 ToPixels(Vector2 place) => (place - _corner) * _scale;

    /// <summary>Lets the paint run out unevenly just short of the edges, as a brush would.</summary>
    public void FrayEdges()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var inset = Math.Min(Math.Min(x, Width - 1 - x), Math.Min(y, Height - 1 - y)) / (float)_scale;
                if (inset > 1)
                    continue;

                var edge = 0.1f + 0.6f * Maths.Noise(x * 0.7f / _scale, y * 0.7f / _scale);
                Pixels[y * Width + x].A = (byte)(255 * Maths.Clamp01((inset - edge) * 6));
            }
        }
    }
}
