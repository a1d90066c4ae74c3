using Kestrel.Engine.Content;
using Kestrel.Engine.Desktop;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Tools.Playing;

/// <summary>Where a run takes place: headless, offscreen when pictures are wanted, or in a window.</summary>
internal sealed class Stage(string contentFolder, string? dataFolder = null) : IDisposable
{
    private readonly string _dataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quillmoor-play-").FullName;
    private List<LogEntry> _log = [];
    private Host? _host;

    public string ContentFolder => contentFolder;

    /// <summary>Whether the data folder came with a game saved in it.</summary>
    public bool HasSavedGame { get; } = dataFolder is not null && Directory.Exists(Path.Combine(dataFolder, "GameSaves"))
        && Directory.EnumerateFiles(Path.Combine(dataFolder, "GameSaves"), "*.json", SearchOption.AllDirectories).Any();

    public string? ShotsFolder { get; init; }

    public bool InWindow { get; init; }

    /// <summary>Whether saving and loading run on another thread, as in a window, at the price of runs that repeat exactly.</summary>
    public bool RunsBackgroundWorkInThreads { get; init; }

    /// <summary>A scene to add to whatever the game starts with, for trying it before anything leads to it.</summary>
    public string? ExtraScene { get; init; }

    /// <summary>Content to add, or to put in place of the game's own, by path.</summary>
    public IReadOnlyDictionary<string, string> ExtraFiles { get; init; } = new Dictionary<string, string>();

    /// <param name="launch">Seeds the run, so that a relaunch does not hand out the same identifiers again.</param>
    public void Boot(int launch)
    {
        (_host as IDisposable)?.Dispose();
        _host = CreateHost(launch);
        Kernel.Boot(_host, typeof(Stage).Assembly);
        Log.IsEnabled = true;
        foreach (var (path, text) in ExtraFiles)
            Assets.AddFile(path, text);

        if (ExtraScene is { } scene)
            Guarded.Raise(() => SceneLoader.Load(scene, LoadSceneMode.Additive));
    }

    /// <summary>Hands over the errors logged since the last call, and forgets the rest of the log.</summary>
    public void TakeErrors(Action<LogEntry> take)
    {
        lock (_log)
        {
            foreach (var entry in _log.Where(entry => entry.Level == LogLevel.Error))
                take(entry);

            _log.Clear();
        }
    }

    /// <summary>Takes one frame whether or not a picture is kept, so that a script runs alike either way.</summary>
    public void SaveShot(string name, GameRun run)
    {
        var offscreen = _host as OffscreenHost;
        offscreen?.DrawsEveryFrame = true;
        run.Step();
        if (ShotsFolder is not null)
            SafeFile.WriteAllBytes(Path.Combine(ShotsFolder, $"{name}.png"), Graphics.ReadPixels().EncodeToPng(withAlpha: false));

        offscreen?.DrawsEveryFrame = false;
    }

    public void Dispose()
    {
        (_host as IDisposable)?.Dispose();
        if (dataFolder is null)
            Directory.Delete(_dataFolder, recursive: true);
    }

    private Host CreateHost(int seed)
    {
        if (InWindow)
        {
            var desktop = new DesktopHost(nameof(Quillmoor), _dataFolder, contentFolder);
            desktop.Logged += Keep;
            return desktop;
        }

        var host = ShotsFolder is null
            ? new HeadlessHost(_dataFolder, contentFolder, seed) { RunsBackgroundWorkInThreads = RunsBackgroundWorkInThreads }
            : new OffscreenHost(_dataFolder, contentFolder, seed) { RunsBackgroundWorkInThreads = RunsBackgroundWorkInThreads };
        _log = host.LogEntries;
        return host;
    }

    private void Keep(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
