namespace Kestrel.Engine.Text;

/// <summary>
/// A one-channel sheet of distance fields, bottom row first, packed in shelves. It grows taller when full; areas are
/// given in texels so that growing moves nothing.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Width = 1024;
    public const int TexelsPerEm = 64;

    /// <summary>How far from an outline the stored distances reach, in texels. It limits how thick an outline can be.</summary>
    public const int Reach = 8;

    private const int DiscRadius = 32;
    private const int DiscSize = 2 * (DiscRadius + Reach);

    private byte[] _texels = new byte[Width * 128];
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    internal GlyphAtlas()
    {
        var centre = new Vector2(DiscSize / 2f - 0.5f);
        Add(DiscSize, DiscSize, (x, y) => DiscRadius - Vector2.Distance(new Vector2(x, y), centre));
    }

    public int Height => _texels.Length / Width;
    public ReadOnlySpan<byte> Texels => _texels;

    /// <summary>Goes up with every change, so the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Every atlas starts with a disc, from which bars and rounded boxes are cut. This is its outline's box.</summary>
    internal static Rect Disc => new(Reach, Reach, 2 * DiscRadius, 2 * DiscRadius);

    /// <param name="width">In texels.</param>
    /// <param name="height">In texels.</param>
    /// <param name="distanceAt">Distance from the outline in texels, positive inside.</param>
    internal Rect Add(int width, int height, Func<int, int, float> distanceAt)
    {
        if (_shelfX + width > Width)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight + 1, 0);

        while (_shelfY + height > Height)
            Array.Resize(ref _texels, _texels.Length * 2);

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var level = Math.Clamp(0.5f + distanceAt(x, y) / (2 * Reach), 0, 1);
                _texels[(_shelfY + y) * Width + _shelfX + x] = (byte)MathF.Round(level * 255);
            }
        }

        var area = new Rect(_shelfX, _shelfY, width, height);
        _shelfX += width + 1;
        _shelfHeight = Math.Max(_shelfHeight, height);
        Version++;
        return area;
    }
}
