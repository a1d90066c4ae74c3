using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;
using WrittenChannels = StbImageWriteSharp.ColorComponents;

namespace Kestrel.Engine.Rendering;

/// <summary>
/// A picture in 8-bit RGBA, bottom row first. One read from a PNG or JPEG file is not decoded until its pixels are wanted,
/// which without a screen is never.
/// </summary>
public class Texture : EngineObject
{
    private byte[]? _encoded;
    private Color32[]? _pixels;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public static Texture White => field = field.IsAlive() ? field : Plain("White", Color.White);

    public static Texture Black => field = field.IsAlive() ? field : Plain("Black", Color.Black);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; } = TextureFilter.Smooth;

    public bool Repeats { get; set; }

    /// <summary>Goes up with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>The picture itself. Call <see cref="Apply"/> after writing into it.</summary>
    public Span<Color32> Pixels => _pixels ??= _encoded is null ? CreatePixels() : Decode(_encoded);

    /// <summary>Takes the picture and size of a PNG or JPEG file. False, and unchanged, when the bytes are neither.</summary>
    public bool LoadImage(byte[] file)
    {
        using var stream = new MemoryStream(file);
        if (ImageInfo.FromStream(stream) is not { Width: > 0, Height: > 0 } info)
            return false;

        (Width, Height, _encoded, _pixels) = (info.Width, info.Height, file, null);
        Version++;
        return true;
    }

    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>Shows what was written into <see cref="Pixels"/>.</summary>
    public void Apply()
    {
        _pixels ??= Pixels.ToArray();
        _encoded = null;
        Version++;
    }

    public byte[] EncodeToPng(bool withAlpha = true)
    {
        using var stream = new MemoryStream();
        var channels = withAlpha ? WrittenChannels.RedGreenBlueAlpha : WrittenChannels.RedGreenBlue;
        new ImageWriter().WritePng(TopRowFirst(withAlpha ? 4 : 3), Width, Height, channels, stream);
        return stream.ToArray();
    }

    public byte[] EncodeToJpeg(int quality = 75)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(TopRowFirst(3), Width, Height, WrittenChannels.RedGreenBlue, stream, quality);
        return stream.ToArray();
    }

    /// <summary>Frees pixels that can be decoded again, once the graphics card has its own copy.</summary>
    internal void DropDecodedPixels()
    {
        if (_encoded is not null)
            _pixels = null;
    }

    /// <summary>Makes the picture of a texture that has no file, when it is first wanted.</summary>
    protected virtual Color32[] CreatePixels() => new Color32[Width * Height];

    private static Texture Plain(string name, Color color)
    {
        var texture = new Texture(1, 1) { Name = name };
        texture.Pixels[0] = (Color32)color;
        return texture;
    }

    private Color32[] Decode(byte[] file)
    {
        var pixels = new Color32[Width * Height];
        try
        {
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            var topRowFirst = MemoryMarshal.Cast<byte, Color32>(image.Data);
            for (var y = 0; y < Height; y++)
                topRowFirst.Slice((Height - 1 - y) * Width, Width).CopyTo(pixels.AsSpan(y * Width));
        }
        catch (InvalidOperationException exception)
        {
            Log.Error($"The picture '{Name}' is damaged: {exception.Message}");
        }

        return pixels;
    }

    private byte[] TopRowFirst(int channels)
    {
        var source = MemoryMarshal.AsBytes(Pixels);
        var bytes = new byte[Width * Height * channels];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                source.Slice(((Height - 1 - y) * Width + x) * 4, channels).CopyTo(bytes.AsSpan((y * Width + x) * channels));
        }

        return bytes;
    }
}

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    /// <summary>The nearest pixel.</summary>
    Point,

    /// <summary>A blend of the four nearest, for pictures that change often or are shown near their own size.</summary>
    Bilinear,

    /// <summary>Also averaged when shown small.</summary>
    Smooth,
}
