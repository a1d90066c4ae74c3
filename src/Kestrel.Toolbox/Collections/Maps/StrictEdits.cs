namespace Kestrel.Collections;

/// <summary>
/// Edits that make a running enumeration fail. A standard dictionary only does that for an addition, so these take a pair out
/// and add it again, which puts it back in the same place.
/// </summary>
internal static class StrictEdits
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull
    {
        public bool RemoveStrictly(TKey key)
        {
            if (!map.Remove(key, out var value))
                return false;

            map.Add(key, value);
            return map.Remove(key);
        }

        public void SetStrictly(TKey key, TValue value)
        {
            if (map.TryAdd(key, value))
                return;

            map[key] = value;
            Interrupt(map);
        }

        public void ClearStrictly()
        {
            Interrupt(map);
            map.Clear();
        }
    }

    private static void Interrupt<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull
    {
        var pairs = map.GetEnumerator();
        if (!pairs.MoveNext())
            return;

        var (key, value) = pairs.Current;
        map.Remove(key);
        map.Add(key, value);
    }
}
