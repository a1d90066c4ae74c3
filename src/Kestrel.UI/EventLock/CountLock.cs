namespace Kestrel.UI.Utility;

/// <summary>A lock that opens when it has been released as often as it was taken. Events come before the count changes.</summary>
public sealed class CountLock
{
    [Stored] private EventList _onUnlocked = new();
    [Stored] private EventList _onLocked = new();

    private int _count;

    public EventList OnUnlocked => _onUnlocked;
    public EventList OnLocked => _onLocked;
    public bool IsLocked => _count != 0;
    public bool IsUnlocked => _count == 0;

    public void Lock()
    {
        if (_count == 0)
            _onLocked.Invoke();

        _count++;
    }

    public void Unlock()
    {
        if (_count < 1)
        {
            Log.Error("Unlock called too many times!");
            return;
        }

        if (_count == 1)
            _onUnlocked.Invoke();

        _count--;
    }
}
