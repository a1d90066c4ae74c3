/*
 * Converts between packed integers, float colours, byte colours, vectors and text. Integers and
 * text are unpacked by shifts in ToColor32, and ToInt packs the four channels back. The object
 * overloads match the colour and vector types first and read anything else as a packed integer
 * through ToInt.
 */
namespace Kestrel.Utils;

// A packed colour is 0xAARRGGBB. Nothing here clamps, unlike the engine's own conversions.
public static partial class ConvertUtil
{
    public static int ToInt(Color color) => Pack(Level(color.A), Level(color.R), Level(color.G), Level(color.B));
    public static int ToInt(Color32 color) => Pack(color.A, color.R, color.G, color.B);

    public static Color ToColor(int value) => ToColor32(value);
    public static Color ToColor(string? value) => ToColor32(value);
    public static Color ToColor(Color32 value) => value;
    public static Color ToColor(Vector3 value) => new(value.X, value.Y, value.Z);
    public static Color ToColor(Vector4 value) => Color.From(value);

    public static Color ToColor(object? value) => value switch
    {
        Color color => color,
        Color32 color => color,
        Vector3 vector => ToColor(vector),
        Vector4 vector => ToColor(vector),
        _ => ToColor(ToInt(value)),
    };

    public static Color32 ToColor32(int value) => new((byte)(value >> 16), (byte)(value >> 8), (byte)value, (byte)(value >> 24));

    /// <summary>Six digits leave the alpha at 0: opaque red is "#FFFF0000".</summary>
    public static Color32 ToColor32(string? value) => ToColor32((int)ToLong(value));

    public static Color32 ToColor32(Color value) => ToColor32(value.ToVector4());
    public static Color32 ToColor32(Vector3 value) => ToColor32(new Vector4(value, 1));
    public static Color32 ToColor32(Vector4 value) => new(LowByte(value.X), LowByte(value.Y), LowByte(value.Z), LowByte(value.W));

    public static Color32 ToColor32(object? value) => value switch
    {
        Color32 color => color,
        Color or Vector3 or Vector4 => ToColor32(ToColor(value)),
        _ => ToColor32(ToInt(value)),
    };

    /// <summary>
    /// The parts are added, not masked, so a level above 255 carries into the channel to its left.
    /// Opaque red is (255 &lt;&lt; 24) + (255 &lt;&lt; 16), which as an int is -65536.
    /// </summary>
    private static int Pack(int alpha, int red, int green, int blue) => (alpha << 24) + (red << 16) + (green << 8) + blue;

    private static int Level(float channel) => Maths.RoundToInt(channel * 255);

    /// <summary>
    /// Truncates where Level rounds: 0.999 gives 254.745, so 254 here and 255 there.
    /// </summary>
    private static byte LowByte(float channel) => (byte)(int)(channel * 255);
}
