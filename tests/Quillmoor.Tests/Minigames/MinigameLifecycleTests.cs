/*
 * Follows minigames from start to end in a running world: the saving lock, early closing, failure,
 * restart and the timing of their views. Visit builds a yard whose Stall graph plays the named
 * game and starts it, but does not wait for the game to be active, so a test waits for the moment
 * it needs or acts before it. Game state is read and changed through shared model assets, while
 * input goes through the host as key presses. Waits are bounded in game time, and several
 * assertions fall deliberately between two steps of a sequence.
 */
using System.Reflection;
using Kestrel.BriskInventory;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Quillmoor.Minigames;
using Quillmoor.Minigames.BrassBand;
using Quillmoor.Minigames.IceCreamSign;
using Quillmoor.Minigames.LawnMower;
using Quillmoor.Minigames.Portcullis;
using Quillmoor.Minigames.SailSewing;
using Quillmoor.Tests.Players;

namespace Quillmoor.Tests.Minigames;

public sealed class MinigameLifecycleTests : YardTest
{
    private static MinigameModel? ActiveGame => Service<MinigameSystemModel>().ActiveMinigame;

    [Fact]
    public void A_game_that_is_started_twice_holds_one_saving_lock()
    {
        Visit("Lawn");
        RunUntil(() => ActiveGame is { IsActive: true });

        // The graph has already started the game, so this is the second start. If it took another
        // lock, the single cancel below would leave saving locked.
        ActiveGame!.CreateController().StartMinigame();
        MinigameSystemController.ForService().CancelActiveMinigame();

        RunUntil(() => ActiveGame is null);
        Assert.False(SaveModel.IsSavingLocked);
    }

    [Fact]
    public void A_failure_as_a_game_starts_is_logged_and_goes_no_further_than_the_start()
    {
        EnterWorld();
        var game = Asset<MinigameModel>("Minigames/Band/Game");
        // The handler throws from inside the start. An exception that got out of StartMinigame
        // would end the test on that call, and the last assertion shows that the game is still
        // active with its lock held.
        game.OnActiveChanged += _ => throw new InvalidOperationException("The band has lost its drum.");

        new MinigameController(game).StartMinigame();

        ExpectError("The band has lost its drum.");
        Assert.True(game.IsActive && SaveModel.IsSavingLocked);
    }

    [Fact]
    public void A_game_with_nothing_left_to_do_passes_at_once()
    {
        Visit("Sails");
        // The waves are marked complete straight after the visit begins, without waiting for the
        // game to be active, so it finds no sail left to sew.
        foreach (var wave in Asset<SailSewingModel>("Minigames/Sails/Game").Waves)
            wave.IsComplete = true;

        RunUntil(() => Flag("Minigames/Shared/WasWon").Value && ActiveGame is null);

        Assert.False(SaveModel.IsSavingLocked);
    }

    [Fact]
    public void A_game_closed_before_it_starts_leaves_without_starting()
    {
        Visit("Lawn");
        // This catches the gap between loading and starting: the model is set and loaded but not
        // yet active. A cancel there must still clear the active game and leave saving unlocked.
        RunUntil(() => Service<MinigameSystemModel>().ActiveMinigameIsLoaded);
        Assert.False(ActiveGame!.IsActive);

        MinigameSystemController.ForService().CancelActiveMinigame();

        RunUntil(() => ActiveGame is null, 10);
        Assert.False(SaveModel.IsSavingLocked);
    }

    [Fact]
    public void The_band_music_gains_a_part_for_each_member_and_has_them_all_after_a_load()
    {
        Visit("Band");
        RunUntil(() => ActiveGame is { IsActive: true });
        var band = (BandMinigameModel)ActiveGame!;

        foreach (var (played, member) in band.BandMembers.Index())
        {
            // Before member number n plays, n parts are heard: 0 for the first, 1 for the second.
            // No frame runs between a success and the next check, so the parameter has to change
            // at once.
            Assert.Equal(played, Parts());
            member.InputSuccess.Value = true;
        }

        RunUntil(() => ActiveGame is null, 15);
        SaveAndContinue();
        // After the load no game is running, so the spawned music has to set the parameter from
        // what was saved.
        SpawnTemplate("use: Band/Players/Music");
        Assert.Equal(4, Parts());

        static float Parts() => SoundSystem.GetGlobalParameter("BandMinigame");
    }

