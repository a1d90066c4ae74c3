namespace Kestrel.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes on either side. An infinite slope makes a step.</summary>
public record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, drawn as cubic pieces between keys. It holds its first and last value beyond the ends.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    [Stored] private List<CurveKey> _keys = [.. keys.OrderBy(key => key.Time)];

    public Curve() : this([])
    {
    }

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>Adds a key in time order and gives its index, or -1 if that time already has one.</summary>
    public int AddKey(CurveKey key)
    {
        if (_keys.Exists(other => other.Time == key.Time))
            return -1;

        var index = _keys.FindLastIndex(other => other.Time < key.Time) + 1;
        _keys.Insert(index, key);
        return index;
    }

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Count; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * from.OutSlope - t * to.InSlope);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }
}
