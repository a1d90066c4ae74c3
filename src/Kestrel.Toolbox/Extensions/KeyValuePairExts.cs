/*
 * Builds a new pair with key and value exchanged.
 */
namespace Kestrel.Collections;

public static class KeyValuePairExts
{
    public static KeyValuePair<TValue, TKey> Reverse<TKey, TValue>(this KeyValuePair<TKey, TValue> pair) => new(pair.Value, pair.Key);
}
