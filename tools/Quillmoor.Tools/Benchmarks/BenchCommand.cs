/*
 * Takes five measurements in turn and prints each figure to standard output as a name, a value and
 * a unit. The order matters: the first frame is timed from the start of the process, so other work
 * before it would be counted, and the drawing goes on with the data folder that the play
 * measurement used. Each game run in this process is shut down before the next one boots, as the
 * Kernel is shared. A PlayException or StartupException ends the command with its message and exit
 * code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Kestrel.Engine.Content;
using Kestrel.Engine.Desktop;
using Kestrel.Engine.Rendering;
using Quillmoor.Tools.Playing;
using Quillmoor.Tools.Playing.Scripts;

namespace Quillmoor.Tools.Benchmarks;

/// <summary>Measures the figures of docs/performance.md, by playing the scripts in tests/playthroughs/bench.</summary>
internal sealed class BenchCommand : Command
{
    private const int Components = 5000;
    private const int DrawnFrames = 60;

    public BenchCommand() : base("bench", "Measure the game's speed. Use a Release build on an idle machine.") => SetAction(_ => Run());

    private static string Content => ContentFolder.Find() ?? throw new PlayException("The content folder was not found.");

    private static int Run()
    {
        var scratch = Directory.CreateTempSubdirectory("quillmoor-bench-").FullName;
        try
        {
            MeasureFirstFrame(Path.Combine(scratch, "first"));
            MeasureBareEngine(Path.Combine(scratch, "bare"));
            MeasureMemory();
            MeasurePlay(Path.Combine(scratch, "played"));
            MeasureDrawing(Path.Combine(scratch, "played"), Path.Combine(scratch, "shots"));
            return 0;
        }
        catch (Exception exception) when (exception is PlayException or StartupException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static void MeasureFirstFrame(string data)
    {
        using var host = new OffscreenHost(data, Content);
        Kernel.Boot(host, typeof(BenchCommand).Assembly);
        host.TakeScreenshot();
        // Counts from the start of the process, so the runtime's own start and the command parsing
        // are in the figure.
        Print("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, "ms");
        Kernel.Shutdown();
    }

    private static void MeasureBareEngine(string data)
    {
        // No content folder is given and only the engine's assembly is named, so the figure is the
        // engine's cost of updating 5000 trivial components.
        Kernel.Boot(new HeadlessHost(data), typeof(Kernel).Assembly);
        for (var i = 0; i < Components; i++)
            new SceneObject().AddComponent<Counter>();

        // Long enough for the runtime to have optimised the loop.
        FrameSamples.Of(20_000, FrameLoop.Step);
        var frames = FrameSamples.Of(2000, FrameLoop.Step);
        Print("engine_5000_ms", frames.PercentileMs(50), "ms");
        Print("engine_5000_bytes", frames.MeanBytes, "bytes");
        Kernel.Shutdown();
    }

    // In a process of its own, since this one holds a graphics driver.
    private static void MeasureMemory()
    {
        // Starts this same executable with its play command. The name resolves to whole-game.play,
        // one folder above bench.
        var launch = new ProcessStartInfo(Environment.ProcessPath!, ["play", ScriptPath("../whole-game")]) { RedirectStandardOutput = true };
        using var game = Process.Start(launch)!;
        // Read while the game runs, since a full pipe would block the game and the loop below
        // would never end.
        var report = game.StandardOutput.ReadToEndAsync();
        long peak = 0;
        // Process caches its figures, so Refresh is needed after each wait of 100 ms to see a new
        // peak.
        for (; !game.WaitForExit(100); game.Refresh())
            peak = Math.Max(peak, game.PeakWorkingSet64);

        if (game.ExitCode != 0)
            throw new PlayException(report.GetAwaiter().GetResult());

        Print("peak_memory_mb", peak / 1e6, "MB");
    }

    private static void MeasurePlay(string data)
    {
        // Saving writes its file on another thread in a window, and does so here too.
        using var stage = new Stage(Content, data) { RunsBackgroundWorkInThreads = true };
        using var run = new GameRun(stage);
        var play = new Playthrough(run, Console.Error);
        run.Launch();
        // The samples of this one are dropped, so its frames count in no figure.
        Play("prepare");

        var streaming = Play("stream");
        var walking = Play("walk");
        Print("logic_median_ms", walking.PercentileMs(50), "ms");
        Print("logic_p99_ms", walking.PercentileMs(99), "ms");
        Print("alloc_bytes_per_frame", walking.MeanBytes, "bytes");
        Print("stream_worst_ms", streaming.PercentileMs(100), "ms");

        // Authored fades and delays pass in no time here, so what is left is the work.
        Play("reopen");
        Print("load_ms", Play("../parts/enter-world").TotalMs, "ms");

        FrameSamples Play(string script)
        {
            // GameRun.Step measures into whatever Samples holds, so a fresh object for each script
            // keeps their figures apart.
            var samples = run.Samples = new FrameSamples();
            Script.Read(ScriptPath(script)).Play(play);
            return samples;
        }
    }

    private static void MeasureDrawing(string data, string shots)
    {
        using var stage = new Stage(Content, data) { ShotsFolder = shots };
        using var run = new GameRun(stage);
        run.Launch();
        // Played before drawing every frame is switched on, and unmeasured because run.Samples
        // stays null. The cast below needs a stage that booted an OffscreenHost.
        Script.Read(ScriptPath("view")).Play(new Playthrough(run, Console.Error));

        ((OffscreenHost)Kernel.Host).DrawsEveryFrame = true;
        foreach (var (name, quality) in new[] { ("draw_low_ms", 0), ("draw_medium_ms", 1), ("draw_high_ms", 2) })
        {
            Screen.Quality = quality;

            // A frame that draws waits for the rasteriser to finish its picture.
            Print(name, FrameSamples.Of(DrawnFrames, FrameLoop.Step).PercentileMs(50), "ms");
        }
    }

    private static string ScriptPath(string name) => Path.Combine(Content, "../tests/playthroughs/bench", $"{name}.play");

    /// <summary>
    /// Rounds to three decimals and drops trailing zeros, so 1.23456 prints as 1.235 and 2.50 as
    /// 2.5.
    /// </summary>
    private static void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.###} {unit}");

    private sealed class Counter : Behaviour
    {
        private int _updates;

        protected override void OnUpdate() => _updates++;
    }
}
