namespace Kestrel.Engine;

/// <summary>For the one piece of running work a component keeps at a time, such as a fade: starting the next stops the last.</summary>
public static class CancellationSources
{
    /// <summary>Cancels the work the source stands for, if there is any, and forgets the source.</summary>
    public static void CancelAndClear(ref CancellationTokenSource? source)
    {
        source?.Cancel();
        source?.Dispose();
        source = null;
    }

    /// <summary>Cancels the last work and makes the source for the next, which is cancelled too when <paramref name="linked"/> is.</summary>
    public static CancellationToken Renew(ref CancellationTokenSource? source, CancellationToken linked)
    {
        CancelAndClear(ref source);
        source = CancellationTokenSource.CreateLinkedTokenSource(linked);
        return source.Token;
    }
}
