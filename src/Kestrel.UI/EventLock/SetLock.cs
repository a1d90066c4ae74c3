namespace Kestrel.UI.Utility;

/// <summary>A lock that knows its holders, so that taking or releasing it twice does no harm.</summary>
public sealed class SetLock : Behaviour
{
    [Stored] private EventList _onUnlocked = new();
    [Stored] private EventList _onLocked = new();

    private readonly HashSet<object> _set = [];

    public EventList OnUnlocked => _onUnlocked;
    public EventList OnLocked => _onLocked;
    public bool IsLocked => _set.Count > 0;
    public bool IsUnlocked => _set.Count == 0;

    /// <returns>Whether the requester was not holding the lock yet.</returns>
    public bool Lock(object requester)
    {
        var added = _set.Add(requester);
        if (added && _set.Count == 1)
            _onLocked.Invoke();

        return added;
    }

    /// <returns>Whether the requester was holding the lock.</returns>
    public bool Unlock(object requester)
    {
        var removed = _set.Remove(requester);
        if (removed && _set.Count == 0)
            _onUnlocked.Invoke();

        return removed;
    }
}
