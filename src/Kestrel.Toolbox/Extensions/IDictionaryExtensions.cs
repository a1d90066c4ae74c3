using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Utils;

/// <summary>Forgiving lookups, for untyped dictionaries such as parsed JSON gives.</summary>
public static class IDictionaryExtensions
{
    /// <summary>The value converted to <typeparamref name="T"/>, or the default when there is none.</summary>
    public static T? GetIfAvailable<T>(this IDictionary _dictionary, string? _key) =>
        (_key is not null && _dictionary.Contains(_key) ? _dictionary[_key] : null) switch
        {
            null => default,
            T value => value,
            var number when typeof(T).IsEnum => (T)Enum.ToObject(typeof(T), number),
            var other => (T)Convert.ChangeType(other, typeof(T)),
        };

    /// <summary>The same in the nested dictionary at a path such as "a/b".</summary>
    public static T? GetIfAvailable<T>(this IDictionary _sourceDictionary, string? _key, string? _path)
    {
        if (string.IsNullOrEmpty(_key))
            return default;

        var path = _path?.Trim('/') ?? "";
        var current = _sourceDictionary;
        foreach (var part in path.Length > 0 ? path.Split('/') : [])
        {
            if (!current.Contains(part) || current[part] is not IDictionary nested)
            {
                Log.Error($"Path not found {path}");
                return default;
            }

            current = nested;
        }

        return current.GetIfAvailable<T>(_key);
    }

    /// <summary>The first key that holds the value.</summary>
    public static string? GetKey<T>(this IDictionary _sourceDictionary, T _value) =>
        _value is null ? null : _sourceDictionary.Keys.Cast<string>().FirstOrDefault(key => _sourceDictionary[key]?.Equals(_value) == true);

    public static bool SafeTryGetValue<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var held = dictionary.ContainsKey(key);
        value = held ? dictionary[key] : default;
        return held;
    }
}
