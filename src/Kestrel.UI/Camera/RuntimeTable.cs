namespace Kestrel.UI.Camera;

/// <summary>An asset that scene objects file themselves in while the game runs. It starts every run empty.</summary>
public class RuntimeTable<TKey, TValue> : DataAsset
    where TKey : notnull
{
    [Stored] private bool _allowOverwrite = true;
    [Stored] private bool _throwExceptions;

    private readonly Dictionary<TKey, TValue> _items = [];

    public IReadOnlyDictionary<TKey, TValue> Items => _items;

    public TValue? Get(TKey key) => _throwExceptions ? _items[key] : _items.GetValueOrDefault(key);

    public void Add(TKey key, TValue val)
    {
        if (_allowOverwrite)
            _items[key] = val;
        else
            _items.Add(key, val);
    }

    public bool Remove(TKey key) => _items.Remove(key);

    protected override void OnEnable() => _items.Clear();
}
