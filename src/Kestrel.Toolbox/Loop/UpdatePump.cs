namespace Kestrel;

/// <summary>Is ticked by the pumps that hold it.</summary>
public interface IUpdateable
{
    void Update();
}

/// <summary>A set of objects that are ticked together. They may join and leave during a tick, and the last request wins.</summary>
public sealed class UpdatePump
{
    private readonly HashSet<IUpdateable> _set = [];
    private readonly HashSet<IUpdateable> _toAdd = [];
    private readonly HashSet<IUpdateable> _toRemove = [];
    private bool _inUpdate;

    public bool Contains(IUpdateable obj) => _set.Contains(obj) && !_toRemove.Contains(obj);

    public void Add(IUpdateable obj)
    {
        if (_inUpdate)
            DelayedAdd(obj);
        else
            _set.Add(obj);
    }

    /// <summary>Has the object join at the end of the running tick, or else of the next one.</summary>
    public void DelayedAdd(IUpdateable obj)
    {
        _toRemove.Remove(obj);
        _toAdd.Add(obj);
    }

    public void Remove(IUpdateable obj)
    {
        _toAdd.Remove(obj);
        if (_inUpdate)
            _toRemove.Add(obj);
        else
            _set.Remove(obj);
    }

    /// <summary>A member that throws cuts the tick short: the requests made so far wait for the end of the next whole tick.</summary>
    public void Update()
    {
        _inUpdate = true;
        foreach (var member in _set)
        {
            if (!_toRemove.Contains(member))
                member.Update();
        }

        _inUpdate = false;
        ApplyRequests();
    }

    // The set's own union and difference would box an enumerator in every frame.
    private void ApplyRequests()
    {
        foreach (var joining in _toAdd)
            _set.Add(joining);

        foreach (var leaving in _toRemove)
            _set.Remove(leaving);

        _toAdd.Clear();
        _toRemove.Clear();
    }
}
