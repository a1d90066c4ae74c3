namespace Kestrel.Engine.Text;

/// <summary>Turns a picture of coverage into signed distances from its outline, which stay sharp when scaled.</summary>
internal static class DistanceField
{
    private const float Far = 1e12f;

    /// <summary>Distance of each pixel from the outline, in pixels; positive inside.</summary>
    public static float[] FromCoverage(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var toInk = new float[width * height];
        var toPaper = new float[width * height];
        for (var i = 0; i < toInk.Length; i++)
        {
            // A partly covered pixel tells how far off its centre the outline passes.
            var offset = coverage[i] / 255f - 0.5f;
            toInk[i] = coverage[i] == 0 ? Far : offset < 0 ? offset * offset : 0;
            toPaper[i] = coverage[i] == 255 ? Far : offset > 0 ? offset * offset : 0;
        }

        Spread(toInk, width, height);
        Spread(toPaper, width, height);
        for (var i = 0; i < toInk.Length; i++)
            toPaper[i] = MathF.Sqrt(toPaper[i]) - MathF.Sqrt(toInk[i]);

        return toPaper;
    }

    private static void Spread(float[] squared, int width, int height)
    {
        for (var x = 0; x < width; x++)
            SpreadLine(squared, x, width, height);

        for (var y = 0; y < height; y++)
            SpreadLine(squared, y * width, 1, width);
    }

    /// <summary>The exact one-dimensional transform: the lower envelope of a parabola standing on every pixel.</summary>
    private static void SpreadLine(float[] squared, int start, int stride, int length)
    {
        Span<float> heights = stackalloc float[length];
        Span<int> apexes = stackalloc int[length];
        Span<float> crossings = stackalloc float[length + 1];
        heights[0] = squared[start];
        crossings[0] = float.NegativeInfinity;
        crossings[1] = float.PositiveInfinity;

        for (int i = 1, top = 0; i < length; i++)
        {
            heights[i] = squared[start + i * stride];
            float crossing;
            do
            {
                var apex = apexes[top];
                crossing = (heights[i] - heights[apex] + i * i - apex * apex) / (2 * (i - apex));
            }
            while (crossing <= crossings[top] && --top >= 0);

            apexes[++top] = i;
            crossings[top] = crossing;
            crossings[top + 1] = float.PositiveInfinity;
        }

        for (int i = 0, top = 0; i < length; i++)
        {
            while (crossings[top + 1] < i)
                top++;

            var apex = apexes[top];
            squared[start + i * stride] = heights[apex] + (i - apex) * (i - apex);
        }
    }
}
