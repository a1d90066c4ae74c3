/*
 * Sorts its keys by time once, then finds the first key later than the asked time and blends from
 * the one before it.
 */
namespace Kestrel.Engine;

public record struct GradientKey(float Time, Color Color);

/// <summary>Colours blended evenly between keys from 0 to 1. One without keys is white.</summary>
public sealed class Gradient(params IEnumerable<GradientKey> keys)
{
    [Stored] private List<GradientKey> _keys = [.. keys.OrderBy(key => key.Time)];

    public Gradient() : this([])
    {
    }

    public IReadOnlyList<GradientKey> Keys => _keys;

    public Color Evaluate(float time)
    {
        // Before the first key InverseLerp clamps to 0, giving that key's colour. Two keys at one
        // time make a hard edge, where the later one wins.
        for (var i = 1; i < _keys.Count; i++)
        {
            if (time < _keys[i].Time)
                return Color.Blend(_keys[i - 1].Color, _keys[i].Color, Maths.InverseLerp(_keys[i - 1].Time, _keys[i].Time, time));
        }

        return _keys.Count == 0 ? Color.White : _keys[^1].Color;
    }
}
