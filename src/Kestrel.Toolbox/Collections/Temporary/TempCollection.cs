namespace Kestrel.Collections;

/// <summary>A borrowed collection. Disposing it empties it and gives it back; do not touch it afterwards.</summary>
public interface ITempCollection<T> : ICollection<T>, IDisposable;

/// <summary>Lends scratch collections for the length of a <c>using</c> block, on any thread.</summary>
public static class TempCollection
{
    public static TempList<T> GetList<T>() => TempList<T>.GetList();

    public static TempList<T> GetList<T>(IEnumerable<T> e) => TempList<T>.GetList(e);

    public static TempList<T> GetList<T>(int count) => TempList<T>.GetList(count);

    public static TempHashSet<T> GetSet<T>() => TempHashSet<T>.GetSet();

    public static TempHashSet<T> GetSet<T>(IEnumerable<T> e) => TempHashSet<T>.GetSet(e);

    public static TempDictionary<TKey, TValue> GetDict<TKey, TValue>() where TKey : notnull => TempDictionary<TKey, TValue>.GetDict();

    public static TempDictionary<TKey, TValue> GetDict<TKey, TValue>(IDictionary<TKey, TValue> dict) where TKey : notnull =>
        TempDictionary<TKey, TValue>.GetDict(dict);

    public static ITempCollection<T> GetCollection<T>() => GetList<T>();

    public static ITempCollection<T> GetCollection<T>(IEnumerable<T> e) => GetList(e);
}
