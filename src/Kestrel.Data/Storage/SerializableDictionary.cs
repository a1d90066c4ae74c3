namespace Kestrel.Runtime.Serialisation;

/// <summary>A dictionary that can be authored, as a list of keys and a list of values.</summary>
public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> dict) : base(dict) { }

    protected override void SetValue(TValue[] storage, int i, TValue value) => storage[i] = value;

    protected override TValue GetValue(TValue[] storage, int i) => storage[i];
}

/// <summary>The same, with each value stored inside a wrapper.</summary>
public class SerializableDictionary<TKey, TValue, TValueStorage> : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> dict) : base(dict) { }

    protected override void SetValue(TValueStorage[] storage, int i, TValue value) => storage[i] = new() { data = value };

    protected override TValue GetValue(TValueStorage[] storage, int i) => storage[i].data;
}

/// <summary>Holds the wrapper type of the wrapped form.</summary>
public static class SerializableDictionary
{
    public class Storage<T>
    {
        public T data = default!;
    }
}
