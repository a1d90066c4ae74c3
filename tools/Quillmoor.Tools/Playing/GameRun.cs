using Quillmoor.Tools.Benchmarks;

namespace Quillmoor.Tools.Playing;

/// <summary>One sitting at the game, through any number of launches on the same data folder. Counts its frames and errors.</summary>
internal sealed class GameRun(Stage stage) : IDisposable
{
    private int _launches;

    public Stage Stage => stage;

    public int Frames { get; private set; }

    /// <summary>Seconds on the game's own clock, which a headless run goes through as fast as it can.</summary>
    public double Now => Clock.PreciseUnscaledTime;

    public bool HasQuit => App.IsQuitting;

    /// <summary>Where in its script the run is, for the errors that are logged meanwhile.</summary>
    public string Place { get; set; } = "launch";

    public List<(string Place, LogEntry Entry)> Errors { get; } = [];

    /// <summary>While set, it is told what each frame costs.</summary>
    public FrameSamples? Samples { get; set; }

    /// <summary>Starts the game, closing it first if it is running.</summary>
    public void Launch()
    {
        Close();
        stage.Boot(++_launches);
        CollectErrors();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames && !HasQuit; frame++)
        {
            if (Samples is null)
                FrameLoop.Step();
            else
                Samples.Measure(FrameLoop.Step);

            Frames++;
            CollectErrors();
        }
    }

    public void Wait(double seconds) => WaitUntil(() => false, seconds);

    /// <summary>False when the time ran out, or the game quit, first.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds, Action? eachFrame = null)
    {
        var deadline = Now + seconds;
        while (!condition())
        {
            if (Now >= deadline || HasQuit)
                return false;

            eachFrame?.Invoke();
            Step();
        }

        return true;
    }

    public void Dispose() => Close();

    /// <summary>Prints each different error once and then the last line, and gives the exit code.</summary>
    public int Report(TextWriter output, string? failure = null)
    {
        foreach (var same in Errors.GroupBy(error => error.Entry.Message))
            output.WriteLine($"{same.First().Place}: {same.First().Entry}{(same.Count() > 1 ? $" ({same.Count()} times)" : "")}");

        if (failure is not null)
            output.WriteLine(failure);

        var errors = Errors.Count + (failure is null ? 0 : 1);
        output.WriteLine($"{Frames} frames, {errors} errors");
        return errors == 0 ? 0 : 1;
    }

    private void Close()
    {
        Kernel.Shutdown();
        CollectErrors();
    }

    private void CollectErrors() => stage.TakeErrors(entry => Errors.Add((Place, entry)));
}
