using Quillmoor.Tools.Playing.Scripts;

namespace Quillmoor.Tools.Playing;

/// <summary>Plays a script from the game's launch, and holds what its commands work with.</summary>
internal sealed class Playthrough
{
    private readonly List<string> _expectedErrors = [];

    public Playthrough(GameRun run, TextWriter output)
    {
        Run = run;
        Output = output;
        Hands = new Hands(run);
        Menus = new MenuPilot(run, Hands);
        Walker = new Walker(run, Hands);
    }

    public GameRun Run { get; }

    public TextWriter Output { get; }

    public Hands Hands { get; }

    public MenuPilot Menus { get; }

    public Walker Walker { get; }

    /// <summary>The quests and droplets as a script last noted them.</summary>
    public string? NotedProgress { get; set; }

    /// <summary>Prints what went wrong and the count of frames and errors, and gives the exit code.</summary>
    public static int Play(string scriptPath, Stage stage, TextWriter output)
    {
        var run = new GameRun(stage);
        var playthrough = new Playthrough(run, output);
        string? failure = null;
        using (run)
        {
            try
            {
                var script = Script.Read(scriptPath);
                run.Launch();
                failure = playthrough.Follow(script);
            }
            catch (PlayException unreadable)
            {
                failure = unreadable.Message;
            }
        }

        var missing = playthrough.ExcuseExpectedErrors();
        return run.Report(output, failure ?? missing);
    }

    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>Plays a script on from wherever the game stands. Gives what went wrong, if anything.</summary>
    public string? Follow(string scriptPath) => Follow(Script.Read(scriptPath));

    private string? Follow(Script script)
    {
        try
        {
            script.Play(this);
            return null;
        }
        catch (PlayException failure)
        {
            var message = $"{Run.Place}: {failure.Message}\n{(Run.HasQuit ? "  The game has quit." : Eyes.Describe())}";
            if (!Run.HasQuit)
                Run.Stage.SaveShot("failure", Run);

            return message;
        }
    }

    private string? ExcuseExpectedErrors()
    {
        var missing = _expectedErrors.Find(text => !Run.Errors.Exists(error => error.Entry.Message.Contains(text)));
        Run.Errors.RemoveAll(error => _expectedErrors.Exists(error.Entry.Message.Contains));
        return missing is null ? null : $"No error containing \"{missing}\" was logged.";
    }
}
