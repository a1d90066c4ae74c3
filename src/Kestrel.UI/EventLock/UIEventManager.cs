using Kestrel.UI.Utility;

namespace Kestrel.UI;

/// <summary>Keeps the UI deaf to the player for as long as anything holds it.</summary>
public interface IUIEventManager
{
    void Lock();

    void Unlock();
}

/// <summary>Switches the event system beside it off while any transition holds its lock.</summary>
public class UIEventManager : Behaviour, IUIEventManager
{
    [Stored] private CountLock _inputLock = new();

    private EventSystem? _eventSystem;

    /// <summary>The manager that woke last. It may have been destroyed since.</summary>
    public static UIEventManager? Current { get; private set; }

    public static bool IsPointerOverUI => EventSystem.Current?.IsPointerOverUI ?? false;

    public static void LockCurrent() => Current.OrNull()?.Lock();

    public static void UnlockCurrent() => Current.OrNull()?.Unlock();

    public virtual void Lock() => _inputLock.Lock();

    public virtual void Unlock() => _inputLock.Unlock();

    protected override void OnWake()
    {
        _eventSystem = GetComponent<EventSystem>();
        Current = this;
        _inputLock.OnUnlocked.AddListener(() => _eventSystem.OrNull()?.Enabled = true);
        _inputLock.OnLocked.AddListener(() => _eventSystem.OrNull()?.Enabled = false);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Current = null;
}