    [Fact]
    public void A_sail_steered_off_its_seam_drains_the_gauge_and_is_sewn_again_from_its_own_countdown()
    {
        var sails = Asset<SailSewingModel>("Minigames/Sails/Game");
        Visit("Sails");
        // Steering is tested only once the sail has slid in and its countdown has run out.
        RunUntil(() => sails is { IsActive: true, IsInTransition: false, CurrentCountdown: 0 }, 10);
        var sail = sails.CurrentWave!;

        // The key stays down through the waits that follow, so the sail keeps leaving its seam
        // until the gauge empties and a new countdown shows that it has begun again.
        Host.Input.Hold("<Keyboard>/d");
        RunUntil(() => sails.IsOutOfBounds, 10);
        RunUntil(() => sails.CurrentDepletionAmount < 0.5f, 10);
        RunUntil(() => sails.CurrentCountdown > 0, 10);

        // The same sail, in place, with a full gauge and its own countdown rather than the game's.
        Assert.Same(sail, sails.CurrentWave);
        Assert.False(sail.IsComplete);
        Assert.True(sails.IsActive);
        Assert.False(sails.IsOutOfBounds);
        Assert.Equal(1, sails.CurrentDepletionAmount);
        // The range allows a tenth of a second for the countdown to have moved on before the wait
        // notices it. The assertion after it makes sure the two countdown times differ, or this
        // one could not tell them apart.
        Assert.InRange(sails.CurrentCountdown, sail.CountdownTime - 0.1f, sail.CountdownTime);
        Assert.True(sail.CountdownTime < sails.CountdownTime);
    }

    [Fact]
    public void The_countdown_goes_its_delay_after_the_go_even_when_a_restart_has_brought_it_back()
    {
        var sails = Asset<SailSewingModel>("Minigames/Sails/Game");
        Visit("Sails");
        RunUntil(() => sails is { IsActive: true, IsInTransition: false, CurrentCountdown: 0 }, 10);
        var countdown = Assert.Single(World.FindAll<SewingGaugeView>()).Transform.Find("Countdown")!.SceneObject.GetComponent<CanvasGroup>()!;

        // Stood still, the restarted countdown raises no change that would show it again.
        new SailSewingController(sails).FailMinigame();
        // With the time scale at zero the countdown stays above zero, yet it must still be hidden,
        // so the hide delay has to run on time that the scale does not stop. It is still shown
        // after half the delay and gone after one and a half delays and half a second.
        Clock.TimeScale = 0;
        RunSeconds(sails.CountdownHideDelay / 2);
        Assert.Equal(1, countdown.Alpha);

        RunSeconds(sails.CountdownHideDelay + 0.5);
        Assert.True(sails.CurrentCountdown > 0);
        Assert.Equal(0, countdown.Alpha);
    }

    [Fact]
    public void A_sail_switched_off_as_it_slides_in_still_arrives_and_ends_the_transition()
    {
        var sails = Asset<SailSewingModel>("Minigames/Sails/Game");
        Visit("Sails");
        RunUntil(() => sails is { IsActive: true, IsInTransition: true }, 10);

        // Switching the views off in mid-slide shows that the end of the transition does not
        // depend on a view staying enabled; otherwise IsInTransition would stay true and the wait
        // would run out.
        World.FindAll<SewingWaveView>().ForEach(static view => view.Enabled = false);

        RunUntil(() => !sails.IsInTransition, 10);
    }

    [Fact]
    public void A_wrong_sign_piece_comes_back_out_still_in_hand_and_then_goes_where_it_belongs()
    {
        var sign = StartTheSignWithEveryPiece();
        // Taking the first piece puts the cursor on the first slot, which wants another.
        var first = sign.AllSignPieces[0];
        var firstSlot = sign.AllSlots[0];
        var itsSlot = sign.AllSlots.Single(slot => slot.DesiredSignPiece == first);
        Assert.NotSame(itsSlot, firstSlot);

        var slotView = World.FindAll<SignSlotView>().Single(view => view.Model == firstSlot).Transform;
        var restingScale = slotView.LocalScale;
        // The first press takes the highlighted piece and the second puts it in the slot under the
        // cursor.
        PressKey(Key.E);
        PressKey(Key.E);
        Assert.Same(first, firstSlot.CurrentSignPiece);
        RunSeconds(0.2);
        Assert.True(slotView.LocalScale.X > restingScale.X + 0.05f); // the slot swells at the wrong piece

        // The wrong piece is in the slot just after the press and out again by about 1.3 seconds.
        // It stays in hand, so it is still Highlighted and the slot Selected, not sent back to the
        // stash.
        RunSeconds(1.1);
        Assert.Null(firstSlot.CurrentSignPiece);
        Assert.Equal(restingScale, slotView.LocalScale);
        Assert.Equal(SignPieceState.Highlighted, first.CurrentState);
        Assert.Equal(SignSlotState.Selected, firstSlot.CurrentState);

        // The cursor is still on slot 0, so the number of steps right is the index of the wanted
        // slot: two presses for index 2.
        for (var step = 0; step < sign.AllSlots.ToList().IndexOf(itsSlot); step++)
            PressKey(Key.D);

        PressKey(Key.E);
        RunSeconds(1.3);
        Assert.Same(first, itsSlot.CurrentSignPiece);
        Assert.Equal(SignPieceState.Slotted, first.CurrentState);
        // A right piece brings up the next one in the list, and a single filled slot does not
        // complete the sign.
        Assert.Equal(SignPieceState.Highlighted, sign.AllSignPieces[1].CurrentState);
        Assert.False(sign.IsMinigameComplete);
        Assert.True(sign.IsActive);
    }

