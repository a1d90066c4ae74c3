/*
 * Plays whole minigames from scripts and checks the game's state on the way. Each test hands Play
 * a game, a device and a script in which ENTER and WIN stand for the steps that start and win that
 * game. Play expands these, points the includes to the shared parts, writes the result to a
 * temporary file and runs it on a stage that has booths added to the playing scene. The booths'
 * own score variables count passes and fails, which the scripts read as Scores/Passes and
 * Scores/Fails.
 */
using System.Text.RegularExpressions;
using Kestrel.Engine.Content;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tests;

/// <summary>Plays the six games in the real game, each started from a button of the test's own.</summary>
public sealed partial class MinigameTests : IDisposable
{
    private static readonly string Content = ContentFolder.Find()!;
    private static readonly string Playthroughs = Path.Combine(Content, "..", "tests", "playthroughs");
    /// <summary>
    /// Each name is used in three ways: in the address Minigames/{game}/Game, in the label of the
    /// booth, and in lower case as the name of the part that wins the game. A new name has to fit
    /// all of them.
    /// </summary>
    private static readonly string[] Names = ["Sign", "Band", "Lawn", "Sails", "Burger", "Portcullis"];

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each has a script file of its
    /// own, which Dispose deletes.
    /// </summary>
    private readonly string _script = Path.GetTempFileName();

    public static TheoryData<string> Games => [.. Names];

    /// <summary>
    /// Six games on three devices make 18 cases.
    /// </summary>
    public static MatrixTheoryData<string, string> GamesAndDevices => new(Names, ["keys", "pad", "touch"]);

    public void Dispose() => File.Delete(_script);

    /// <summary>
    /// The first visit is left and must count one fail, the second is won and must count one pass.
    /// IsCompleted is read only after quitting and continuing, so it has to come back from the
    /// save.
    /// </summary>
    [Theory]
    [MemberData(nameof(GamesAndDevices))]
    public void A_game_is_left_by_fail_and_won_by_pass_with_a_save_only_afterwards(string game, string device) => Play(game, device, $"""
        ENTER
        wait 2.5
        expect Flow/SaveSystem.IsSavingLocked is true
        on keys or pad: do MinigameCancel
        on touch: tap @"Leave game"
        include minigames/leave.play
        expect Scores/Fails.Value is 1
        expect not @Diorama
        ENTER
        WIN
        expect Scores/Passes.Value is 1
        expect not @Diorama
        include quit-and-continue.play
        expect Minigames/{game}/Game.IsCompleted is true
        """);

