using Kestrel.Engine.Content;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tests;

/// <summary>Going back to the main menu and into the game again must not leave anything of the last visit behind.</summary>
public sealed class ReturnToMenuTests
{
    private static readonly string Content = ContentFolder.Find()!;
    private static readonly string Parts = Path.Combine(Content, "..", "tests", "playthroughs", "parts");

    [Fact]
    public void Twenty_returns_to_the_menu_leave_the_object_count_and_the_memory_level()
    {
        var output = new StringWriter();
        using var stage = new Stage(Content);
        using var run = new GameRun(stage);
        var playthrough = new Playthrough(run, output);
        run.Launch();
        Play(playthrough, "new-game.play");

        // The first visits fill caches that later ones reuse, and a few things of the launch itself go away in their time.
        Play(playthrough, "to-menu-and-back.play");
        Play(playthrough, "to-menu-and-back.play");
        Measure(run);
        List<(int Objects, long Memory)> levels = [];
        for (var round = 0; round < 20; round++)
        {
            Play(playthrough, "to-menu-and-back.play");
            levels.Add(Measure(run));
        }

        var report = string.Join(", ", levels.Select(level => $"{level.Objects} objects and {level.Memory / 1000} kB"));
        Assert.True(run.Report(output) == 0, output.ToString());
        Assert.True(levels.TrueForAll(level => level.Objects == levels[0].Objects), report);

        // What a visit may keep is a line or two of story history, not a menu's worth of objects.
        Assert.True(levels[^1].Memory - levels[0].Memory < 512_000, report);
    }

    private static void Play(Playthrough playthrough, string part)
    {
        var failure = playthrough.Follow(Path.Combine(Parts, part));
        Assert.True(failure is null, failure);
    }

    private static (int Objects, long Memory) Measure(GameRun run)
    {
        run.Wait(2);
        return (World.FindAll<Transform>(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true));
    }
}