    [Fact]
    public void A_sign_restarted_with_a_piece_in_hand_or_on_its_way_puts_it_down_and_takes_input_again()
    {
        var sign = StartTheSignWithEveryPiece();
        var (first, second) = (sign.AllSignPieces[0], sign.AllSignPieces[1]);
        var firstSlot = sign.AllSlots[0];
        var restart = new MinigameController(sign);

        // Moving right first takes the second piece in hand, so the restart has to do two things
        // that can be told apart: stash that piece and bring the highlight back to the first.
        PressKey(Key.D);
        PressKey(Key.E);
        restart.RestartMinigame();
        restart.ResetMinigameRestart();
        Assert.Equal(SignPieceState.Stashed, second.CurrentState);
        Assert.Equal(SignPieceState.Highlighted, first.CurrentState);

        PressKey(Key.E);
        PressKey(Key.E);
        Assert.Same(first, firstSlot.CurrentSignPiece);
        // This restart comes while the wrong piece is still in the slot, before it would come out
        // by itself. The wait then outlasts that return, so a leftover step of it would show in
        // the assertions below.
        restart.RestartMinigame();
        RunSeconds(1.5);
        Assert.Null(firstSlot.CurrentSignPiece);

        PressKey(Key.E);
        Assert.Equal(SignSlotState.Selected, firstSlot.CurrentState);
    }

    [Fact]
    public void A_sign_piece_destroyed_while_switched_off_lets_go_of_its_model()
    {
        var piece = DataAsset.Create<SignPieceModel>();
        var view = Spawn<SignPieceView>();
        // The view is switched off before it is given its model, so its clean-up on destruction
        // must not depend on having been enabled at the time.
        view.Enabled = false;
        view.Model = piece;

        EngineObject.Destroy(view.SceneObject);
        RunFrames(1);

        // The event is declared like a field, so its handlers sit in a private field of the same
        // name, which is null when nobody is subscribed.
        var handlers = typeof(SignPieceModel).GetField(
            nameof(SignPieceModel.OnCurrentStateChange),
            BindingFlags.NonPublic | BindingFlags.Instance)!;
        Assert.Null(handlers.GetValue(piece));
    }

    [Fact]
    public void A_mown_lawn_cannot_be_left_and_stops_the_mower_before_it_passes()
    {
        var lawn = Asset<LawnMowerModel>("Minigames/Lawn/Game");
        Visit("Lawn");
        RunUntil(() => lawn.IsActive);
        foreach (var patch in lawn.GrassModels)
            new GrassController(patch).MowGrass();

        // The lawn is fully mown but the game has not passed yet. In this gap Escape must not
        // close it, and for a few frames the mower can still be driven.
        PressKey(Key.Escape);
        Assert.True(lawn.IsActive);
        Assert.True(lawn.CanDriveLawnMower);

        RunSeconds(1.2);
        // The order matters here: the mower is stopped first, and only after that does the game
        // count as completed.
        Assert.False(lawn.CanDriveLawnMower);
        Assert.False(lawn.IsCompleted);

        RunUntil(() => lawn.IsFullyMowed && Flag("Minigames/Shared/WasWon").Value && ActiveGame is null, 10);
    }

