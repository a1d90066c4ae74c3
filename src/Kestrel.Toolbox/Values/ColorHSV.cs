namespace Kestrel;

/// <summary>A colour as hue (in turns, from red), saturation, value and alpha. Nothing is clamped unless an operation says so.</summary>
public struct ColorHSV(float h, float s, float v, float a = 1) : IEquatable<ColorHSV>
{
    public static readonly ColorHSV black = new(0, 0, 0);
    public static readonly ColorHSV white = new(0, 0, 1);
    public static readonly ColorHSV gray = new(0, 0, 0.5f);
    public static readonly ColorHSV grey = gray;
    public static readonly ColorHSV red = new(0, 1, 1);
    public static readonly ColorHSV green = new(1 / 3f, 1, 1);
    public static readonly ColorHSV blue = new(2 / 3f, 1, 1);
    public static readonly ColorHSV cyan = new(0.5f, 1, 1);
    public static readonly ColorHSV magenta = new(-0.1666667f, 1, 1);

    public float h = h;
    public float s = s;
    public float v = v;
    public float a = a;

    /// <summary>Colours between magenta and red get a negative hue.</summary>
    public ColorHSV(Color color) : this(0, 0, 0)
    {
        (var r, var g, var b, a) = Color.From(Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One));
        v = MathF.Max(r, MathF.Max(g, b));
        var spread = v - MathF.Min(r, MathF.Min(g, b));
        s = v > 0 ? spread / v : 0;
        if (spread >= 0.001f)
            h = (v == r ? (g - b) / spread : v == g ? (b - r) / spread + 2 : (r - g) / spread + 4) / 6;
    }

    public readonly float HueAngle => h * 360;

    public readonly ColorHSV normalized => new(WrapHue(h), Maths.Clamp01(s), Maths.Clamp01(v), Maths.Clamp01(a));

    public static explicit operator ColorHSV(Color color) => new(color);
    public static explicit operator Color(ColorHSV color) => ToColor(color);
    public static implicit operator Vector4(ColorHSV color) => new(color.h, color.s, color.v, color.a);
    public static implicit operator ColorHSV(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static ColorHSV operator +(ColorHSV left, ColorHSV right) => (Vector4)left + (Vector4)right;
    public static ColorHSV operator -(ColorHSV left, ColorHSV right) => (Vector4)left - (Vector4)right;
    public static ColorHSV operator *(ColorHSV left, ColorHSV right) => (Vector4)left * (Vector4)right;
    public static ColorHSV operator *(ColorHSV color, float factor) => (Vector4)color * factor;
    public static ColorHSV operator /(ColorHSV color, float divisor) => divisor is 0 or float.NaN ? default : (Vector4)color / divisor;
    public static bool operator ==(ColorHSV left, ColorHSV right) => (Vector4)left == (Vector4)right;
    public static bool operator !=(ColorHSV left, ColorHSV right) => !(left == right);

    public static ColorHSV Normalize(ColorHSV color) => color.normalized;

    public static Color ToColor(ColorHSV color)
    {
        color = color.normalized;
        var sector = color.h * 360 / 60;
        var chroma = color.v * color.s;
        var second = chroma * (1 - MathF.Abs(sector % 2 - 1));
        Vector3 offsets = sector switch
        {
            < 1 => new(chroma, second, 0),
            < 2 => new(second, chroma, 0),
            < 3 => new(0, chroma, second),
            < 4 => new(0, second, chroma),
            < 5 => new(second, 0, chroma),
            <= 6 => new(chroma, 0, second),
            _ => Vector3.Zero,
        };
        return Color.From(new Vector4(offsets + new Vector3(color.v - chroma), color.a));
    }

    public static ColorHSV Lerp(ColorHSV start, ColorHSV end, float t) => start + (end - start) * t;

    /// <summary>A blend in which black and grey borrow the other end's hue. The hue travels its signed difference, even the long way.</summary>
    public static ColorHSV Slerp(ColorHSV start, ColorHSV end, float t)
    {
        var blend = Lerp(start, end, t).normalized;
        (blend.h, blend.s) =
            start.v <= 0 ? (end.h, end.s)
            : end.v <= 0 ? (start.h, start.s)
            : (start.s <= 0 ? end.h : end.s <= 0 ? start.h : WrapHue(start.h + (end.h - start.h) % 1 * t), blend.s);
        return blend;
    }

    public static float InverseSlerp(ColorHSV current, ColorHSV start, ColorHSV end)
    {
        if (current.s < 0 || start.s < 0 || end.s < 0 || current.v < 0 || start.v < 0 || end.v < 0)
            return float.NaN;

        var span = (end.h - start.h) % 1;
        return MathF.Abs(span) < 0.0001f ? 0 : (current.h - start.h) % 1 / span;
    }

    public void Normalize() => this = normalized;

    public readonly bool Equals(ColorHSV other) => this == other;

    public override readonly bool Equals(object? obj) => obj switch
    {
        ColorHSV other => this == other,
        Color color => this == new ColorHSV(color),
        Vector4 vector => this == (ColorHSV)vector,
        _ => false,
    };

    public override readonly int GetHashCode() => h.GetHashCode() ^ (s.GetHashCode() << 2) ^ (v.GetHashCode() >> 2) ^ (a.GetHashCode() >> 1);

    public override readonly string ToString() => $"HSVA({h:0.000}, {s:0.000}, {v:0.000},{a:0.000})";

    private static float WrapHue(float hue) => hue - MathF.Floor(hue);
}
