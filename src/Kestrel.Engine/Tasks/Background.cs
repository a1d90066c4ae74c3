namespace Kestrel.Engine;

/// <summary>
/// Runs slow work, such as file access, without stalling the frame. The work must touch no engine object. A headless host runs it
/// in place and resumes a frame later, so that its runs repeat exactly.
/// </summary>
public static class Background
{
    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(10);

    private static int _unfinished;

    public static Task<T> Run<T>(Func<T> work)
    {
        Interlocked.Increment(ref _unfinished);
        return Kernel.Host.RunInBackground(() =>
        {
            try
            {
                return work();
            }
            finally
            {
                Interlocked.Decrement(ref _unfinished);
            }
        });
    }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Lets a file that is being written reach the disk before the process ends.</summary>
    internal static void Finish() => SpinWait.SpinUntil(() => Volatile.Read(ref _unfinished) == 0, LongestWaitAtQuit);
}
