namespace Kestrel.Engine;

/// <summary>
/// Runs slow work, such as file access, without stalling the frame. The work must touch no engine object. A headless host runs it
/// in place and resumes a frame later, so that its runs repeat exactly.
/// </summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Kernel.Host.RunInBackground(work);

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}
