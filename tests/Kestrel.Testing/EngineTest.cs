namespace Kestrel.Testing;

/// <summary>
/// Gives each test a freshly booted headless engine and an empty data folder. An error in the log fails the test unless the test
/// asks for it with <see cref="ExpectError"/>. Tests are synchronous: they drive the frames themselves.
/// </summary>
public abstract partial class EngineTest : IDisposable
{
    private int _launches;

    protected EngineTest() => Launch();

    protected HeadlessHost Host { get; private set; } = null!;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("kestrel-test-").FullName;

    public virtual void Dispose()
    {
        Kernel.Shutdown();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        AssertNoErrors();
    }

    /// <summary>Runs from the constructor, so an override may use field initialisers but nothing that its own constructor sets.</summary>
    protected virtual HeadlessHost CreateHost(int seed) => new(DataFolder, seed: seed);

    /// <summary>Quits and starts again on the same data folder.</summary>
    protected void Relaunch()
    {
        Kernel.Shutdown();
        AssertNoErrors();
        Launch();
        _contentSteps.ForEach(step => step());
    }

    protected static T Spawn<T>(Action<T>? fill = null, Transform? parent = null) where T : Component
    {
        var sceneObject = new SceneObject(typeof(T).Name);
        sceneObject.Transform.SetParent(parent, keepWorldPose: false);
        return sceneObject.AddComponent(fill);
    }

    protected static void RunFrames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
            FrameLoop.Step();
    }

    protected void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / Host.FrameTime - 1e-6));

    protected void RunUntil(Func<bool> condition, double timeoutSeconds = 60)
    {
        var deadline = Host.RealTime + timeoutSeconds;
        while (!condition())
        {
            if (Host.RealTime > deadline)
                Assert.Fail($"Still waiting after {timeoutSeconds} s of game time.\n{string.Join('\n', Errors)}");

            FrameLoop.Step();
        }
    }

    /// <summary>Runs frames until the task ends, and throws what it threw.</summary>
    protected void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Asserts that errors containing the text have been logged, and excuses them.</summary>
    protected void ExpectError(string text) => ExpectLog(LogLevel.Error, text);

    protected void ExpectLog(LogLevel level, string text)
    {
        var matches = Host.LogEntries.RemoveAll(entry => entry.Level == level && entry.Message.Contains(text));
        Assert.True(matches > 0, $"No {level} containing \"{text}\" was logged. The log:\n{string.Join('\n', Host.LogEntries)}");
    }

    private IEnumerable<LogEntry> Errors => Host.LogEntries.Where(entry => entry.Level == LogLevel.Error);

    // Each launch has its own seed, as real ones do. Otherwise the second would hand out the first one's identifiers again.
    private void Launch() => Kernel.Boot(Host = CreateHost(++_launches), GetType().Assembly);

    private void AssertNoErrors() => Assert.False(Errors.Any(), $"Unexpected errors in the log:\n{string.Join('\n', Errors)}");
}