    /// <summary>
    /// The first two rows fit a frame of 1/60 second: 60 / 60 is 1 and 6 / 60 is 0.1. The same
    /// limit would allow the third only about 0.017 at speed 1, yet it turns the full 0.1, because
    /// so near a heading is taken at once.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(1, 6, 0.1)]
    [InlineData(0.1, 1, 0.1)]
    public void The_mower_turns_no_faster_than_its_turn_speed_but_takes_a_heading_a_hair_away_at_once(float steer, float turnSpeed, float turned)
    {
        var lawn = Asset<LawnMowerModel>("Minigames/Lawn/Game");
        // The speed is a private field, so it is set by reflection, and before the visit so that
        // the mower starts with it.
        typeof(LawnMowerModel).GetField("_turnSpeed", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(lawn, turnSpeed);
        Visit("Lawn");
        RunUntil(() => lawn.IsActive);
        var mower = Assert.Single(World.FindAll<LawnMowerCharacterController>()).Transform;
        var heading = mower.Rotation.EulerAngles.Y;

        lawn.InputDirection = new(steer, 0);
        RunFrames(1);

        Assert.Equal(turned, mower.Rotation.EulerAngles.Y - heading, 0.001f);
    }

    /// <summary>
    /// An approximate comparison would miss the Epsilon row. NaN is never equal to itself under ==,
    /// so it is news again, where Equals would call it the same.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, float.Epsilon, true)]
    [InlineData(float.NaN, float.NaN, true)]
    public void A_pieces_turn_is_news_unless_it_is_exactly_the_same(float from, float to, bool isNews)
    {
        var gear = DataAsset.Create<GearModel>();
        // Set before subscribing, so that only the second change can be heard.
        gear.CurrentRotation = from;
        var isTold = false;
        gear.OnRotationChanged += _ => isTold = true;

        gear.CurrentRotation = to;

        Assert.Equal(isNews, isTold);
    }

    [Fact]
    public void A_wrong_note_sends_the_band_back_to_the_first_member_once_it_has_sounded()
    {
        // The band is only called together once every member has been found, and a hidden one plays no animation.
        foreach (var member in Asset<BandMinigameModel>("Minigames/Band/Game").BandMembers)
            member.MemberFound.Value = true;

        Visit("Band");
        RunUntil(() => ActiveGame is { IsActive: true });
        var band = (BandMinigameModel)ActiveGame!;
        var (first, second) = (band.BandMembers[0], band.BandMembers[1]);
        var turns = new List<int>();
        band.OnMusicNoteChanged += turns.Add;

        first.InputSuccess.Value = true;
        // The failure is raised, cleared and raised again before the note has sounded. Only one
        // return to the start may come of it, and until then the note stays at 1.
        second.InputFailure.Value = true;
        second.InputFailure.Value = false;
        second.InputFailure.Value = true;
        Assert.True(second.IsIncorrectNoteRequested);
        Assert.Equal(1, band.CurrentMusicNote);

        RunUntil(() => !second.IsIncorrectNoteRequested && band.CurrentMusicNote == 0, 10);
        // Two more frames give a second, late return the chance to show up in turns. The exact
        // list is 1 for the first member's success, then -1 and 0 for the return.
        RunFrames(2);
        Assert.Equal([1, -1, 0], turns);
        Assert.Equal(0, SoundSystem.GetGlobalParameter(band.BandAudioParameterName));
        Assert.True(first.IsActive);
        Assert.False(second.IsActive);
        Assert.False(second.InputFailure.Value);
        Assert.True(band.IsActive);
    }

    [Fact]
    public void A_band_member_has_no_trigger_until_one_is_asked_for_and_raises_each_one_but_the_empty_one()
    {
        var member = Asset<BandMinigameModel>("Minigames/Band/Game").BandMembers[0];
        var raised = new List<string>();
        member.OnCurrentTriggerChanged += raised.Add;

        Assert.Null(member.CurrentAnimationTrigger);
        // Setting the same trigger twice must raise it twice, so the setter cannot skip an
        // unchanged value; a repeated note would otherwise play no animation.
        member.CurrentAnimationTrigger = "CorrectNote";
        member.CurrentAnimationTrigger = "CorrectNote";
        member.CurrentAnimationTrigger = "";

        Assert.Equal(["CorrectNote", "CorrectNote"], raised);
    }

    private void PressKey(Key key)
    {
        Host.Input.Press(key);
        RunFrames(4);
    }

    private void Visit(string game)
    {
        // Doubled braces are literal ones in the interpolated string, and only {game} is filled
        // in.
        EnterYard("Stall: { ActionGraphController: { graph: Yard/Visit } }", $"Visit: {{ nodes: [minigame: {{ play: {game} }}] }}");
        StartGraphOn("Stall");
    }

    private IceCreamSignModel StartTheSignWithEveryPiece()
    {
        var sign = Asset<IceCreamSignModel>("Minigames/Sign/Game");
        var items = new InventoryController(Asset<InventoryModel>("Player/Belongings/Items"));
        // The items are given before the visit, so that the sign starts with a piece for each of
        // its slots' needs already in the player's belongings.
        foreach (var piece in sign.AllSignPieces)
            items.AddItem(piece.SignPieceItem, 1);

        Visit("Sign");
        RunUntil(() => sign.IsActive);
        RunSeconds(0.5);
        return sign;
    }
}
