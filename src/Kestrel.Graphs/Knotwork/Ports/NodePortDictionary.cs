/*
 * Keeps ports in an ordered dictionary while in use and copies them to and from two stored lists
 * around storage. OnBeforeWrite fills the lists and OnAfterRead rebuilds the dictionary, so
 * between those calls the lists may be out of date.
 */
namespace Knotwork;

/// <summary>A node's ports by name, in the order they were added. Stored as two parallel lists.</summary>
public sealed class NodePortDictionary : IStorageCallbacks
{
    private readonly OrderedDictionary<string, NodePort> _ports = [];

    [Stored] private List<string> _keys = [];
    [Stored] private List<NodePort> _values = [];

    public IReadOnlyList<NodePort> Values => _ports.Values;

    public NodePort? GetValueOrDefault(string name) => _ports.GetValueOrDefault(name);

    public bool ContainsKey(string name) => _ports.ContainsKey(name);

    /// <summary>
    /// Throws on a name already present, so callers check ContainsKey first.
    /// </summary>
    public void Add(string name, NodePort port) => _ports.Add(name, port);

    public void Remove(string name) => _ports.Remove(name);

    public void OnBeforeWrite()
    {
        _keys.Clear();
        _keys.AddRange(_ports.Keys);
        _values.Clear();
        _values.AddRange(_ports.Values);
    }

    public void OnAfterRead()
    {
        // Checked before clearing, so lists that do not pair up leave the present ports untouched.
        if (_keys.Count != _values.Count)
        {
            throw new InvalidDataException($"there are {_keys.Count} keys and {_values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        _ports.Clear();
        for (var i = 0; i < _keys.Count; i++)
            _ports.Add(_keys[i], _values[i]);
    }
}
