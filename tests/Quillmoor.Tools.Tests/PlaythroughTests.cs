/*
 * Plays scripts and random input through a headless game on the real content folder. Some tests
 * call the static Play methods, which give an exit code, 0 for success, and write their report to
 * _output, shown when the assertion fails. The others set up a Stage and a GameRun themselves,
 * launch, and follow a part script, where a null result means that it did not fail. A run is
 * declared after its stage and so is disposed first, closing the game while the stage still
 * exists.
 */
using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.Rebinding;
using Quillmoor.Rebinding;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tests;

/// <summary>Plays the real game headless.</summary>
public sealed class PlaythroughTests
{
    /// <summary>
    /// Must stay above Folder, since static fields are initialised in textual order and Folder is
    /// built from this one.
    /// </summary>
    private static readonly string Content = ContentFolder.Find()!;
    private static readonly string Folder = Path.Combine(Content, "..", "tests", "playthroughs");

    private readonly StringWriter _output = new();

    /// <summary>
    /// Only the top folder is searched, so the scripts in parts are not cases by themselves.
    /// Sorting keeps the order of the cases the same on each file system.
    /// </summary>
    public static TheoryData<string> Scripts =>
        [.. Directory.GetFiles(Folder, "*.play").Select(path => Path.GetFileName(path)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_plays_to_its_end_without_an_error(string script)
    {
        using var stage = new Stage(Content);

        Assert.True(Playthrough.Play(Path.Combine(Folder, script), stage, _output) == 0, _output.ToString());
    }

    [Fact]
    public void A_player_below_everything_solid_has_fallen_out_of_the_world()
    {
        using var stage = new Stage(Content);
        using var run = new GameRun(stage);
        var playthrough = new Playthrough(run, _output);
        run.Launch();
        Assert.Null(playthrough.Follow(Path.Combine(Folder, "parts", "new-game.play")));
        // Has to pass before the move, or the exception expected below would prove nothing about
        // falling.
        Monkey.CheckThePlayerIsInTheWorld();

        Eyes.Player!.Transform.Position += new Vector3(0, -500, 0);

        // No frame runs between the move and this check, so the game has no chance to act on the
        // new position first.
        Assert.Contains("fell out of the world", Assert.Throws<PlayException>(Monkey.CheckThePlayerIsInTheWorld).Message);
    }

    /// <summary>
    /// Left in the pause menu, or in the options over the title, whose own buttons stay in view beneath, or on the controls
    /// page with a clash that keeps it from being left.
    /// </summary>
    [Theory]
    [InlineData("pause", true)]
    [InlineData("title options", true)]
    [InlineData("clash", true)]
    [InlineData("pause", false)]
    public void After_the_monkey_lets_go_the_player_walks_again_or_the_run_fails(string leftIn, bool canMove)
    {
        using var stage = new Stage(Content);
        using var run = new GameRun(stage);
        var playthrough = new Playthrough(run, _output);
        run.Launch();
        if (leftIn == "pause")
        {
            Assert.Null(playthrough.Follow(Path.Combine(Folder, "parts", "new-game.play")));
            playthrough.Hands.Press("<Keyboard>/escape");
            Eyes.Player!.SetActive(canMove);
            Assert.Contains("Tea break", Eyes.Describe());
        }
        else
        {
            // The controls page is one of the options over the title.
            Assert.Null(playthrough.Follow(Path.Combine(Folder, "parts", "first-run.play")));
            playthrough.Menus.Choose(new Target(new Word("@Options", IsQuoted: false)));
            run.Wait(1);
            Assert.Contains("@Start (off)", Eyes.Describe());
        }

        if (leftIn == "clash")
        {
            var (menu, keys) = (Assets.Load<MenuModel>("Options/Menu/Model"), Assets.Load<MenuPageModel>("Options/Bindings/Keys"));
            // The tab that holds the keys page is opened before the page within it, straight on
            // the models instead of through the menu's buttons.
            menu.ActiveChildPage = menu.MenuPages.First(tab => tab.MenuPages.Contains(keys));
            menu.ActiveChildPage.ActiveChildPage = keys;
            run.Wait(1);
            new InputRebindController(Assets.Load<RebindButtonModel>("Options/Keys/Map")).ManuallySetBinding("<Keyboard>/j");
            run.Wait(1);
            // Proves that the new binding did clash; without a lock this case would not test a
            // page that cannot be left.
            Assert.NotEmpty(Assets.Load<PaginationModel>("Options/Menu/Pagination").PageChangingLocks);
        }

        var monkey = new Monkey(run, seed: 1);

        if (canMove)
            monkey.RegainControl();
        else
            Assert.Contains("could not walk again", Assert.Throws<PlayException>(monkey.RegainControl).Message);
    }

    [Fact]
    public void A_monkey_given_a_saved_game_carries_on_with_it()
    {
        var data = Directory.CreateTempSubdirectory("quillmoor-monkey-").FullName;
        try
        {
            // The block ends the first game before a second stage opens the same data folder.
            using (var first = new Stage(Content, data))
            using (var run = new GameRun(first))
            {
                run.Launch();
                Assert.Null(new Playthrough(run, _output).Follow(Path.Combine(Folder, "parts", "new-game.play")));
                run.Wait(3);
            }

            using var stage = new Stage(Content, data);
            Assert.True(Monkey.Play(stage, seed: 1, frames: 300, _output) == 0, _output.ToString());
            // The exit code alone would not tell a continued game from a new one.
            Assert.Contains("Continued the saved game, in Boot, Services, World", _output.ToString());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_causes_no_error(int seed)
    {
        using var stage = new Stage(Content);

        Assert.True(Monkey.Play(stage, seed, frames: 5000, _output) == 0, _output.ToString());
    }
}
