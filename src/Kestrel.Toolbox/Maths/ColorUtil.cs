/*
 * Computes on colours without changing the ones passed in. Value and chroma, the largest channel
 * and its distance to the smallest, are the base for saturation and hue. The ramp overloads share
 * SampleRamp, which picks two neighbours and leaves the mixing to the pairwise Lerp or Slerp.
 */
namespace Kestrel.Utils;

/// <summary>Measuring, blending and spelling colours.</summary>
public static class ColorUtil
{
    public static Color SetRed(this Color c, float value) => c with { R = value };

    public static Color SetGreen(this Color c, float value) => c with { G = value };

    public static Color SetBlue(this Color c, float value) => c with { B = value };

    public static Color SetAlpha(this Color c, float value) => c with { A = value };

    public static Color WithAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static float ExtractLuma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    public static float ExtractValue(Color c) => VectorUtil.GetMaxScalar(Rgb(c));

    /// <summary>
    /// Black has a value of 0 and would divide by zero. (1, 0.5, 0.5) has chroma 0.5 and value 1,
    /// which gives 0.5.
    /// </summary>
    public static float ExtractSaturation(Color c) => MathUtil.FuzzyEqual(ExtractValue(c), 0) ? 0 : Chroma(c) / ExtractValue(c);

    /// <summary>In degrees from red. Colours between magenta and red get a negative hue.</summary>
    public static float ExtractHue(Color c)
    {
        var chroma = Chroma(c);
        if (MathUtil.FuzzyEqual(chroma, 0))
            return 0;

        // Red wins ties, so magenta (1, 0, 1) gives -60 and not 300.
        if (c.R >= c.G && c.R >= c.B)
            return 60 * ((c.G - c.B) / chroma);

        // The 2 and the 4 move the result to the sectors of green and blue: pure green gives 120,
        // pure blue 240.
        return 60 * (c.G >= c.B ? (c.B - c.R) / chroma + 2 : (c.R - c.G) / chroma + 4);
    }

    public static Color Lerp(Color a, Color b, float t) => Color.BlendUnclamped(a, b, t);

    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        return new(Channel(a.R, b.R), Channel(a.G, b.G), Channel(a.B, b.B), Channel(a.A, b.A));

        // The cast drops the fraction, so 127.5 becomes 127.
        byte Channel(float from, float to) => (byte)MathUtil.Clamp(MathUtil.Interpolate(from, to, t), 255f);
    }

    /// <summary>Blends through hue, saturation and value.</summary>
    public static Color Slerp(Color a, Color b, float t) => (Color)ColorHSV.Slerp((ColorHSV)a, (ColorHSV)b, t);

    /// <summary>Samples a ramp of evenly spaced colours.</summary>
    public static Color Lerp(float t, params Color[]? colors) => SampleRamp(t, colors, Lerp);

    /// <inheritdoc cref="Lerp(float, Color[])"/>
    public static Color Slerp(float t, params Color[]? colors) => SampleRamp(t, colors, Slerp);

    public static string ColorToHex(Color32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    public static Color HexToColor(string hex, float alpha = 1)
    {
        // Reads the first six characters only, so alpha digits after them are ignored. A shorter
        // text throws, and so does a leading #.
        var rgb = Convert.FromHexString(hex.AsSpan(0, 6));
        return new Color32(rgb[0], rgb[1], rgb[2], (byte)Maths.RoundToInt(alpha * 255));
    }

    /// <summary>True when what is drawn over this colour should be light.</summary>
    public static bool LightOrDarkElements(Color baseColor) => baseColor.A < 0.5f || Vector3.Sum(Rgb(baseColor)) / 3 < 0.5f;

    /// <summary>The "redmean" estimate of how different two colours look, with channels counted to 256.</summary>
    public static float ColorDistance(Color color1, Color color2)
    {
        // Pure red against black: the difference is (256, 0, 0), the mean red 128 and the weight
        // of red 2.5, so the distance is about 405.
        var difference = Vector3.Truncate(Rgb(color1) * 256 - Rgb(color2) * 256);
        var meanRed = (color1.R + color2.R) / 2 * 256;
        var weights = new Vector3(2 + meanRed / 256, 4, 2 + (255 - meanRed) / 256);
        return MathF.Sqrt(Vector3.Dot(weights, difference * difference));
    }

    /// <summary>
    /// By default, two colours that differ only in alpha count as equal.
    /// </summary>
    public static bool Approximately(this Color thisColor, Color otherColor, bool compareAlpha = false) =>
        Maths.Approximately(thisColor.R, otherColor.R)
        && Maths.Approximately(thisColor.G, otherColor.G)
        && Maths.Approximately(thisColor.B, otherColor.B)
        && (!compareAlpha || Maths.Approximately(thisColor.A, otherColor.A));

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    private static float Chroma(Color c) => ExtractValue(c) - VectorUtil.GetMinScalar(Rgb(c));

    private static Color SampleRamp(float t, Color[]? colors, Func<Color, Color, float, Color> blend)
    {
        if (colors is null or [])
            return Color.Black;

        // Three colours and a t of 0.75 give position 1.5, so colour 1 is blended halfway to
        // colour 2. At a t of 1 the index is the last one, which has no neighbour and is returned
        // as it is.
        var position = Maths.Clamp01(t) * (colors.Length - 1);
        var index = (int)position;
        return index < colors.Length - 1 ? blend(colors[index], colors[index + 1], position - index) : colors[^1];
    }
}
