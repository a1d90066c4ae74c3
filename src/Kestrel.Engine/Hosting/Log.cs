/*
 * Passes log entries to the host and then to listeners. Each shorthand builds a LogEntry and ends
 * in Write, which applies the IsEnabled switch. The host comes from the Kernel, so an entry that
 * gets that far before the first boot throws.
 */
namespace Kestrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. The context is the object that it concerns, if any.</summary>
public sealed record LogEntry(LogLevel Level, string Message, object? Context = null, Exception? Exception = null)
{
    /// <summary>
    /// The exception's full text, stack trace included, takes the place of Message, which holds
    /// only its type and message.
    /// </summary>
    public override string ToString() =>
        $"{Level}: {Exception?.ToString() ?? Message}{(Context is EngineObject subject ? $" [{subject}]" : "")}";
}

/// <summary>The engine's log. Safe from any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>While off, only exceptions are written.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message, object? context = null) => Write(new(LogLevel.Info, message, context));

    public static void Warning(string message, object? context = null) => Write(new(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) => Write(new(LogLevel.Error, message, context));

    public static void Exception(Exception exception, object? context = null) =>
        Write(new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", context, exception));

    private static void Write(LogEntry entry)
    {
        // An error given as mere text is dropped too; what counts is the Exception, not the level.
        if (!IsEnabled && entry.Exception is null)
            return;

        Kernel.Host.WriteLog(entry);
        Written?.Invoke(entry);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => (Written, IsEnabled) = (null, true);
}