    /// <summary>
    /// The pad is unplugged in the middle of the game, and the script goes on with the keys. After
    /// the quit no minigame may be active, and the game must be winnable, open to a second visit
    /// after the win, and winnable once more. The last count is 1 although there were wins before,
    /// because the new game has to start the scores afresh.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_can_be_won_after_quitting_in_the_middle_and_again_after_a_win_and_in_a_new_game(string game) => Play(game, "pad", $"""
        ENTER
        wait 2.5
        unplug pad
        use keys
        choose "Quit to title"
        click @Answers/Confirm
        wait for selected "Continue"
        include enter-world.play
        expect Minigames/Shared/Service.ActiveMinigame is none
        expect HUD/Visible.Value is true
        walk to 11,1.5,11.5
        expect not @Row/ControlPrompt
        ENTER
        WIN
        ENTER
        wait 3.5
        expect Minigames/{game}/Game.IsActive is true
        do MinigameCancel
        include minigames/leave.play
        ENTER
        WIN
        until "Tea break": do Pause
        choose "Quit to title"
        click @Answers/Confirm
        wait for selected "Continue"
        wait 2
        choose "New game"
        wait for "erased for good"
        wait 0.5
        do Apply
        wait for Flow/LoadingScreen.IsLoading is true
        wait for Flow/SaveSystem.IsLoadInProgress is false
        include skip-cutscene.play
        ENTER
        WIN
        expect Scores/Passes.Value is 1
        """);

    /// <summary>
    /// The wait of 1.2 seconds tells right from wrong: by then Piece5 has left Slot1 but is still
    /// in Slot5. It stays highlighted after popping out, so the next flick can move it on without
    /// picking it up again. The inventory holds 0 pieces after the win and 6 after the second visit
    /// is left unfinished.
    /// </summary>
    [Fact]
    public void A_wrong_sign_piece_pops_out_still_in_hand_and_a_win_uses_the_pieces_up() => Play("Sign", "keys", """
        ENTER
        WIN
        expect Belongings/Items.Slots.Count is 0
        ENTER
        do MinigameSelect
        do MinigameSelect
        expect Sign/Slot1.CurrentSignPiece is Piece5
        wait 1.2
        expect Sign/Slot1.CurrentSignPiece is none
        expect Minigames/Sign/Piece5.CurrentState is Highlighted
        flick up
        expect Sign/Slot4.CurrentState is Selected
        flick right
        do MinigameSelect
        wait 1.2
        expect Sign/Slot5.CurrentSignPiece is Piece5
        do MinigameSelect
        press escape 2
        expect Sign/Game.IsActive is true
        click @"Leave game"
        include minigames/leave.play
        expect Belongings/Items.Slots.Count is 6
        """);

    /// <summary>
    /// The button is pressed 0.1 seconds after the prompt has gone, which makes the note a wrong
    /// one. TubaPlayed is still true a second after the mistake is noticed, and only then does the
    /// band go from note 1 back to 0. The win at the end shows that the restart left the game
    /// playable.
    /// </summary>
    [Fact]
    public void A_wrong_note_sends_the_band_back_to_the_top_once_it_has_played_out() => Play("Band", "keys", """
        ENTER
        include prompt-hold.play
        wait for "Down"
        flick down
        wait for Band/Game.CurrentMusicNote is 1
        include prompt-press.play
        wait for "on green"
        wait for @Now
        wait for not @Now
        wait 0.1
        do PlayfulButton
        wait for Band/Horn.IsIncorrectNoteRequested is true within 3
        wait 1
        expect Band/TubaPlayed.Value is true
        wait for Band/Game.CurrentMusicNote is 0 within 1
        expect Band/TubaPlayed.Value is false
        expect Band/Horn.IsActive is false
        WIN
        """);

    /// <summary>
    /// Eight seconds are more than the mower needs to reach the edge, so its position has to end up
    /// between 4 and 4.6 and not beyond. The grass is checked after leaving and entering again,
    /// with A4 as a patch that was never cut.
    /// </summary>
    [Fact]
    public void The_mower_stays_inside_the_edging_and_cut_grass_stays_cut_after_leaving() => Play("Lawn", "keys", """
        ENTER
        do Forward for 8
        expect @Mower.Transform.LocalPosition.X > 4
        expect @Mower.Transform.LocalPosition.X < 4.6
        do MinigameCancel
        include minigames/leave.play
        ENTER
        expect Lawn/F4.IsMowed is true
        expect Lawn/A4.IsMowed is false
        """);

    /// <summary>
    /// The jib is sewn first so that there is finished work to lose. The first cancel does not
    /// leave the game; the needle then goes out of bounds and the gauge runs empty. After that the
    /// mainsail's thread has no points while the jib is still complete, and a new visit goes on
    /// with the mainsail.
    /// </summary>
    [Fact]
    public void Leaving_the_seam_shakes_and_drains_and_an_empty_gauge_restarts_only_that_sail() => Play("Sails", "keys", """
        ENTER
        follow @Jib/Fabric/Seam with @Needle until Sails/Jib.IsCompleteRequested is true
        do MinigameCancel
        expect Sails/Game.IsActive is true
        wait for Sails/Game.IsOutOfBounds is true
        expect Camera/Shaker.IsShaking is true
        wait for "Keep between the lines"
        wait for Sails/Game.CurrentCountdown > 0
        expect Camera/Shaker.IsShaking is false
        expect @Mainsail/Fabric/Thread.LineRenderer.Points.Count is 0
        expect Sails/Jib.IsComplete is true
        do MinigameCancel
        include minigames/leave.play
        ENTER
        expect Sails/Game.CurrentWave is Mainsail
        """);

    [Theory]
    [InlineData("Sign", "Sign/Game.IsMinigameComplete is true")]
    [InlineData("Band", "Band/Game.CompleteRequested is true")]
    [InlineData("Lawn", "Lawn/A7.IsMowed is true")]
    public void Closing_a_game_while_it_winds_down_wins_nothing(string game, string isWindingDown)
    {
        // The part that wins the game ends with a wait. Without that last line the script stops
        // while the game is still winding down, which is the moment to leave it.
        var allButTheWait = File.ReadLines(Path.Combine(Playthroughs, "parts", $"{game.ToLowerInvariant()}.play")).SkipLast(1).ToList();
        // For the lawn, the last remaining line is replaced by a drive of 4.2 seconds, which has
        // to end with A7 mowed and the game not yet over.
        if (game == "Lawn")
            allButTheWait[^1] = "do Forward for 4.2";

        // The wait of 7 seconds gives a win that is still on its way time to arrive, and the visit
        // must count as a fail all the same. The wait after the second ENTER does the same for
        // anything left over that could close the new visit.
        Play(game, "keys", $"""
            ENTER
            {string.Join('\n', allButTheWait)}
            expect {isWindingDown}
            click @"Leave game"
            include minigames/leave.play
            wait 7
            expect Scores/Fails.Value is 1
            expect Minigames/{game}/Game.IsCompleted is false
            ENTER
            wait 4
            expect Minigames/{game}/Game.IsActive is true
            """);
    }

    /// <summary>
    /// Matches only an include at the very start of a line, and takes its name up to the next
    /// space.
    /// </summary>
    [GeneratedRegex(@"^include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();

    private static string Fixture(string name) => File.ReadAllText(Path.Combine(Playthroughs, "minigames", name));

    /// <summary>In the script, ENTER starts the game and WIN wins it. Includes are found among the shared parts.</summary>
    private void Play(string game, string device, string script)
    {
        // The booth is clicked with the mouse on keys and pad alike, so the script takes up its
        // device again afterwards. The last line keeps the steps that follow from running before
        // the game is active.
        var enter = $"""
            wait 1
            on keys or pad: click @"{game} booth"
            on touch: tap @"{game} booth"
            on pad: use pad
            on keys: use keys
            wait for Minigames/{game}/Game.IsActive is true
            """;
        // The replacement is plain text and minds the case, so enter-world.play is left alone, but
        // a capital ENTER or WIN anywhere in a script is expanded. It has to come before the
        // includes are resolved, because WIN itself turns into an include.
        var lines = $"use {device}\ninclude new-game.play\n{script}"
            .Replace("ENTER", enter)
            .Replace("WIN", $"include {game.ToLowerInvariant()}.play");
        var parts = Path.Combine(Playthroughs, "parts").Replace('\\', '/');
        // The path is put in quotes because the folder's name may contain spaces.
        File.WriteAllText(_script, Include().Replace(lines, include => $"include \"{parts}/{include.Groups[1]}\""));

        const string playing = "Scenes/Playing.scene.yaml";
        using var output = new StringWriter();
        // The playing scene is read from the content and given again under its own path with one
        // more line, so the booths exist for this stage only and the content stays untouched. The
        // line break in front keeps that line apart even if the scene does not end with one.
        using var stage = new Stage(Content)
        {
            ExtraFiles = new Dictionary<string, string>
            {
                [playing] = $"{File.ReadAllText(Path.Combine(Content, playing))}\nFair: Booths\n",
                ["Booths.template.yaml"] = Fixture("Booths.template.yaml"),
                ["Data/World/Booths.graphs.yaml"] = Fixture("Booths.graphs.yaml"),
                ["Data/World/Scores.assets.yaml"] = Fixture("Scores.assets.yaml"),
            },
        };

        Assert.True(Playthrough.Play(_script, stage, output) == 0, output.ToString());
    }
}
