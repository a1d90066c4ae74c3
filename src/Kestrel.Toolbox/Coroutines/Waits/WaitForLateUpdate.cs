namespace Kestrel;

/// <summary>Has a routine go on inside the next late update. One instance serves them all.</summary>
public sealed class WaitForLateUpdate : IImmediatelyResumingYieldInstruction, IUpdateable
{
    private static WaitForLateUpdate _handle = new();

    private SignalHandlers _signal;

    private WaitForLateUpdate()
    {
    }

    public event BriskAction? Signal
    {
        add => _signal.Add(value);
        remove => _signal.Remove(value);
    }

    public bool IsComplete => false;

    public static WaitForLateUpdate Create()
    {
        // Joined on every call rather than once: a loop made afresh has new pumps, and the waits would never end.
        GameLoop.Init();
        GameLoop.LateUpdatePump.Add(_handle);
        return _handle;
    }

    public bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        return true;
    }

    void IUpdateable.Update() => _signal.Handlers?.Invoke(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _handle = new();
}
