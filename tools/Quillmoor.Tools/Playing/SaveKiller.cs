using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Tools.Playing;

/// <summary>
/// Plays the game in a process of its own, kills it without warning at a random moment of a save, then plays again on the
/// same data folder. The save on disk must be a whole one that the game continues from without an error.
/// </summary>
internal sealed class SaveKiller
{
    private const string SaveName = "GameSaves/Save0/Profile0.json";

    // Long enough for a first save and a good many after it, short enough for many kills.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan WaitForASave = TimeSpan.FromSeconds(10);

    private readonly string _scripts;
    private readonly Random _random;
    private readonly TextWriter _output;

    private SaveKiller(string contentFolder, int seed, TextWriter output) =>
        (_scripts, _random, _output) = (Path.Combine(contentFolder, "..", "tests", "playthroughs", "kill"), new Random(seed), output);

    /// <summary>Prints what went wrong at each kill and then the count of kills and errors, and gives the exit code.</summary>
    public static int Kill(string contentFolder, int seed, int times, TextWriter output)
    {
        var killer = new SaveKiller(contentFolder, seed, output);
        var (errors, inWrites) = (0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            var data = Directory.CreateTempSubdirectory("quillmoor-kill-").FullName;
            try
            {
                var (failure, inWrite) = killer.KillOnce(data);
                inWrites += inWrite ? 1 : 0;
                if (failure is not null)
                {
                    errors++;
                    output.WriteLine($"kill {kill}: {failure}");
                }
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }

        output.WriteLine($"{times} kills ({inWrites} while the file was written), {errors} errors");
        return errors == 0 ? 0 : 1;
    }

    /// <returns>What went wrong, if anything, and whether the kill came while the file itself was being written.</returns>
    private (string? Failure, bool InWrite) KillOnce(string data)
    {
        var save = Path.Combine(data, SaveName);
        var draft = save + ".tmp";
        var (game, said) = Start(_scripts, "save.play", data);
        using (game)
        {
            if (!WaitFor(() => File.Exists(save), game, TimeSpan.FromMinutes(2)))
                return ($"the game never saved: {Said(said)}", false);

            WaitFor(() => false, game, LongestWait * _random.NextDouble());
            var before = TimestampOf(save);
            WaitFor(() => File.Exists(draft), game, WaitForASave, spin: true);

            // A write lasts a few milliseconds; a kill anywhere within it, or just before or after, is worth having.
            var within = Stopwatch.StartNew();
            var pause = TimeSpan.FromMilliseconds(_random.NextDouble() * 2);
            while (within.Elapsed < pause)
                Thread.SpinWait(100);

            var inWrite = File.Exists(draft);
            if (game.HasExited)
                return ($"the game ended before it could be killed: {Said(said)}", false);

            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            var failure = CheckWhole(save, before) ?? Continue(data);
            return (failure, inWrite);
        }
    }

    // The write replaces the file whole, so what is left is the last save that finished: never an older one.
    private static string? CheckWhole(string save, string? before)
    {
        try
        {
            var after = TimestampOf(save);
            return after is null ? "the save has no timestamp"
                : string.CompareOrdinal(after, before) < 0 ? $"the save went back from {before} to {after}"
                : null;
        }
        catch (JsonException exception)
        {
            return $"the save is not whole: {exception.Message}";
        }
    }

    private static string? TimestampOf(string save)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(save));
        return document.RootElement.TryGetProperty("Timestamp", out var timestamp) ? timestamp.GetString() : null;
    }

    private string? Continue(string data)
    {
        var (game, said) = Start(_scripts, "continue.play", data);
        using (game)
        {
            game.WaitForExit();
            if (game.ExitCode != 0)
                return $"continuing failed: {Said(said)}";
        }

        var copies = Directory.GetFiles(data, "*.unreadable-*", SearchOption.AllDirectories);
        return copies.Length > 0 ? $"a file was found unreadable: {string.Join(", ", copies)}" : null;
    }

    private static (Process Game, StringBuilder Said) Start(string scripts, string script, string data)
    {
        // The same build of the tools, in a process that can be killed.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])[typeof(SaveKiller).Assembly.Location, "play", Path.Combine(scripts, script), "--data", data])
            start.ArgumentList.Add(argument);

        var game = Process.Start(start) ?? throw new PlayException("The game could not be started.");

        // Read as it comes, or a full pipe would stop the game where it stands.
        var said = new StringBuilder();
        game.OutputDataReceived += (_, line) => { lock (said) said.AppendLine(line.Data); };
        game.ErrorDataReceived += (_, line) => { lock (said) said.AppendLine(line.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return (game, said);
    }

    private static string Said(StringBuilder said)
    {
        lock (said)
            return said.ToString().Trim();
    }

    /// <summary>False when the time ran out or the game ended first.</summary>
    /// <param name="spin">Looks without sleeping between looks, for what lasts only a moment.</param>
    private static bool WaitFor(Func<bool> condition, Process game, TimeSpan longest, bool spin = false)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed >= longest || game.HasExited)
                return false;

            if (spin)
                Thread.SpinWait(20);
            else
                Thread.Sleep(1);
        }

        return true;
    }
}
