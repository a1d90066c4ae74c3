namespace Kestrel.Engine.Content;

/// <summary>Collects the mistakes found in content and writes each to the log once.</summary>
public static class ContentErrors
{
    private static readonly HashSet<ContentError> Reported = [];

    public static IReadOnlyCollection<ContentError> All => Reported;

    public static void Report(ContentException exception) => Report(exception.Error);

    public static void Report(ContentError error)
    {
        if (Reported.Add(error))
            Log.Error(error.ToString());
    }

    /// <summary>Runs one piece of reading and reports its failure, so that one mistake does not hide the next.</summary>
    public static void Guard(ContentNode place, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception)
        {
            Report(exception, place.File, place.Line);
        }
    }

    /// <summary>Blames a place for a failure that does not know its own.</summary>
    internal static void Report(Exception exception, string file, int line)
    {
        var cause = exception is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : exception;
        Report(cause is ContentException known ? known.Error : new ContentError(file, line, cause.ToString()));
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Reported.Clear();
}
