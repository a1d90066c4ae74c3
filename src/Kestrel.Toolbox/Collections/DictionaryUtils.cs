/*
 * The public methods differ only in the two functions they hand to Copy, which builds the new
 * dictionary. A side that is not cloned passes through unchanged, so reference objects there are
 * shared with the source. A null source gives null.
 */
namespace Kestrel;

/// <summary>Copies dictionaries while cloning their keys, values or both. The source's comparer is not carried over.</summary>
public class DictionaryUtils
{
    public static Dictionary<T1, T2>? Clone<T1, T2>(Dictionary<T1, T2>? dict) where T1 : ICloneable where T2 : ICloneable =>
        Copy(dict, Cloned, Cloned);

    public static Dictionary<T1, T2>? CloneKeys<T1, T2>(Dictionary<T1, T2>? dict) where T1 : ICloneable =>
        Copy(dict, Cloned, static value => value);

    public static Dictionary<T1, T2>? CloneValues<T1, T2>(Dictionary<T1, T2>? dict) where T1 : notnull where T2 : ICloneable =>
        Copy(dict, static key => key, Cloned);

    private static T Cloned<T>(T source) where T : ICloneable => (T)source.Clone();

    private static Dictionary<T1, T2>? Copy<T1, T2>(Dictionary<T1, T2>? source, Func<T1, T1> copyKey, Func<T2, T2> copyValue)
        where T1 : notnull
    {
        if (source is null)
            return null;

        var copy = new Dictionary<T1, T2>(source.Count);
        // Assigning through the indexer lets a later entry replace an earlier one if their cloned
        // keys are equal, where Add would throw.
        foreach (var (key, value) in source)
            copy[copyKey(key)] = copyValue(value);

        return copy;
    }
}
