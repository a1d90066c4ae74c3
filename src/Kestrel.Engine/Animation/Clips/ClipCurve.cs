using Kestrel.Engine.Tweening;

namespace Kestrel.Engine.Animation;

/// <summary>One number over the time of a clip.</summary>
internal abstract class ClipCurve
{
    public abstract float Evaluate(float time);
}

/// <summary>A sine wave. Its phase is the delay in periods.</summary>
internal sealed class WaveCurve(float centre, float amplitude, float period, float phase) : ClipCurve
{
    public override float Evaluate(float time) => centre + amplitude * MathF.Sin(MathF.Tau * (time / period - phase));
}

/// <summary>A value at a time, and how the curve arrives there: by an ease, in a step, or else smoothly.</summary>
internal readonly record struct ClipKey(float Time, float Value, EaseKind? Ease = null, bool IsStep = false);

/// <summary>A curve through keys. Smooth stretches flow through their keys without overshooting any of them.</summary>
internal sealed class KeyedCurve : ClipCurve
{
    private readonly ClipKey[] _keys;
    private readonly float[] _slopes;

    /// <param name="loopLength">The length of the clip if the curve is to join up with its own next loop.</param>
    public KeyedCurve(IReadOnlyList<ClipKey> keys, float? loopLength)
    {
        _keys = loopLength is { } length ? Repeated(keys, length) : [.. keys];
        _slopes = new float[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++)
        {
            var before = Slope(_keys[i - 1], _keys[i]);
            var after = Slope(_keys[i], _keys[i + 1]);
            _slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public override float Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;

        if (next == 0)
            return _keys[0].Value;

        var from = _keys[next - 1];
        if (next == _keys.Length || _keys[next].IsStep)
            return from.Value;

        var to = _keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Evaluate(t));

        var bend = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private static float Slope(ClipKey from, ClipKey to) => (to.Value - from.Value) / (to.Time - from.Time);

    /// <summary>The keys with those of the loops before and after, so that the seam is a stretch like any other.</summary>
    private static ClipKey[] Repeated(IReadOnlyList<ClipKey> keys, float length)
    {
        const float seam = 1e-4f;
        var before = keys.Select(key => key with { Time = key.Time - length }).Where(key => key.Time < keys[0].Time - seam);
        var after = keys.Select(key => key with { Time = key.Time + length }).Where(key => key.Time > keys[^1].Time + seam);
        return [.. before.TakeLast(2), .. keys, .. after.Take(2)];
    }
}
