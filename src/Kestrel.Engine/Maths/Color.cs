/*
 * Holds colours as floats for arithmetic and as bytes for storage, with implicit conversions
 * between them. Float arithmetic goes through Vector4 and is not clamped; limits apply in Blend's
 * factor and on the way to Color32, which ToHex also uses.
 */
using System.Globalization;

namespace Kestrel.Engine;

/// <summary>A colour as it is written and seen (sRGB), each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Default skips the constructor's A = 1, so alpha is 0 here.
    /// </summary>
    public static Color Clear => default;

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    /// <summary>
    /// Alpha is subtracted too: Red - Blue is (1, 0, -1, 0). BlendUnclamped relies on such negative
    /// channels.
    /// </summary>
    public static Color operator -(Color a, Color b) => From(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Scales alpha as well, so White * 0.5 is half transparent.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Blend(Color from, Color to, float t) => BlendUnclamped(from, to, Maths.Clamp01(t));

    public static Color BlendUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA", with or without the "#".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        color = default;
        if (digits.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var packed))
            return false;

        var bits = digits.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full one is appended: "F80" becomes F80F.
        if (digits.Length % 3 == 0)
            packed = (packed << bits) | full;

        // Dividing by the largest digit value maps both lengths to 0 to 1. F80F gives 15/15, 8/15,
        // 0/15 and 15/15, the same colour as "FF8800".
        color = From(new Vector4((packed >> (3 * bits)) & full, (packed >> (2 * bits)) & full, (packed >> bits) & full, packed & full) / full);
        return true;
    }

    /// <summary>As "RRGGBBAA".</summary>
    public readonly string ToHex()
    {
        // Going through bytes clamps and rounds: (1, 0.5, 0) gives "FF8000FF".
        var (r, g, b, a) = (Color32)this;
        return $"{r:X2}{g:X2}{b:X2}{a:X2}";
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);
}

/// <summary>A colour with a byte for each channel, as vertices and pixels hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 color) => Color.From(new Vector4(color.R, color.G, color.B, color.A) / 255);

    /// <summary>
    /// Clamped first, because a channel above 1 would not fit a byte. 0.5 gives 127.5, which rounds
    /// to the even 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
