namespace Kestrel.Runtime.Serialisation;

/// <summary>A dictionary whose stored form is two arrays of equal length, which exist only while it is written or read.</summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage> : Dictionary<TKey, TValue>, IStorageCallbacks
    where TKey : notnull
{
    [Stored("m_keys")] private TKey[]? _keys;
    [Stored("m_values")] private TValueStorage[]? _values;

    protected SerializableDictionaryBase() { }

    // Set entry by entry: a source whose own equality tells apart keys that ours counts as one keeps the later value.
    protected SerializableDictionaryBase(IDictionary<TKey, TValue> dict) : base(dict.Count)
    {
        foreach (var (key, value) in dict)
            this[key] = value;
    }

    public void CopyFrom(IDictionary<TKey, TValue> dict)
    {
        Clear();
        foreach (var (key, value) in dict)
            this[key] = value;
    }

    public void OnBeforeWrite()
    {
        _keys = [.. Keys];
        _values = new TValueStorage[Count];
        for (var i = 0; i < _keys.Length; i++)
            SetValue(_values, i, this[_keys[i]]);
    }

    public void OnAfterRead()
    {
        if (_keys is null || _values is null || _keys.Length != _values.Length)
            return;

        Clear();
        for (var i = 0; i < _keys.Length; i++)
            this[_keys[i]] = GetValue(_values, i);

        (_keys, _values) = (null, null);
    }

    protected abstract void SetValue(TValueStorage[] storage, int i, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int i);
}
