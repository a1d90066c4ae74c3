using Kestrel.Engine.Input;

namespace Kestrel.Engine;

/// <summary>A host with no window and a manual clock: its runs repeat exactly and go as fast as the processor allows.</summary>
public class HeadlessHost(string dataFolder, string? contentFolder = null, int seed = 1) : Host
{
    private static readonly DateTimeOffset StartOfTime = new(2025, 6, 21, 16, 0, 0, TimeSpan.Zero);

    private double _realTime;

    public override string? ContentFolder => contentFolder;

    public override string DataFolder => dataFolder;

    public override int RandomSeed => seed;

    public override double RealTime => _realTime;

    public override DateTimeOffset Now => StartOfTime.AddSeconds(_realTime);

    public override string SystemLanguage => Language;

    /// <summary>The language of the machine that the run pretends to be on.</summary>
    public string Language { get; set; } = "en";

    /// <summary>The seconds that each frame from now on takes.</summary>
    public double FrameTime { get; set; } = 1 / 60.0;

    public ScriptedDevices Input { get; } = new();

    public List<LogEntry> LogEntries { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>
    /// Whether slow work runs on another thread, as it does in a window, for frames that cost what a player's do. Otherwise it runs
    /// in place, so that a run repeats exactly.
    /// </summary>
    public bool RunsBackgroundWorkInThreads { get; init; }

    protected internal override double NextFrameTime()
    {
        _realTime += FrameTime;
        return FrameTime;
    }

    protected internal override void ConnectDevices()
    {
        Devices.Add(new Keyboard());
        Devices.Add(new Mouse());
    }

    protected internal override Task<T> RunInBackground<T>(Func<T> work) =>
        RunsBackgroundWorkInThreads ? base.RunInBackground(work) : RunInPlace(work);

    private static async Task<T> RunInPlace<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        finally
        {
            await Wait.NextFrame();
        }
    }

    protected internal override void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    protected internal override void WriteLog(LogEntry entry)
    {
        lock (LogEntries)
            LogEntries.Add(entry);
    }
}
