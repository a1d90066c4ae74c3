namespace Kestrel.Engine;

/// <summary>Calls into game code so that an exception ends that one call and is logged, and the frame goes on.</summary>
public static class Guarded
{
    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    /// <summary>Runs every handler, whatever the ones before it threw.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, static handler => handler());
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run((handler, value), static call => call.handler(call.value));
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run((handler, first, second), static call => call.handler(call.first, call.second));
    }
}
