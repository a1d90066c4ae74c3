namespace Kestrel.Hooks;

/// <summary>Turns the engine's reports into events. It is enabled while anyone listens, and raises nothing while it is not.</summary>
public abstract class ListenerHook : Behaviour
{
    protected abstract bool HasListeners { get; }

    protected void Listen<T>(ref T? handlers, T? handler) where T : Delegate
    {
        handlers = (T?)Delegate.Combine(handlers, handler);
        Enabled = true;
    }

    protected void StopListening<T>(ref T? handlers, T? handler) where T : Delegate
    {
        handlers = (T?)Delegate.Remove(handlers, handler);
        if (!HasListeners)
            Enabled = false;
    }

    protected T? IfEnabled<T>(T? handlers) where T : Delegate => IsActiveAndEnabled ? handlers : null;
}
