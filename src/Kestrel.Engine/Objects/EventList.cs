namespace Kestrel.Engine;

/// <summary>One authored call of an event list: a method or property setter of an object, component or asset.</summary>
public sealed class EventCall
{
    public EngineObject? Target;
    public string Method = "";

    /// <summary>When absent, the value that the event carries is passed.</summary>
    public object? Argument;
}

/// <summary>What the event lists share: the calls that content wires up. They run before the listeners that code adds.</summary>
public abstract class EventListBase
{
    [Stored] private List<EventCall> _calls = [];

    public IList<EventCall> Calls => _calls;

    protected void InvokeCalls(object? value)
    {
        foreach (var call in _calls)
        {
            if (call.Target.IsAlive() && !Messages.TryCall(call.Target, call.Method, call.Argument ?? value))
                Log.Error($"{call.Target} has no method {call.Method} that an event list can call.", call.Target);
        }
    }
}

/// <summary>An event that both content and code can listen to.</summary>
public class EventList : EventListBase
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke()
    {
        InvokeCalls(null);
        _listeners?.Invoke();
    }
}

/// <summary>An event with a value that both content and code can listen to.</summary>
public class EventList<T> : EventListBase
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value)
    {
        if (Calls.Count > 0)
            InvokeCalls(value);

        _listeners?.Invoke(value);
    }
}
