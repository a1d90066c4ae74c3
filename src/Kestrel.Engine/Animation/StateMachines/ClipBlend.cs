namespace Kestrel.Engine.Animation;

/// <summary>
/// What a state plays: nothing, one clip, or several placed along one or two parameters and weighed by how near the parameters
/// are. The clips of a blend run in step, so that the feet of a walk and a run land together.
/// </summary>
internal sealed class ClipBlend(AnimationClip[] clips, Vector2[] places, int? xParameter = null, int? yParameter = null)
{
    public static ClipBlend Empty { get; } = new([], []);

    public AnimationClip[] Clips => clips;

    /// <summary>
    /// Each clip fades out along the line towards every other, and the strongest fade counts. On one axis that is a plain blend
    /// between the two neighbours.
    /// </summary>
    public void Weigh(ReadOnlySpan<float> parameters, Span<float> weights)
    {
        var point = new Vector2(xParameter is { } x ? parameters[x] : 0, yParameter is { } y ? parameters[y] : 0);
        var total = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            var weight = 1f;
            foreach (var other in places)
            {
                var line = other - places[i];
                if (line != Vector2.Zero)
                    weight = MathF.Min(weight, 1 - Vector2.Dot(point - places[i], line) / line.LengthSquared());
            }

            total += weights[i] = MathF.Max(0, weight);
        }

        for (var i = 0; i < places.Length; i++)
            weights[i] /= total;
    }

    /// <summary>Seconds for one pass. Rates are averaged, not lengths, or a trace of a long idle would slow a walk to a crawl.</summary>
    public float Length(ReadOnlySpan<float> weights)
    {
        var rate = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            if (weights[i] > 0)
                rate += weights[i] / MathF.Max(clips[i].Length, 0.001f);
        }

        return rate > 0 ? 1 / rate : 1;
    }
}
