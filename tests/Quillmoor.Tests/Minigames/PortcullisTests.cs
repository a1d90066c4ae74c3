/*
 * Plays the portcullis game through its real input, checking placement, spin, recovery and the
 * ways out of it. Prepare hands over the gears before each visit, and Fit then puts the last gear
 * of the stash on each named peg, by buttons or by dragging according to the device. The solution
 * string therefore depends on the stash order and on the order of AllSlots. Completing the train
 * sets it turning without another press, while an incomplete one has to be started by hand.
 */
using Kestrel.BriskInventory;
using Quillmoor.Minigames;
using Quillmoor.Minigames.Portcullis;

namespace Quillmoor.Tests.Minigames;

public sealed class PortcullisTests() : DraggingGameTest("Portcullis")
{
    // The pegs that Right steps through, and the pegs of the train, from the largest gear down.
    private const string Row = "ABCD";
    /// <summary>
    /// Fit takes gears from the end of the stash, so gear 4 goes to C, 3 to A, 2 to D and 1 to B.
    /// Read along the pegs from A to D, the train is 3, 1, 4, 2.
    /// </summary>
    private const string Solution = "CADB";

    /// <summary>
    /// Read by Prepare on each visit, so a test that wants fewer gears must set it before entering.
    /// </summary>
    private int _gearsFound = 4;

    private static PortcullisModel Game => Asset<PortcullisModel>("Portcullis/Game");
    private static PortcullisView View => World.Find<PortcullisView>()!;
    private static InventoryController Items => new(Game.GearsInventory);
    private static Color PreviewTint => World.Find<GearPreview>()!.PreviewMaterial.Color;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void It_can_be_left_half_built_and_then_won(PlayedBy device)
    {
        ArriveAndEnter(device);
        Fit(Solution[..2]);
        Leave();
        AssertLeavesBy("Failed");
        // Leaving with two gears fitted gives them back, so the count is 4 again; the win below
        // uses them up.
        Assert.Equal(4, Items.GetItemCount(Game.GearItem));

        Enter();
        Fit(Solution);
        AssertLeavesBy("Passed");
        Assert.False(Items.HasItem(Game.GearItem));
    }

    [Fact]
    public void It_starts_afresh_after_quitting_and_after_a_new_game()
    {
        ArriveAndEnter();
        Fit(Solution);
        QuitToMenu();
        ReturnToYard();
        Enter();
        Fit(Solution);
        AssertLeavesBy("Passed");

        StartNewGame();
        Enter();
        Fit(Solution);
        AssertLeavesBy("Passed");
    }

    [Fact]
    public void Meshed_gears_turn_opposite_ways_and_no_button_spoils_the_win()
    {
        ArriveAndEnter();
        Fit(Solution);
        GearModel[] train = [Game.StartGear, Gear(3), Gear(1), Gear(4), Gear(2), Game.EndGear];

        // The sign flips at each mesh and the size follows the nubbin ratio: 37.5 / 50 means gear
        // 3 has a third more nubbins than the start gear. The gears between cancel out, so the end
        // gear turns at 50 again, reversed after five meshes.
        Assert.Equal([50, -37.5f, 75, -30, 50, -50], train.Select(gear => gear.SpinVelocity));

        // The buttons are pressed while the finished train turns, when undo, restart or cancel
        // could otherwise take it apart or close the game.
        foreach (var button in new[] { Select, Undo, Restart, Cancel })
            Press(button);

        Assert.All(train, gear => Assert.True(gear.IsSpinning));
        RunUntil(() => Game.IsCompleted, 3);
        RunUntil(() => !Game.StartGear.IsSpinning, 2.5);
        Assert.True(Find("Gatehouse").Transform.Find("Gate")!.LocalPosition.Y > 2.5f);
    }

    [Fact]
    public void A_bad_peg_turns_the_preview_red_and_leaves_the_gear_in_hand()
    {
        ArriveAndEnter(PlayedBy.Pad);
        // The cursor begins on peg A, which does not suit gear 4, so the preview is red before
        // anything is pressed. Two steps right reach C, where the gear fits.
        Assert.Equal(Game.InvalidColor, PreviewTint);

        Press(Select);
        RunSeconds(1);
        Assert.Same(Gear(4), View.EquippedGear);
        AssertStandsAt(Gear(4).SelectedPosition, Find("Gear4").Transform.Position);

        Press(Right, 2);
        Assert.Equal(Game.ValidColor, PreviewTint);
    }

    [Fact]
    public void A_dragged_gear_is_red_over_a_bad_peg_and_goes_back_to_the_rack_from_it()
    {
        ArriveAndEnter(PlayedBy.Touch);
        Assert.Same(Peg('A'), ((GearSlotView)View.CurrentNavigationElement!).Model);
        Carry(Gear(4).StashedPosition, Peg('C').Position);
        Assert.Equal(Game.ValidColor, PreviewTint);
        var carried = World.Find<PortcullisDragAndDropSelectable>()!;
        Assert.Equal(carried.MiniatureScale, World.Find<GearPreview>()!.Transform.LocalScale.X, 0.001f);
        AssertStandsAt(Peg('C').Position, Game.CurrentPreviewPosition);
        LetGo();
        RunSeconds(1.5);

        // The gear is picked up again from the peg it was fitted to, so its refusal has to send it
        // to the rack and not back to C.
        Carry(Peg('C').Position, Peg('A').Position);
        Assert.Equal(Game.InvalidColor, PreviewTint);
        LetGo();
        RunSeconds(1.5);

        Assert.Equal(Game.AllGears, Game.StashedGears);
        AssertStandsAt(Gear(4).StashedPosition, Find("Gear4").Transform.Position);
    }

    [Fact]
    public void A_train_with_a_gap_turns_a_little_and_can_be_mended()
    {
        ArriveAndEnter();
        Fit(Solution[..3]);
        Press(Down);
        Press(Select);
        // Peg B is empty, so the turning reaches gear 3 on A and stops short of gear 4 on C.
        Assert.True(Gear(3).IsSpinning && !Gear(4).IsSpinning);

        RunUntil(() => !Game.StartGear.IsSpinning, 3);
        // Undo comes only after the train has stopped. It leaves the three gears on their pegs,
        // since fitting just the last one on B is then enough to win.
        Press(Undo);
        Fit(Solution[3..]);
        AssertLeavesBy("Passed");
    }

    [Fact]
    public void With_a_gear_missing_there_is_nothing_to_place_and_the_player_can_leave()
    {
        _gearsFound = 3;
        ArriveAndEnter();
        Press(Restart);
        Press(Select);

        Assert.True(Game is { IsTutorialAllowed: false, IsActivationSuccessful: false, StashedGears.Count: 3 });
        Assert.Null(View.EquippedGear);

        Leave();
        AssertLeavesBy("Failed");
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.4f, 0, false)] // covers peg B
    [InlineData(0, 0.83f, false)] // the rim crosses the top edge
    public void A_gear_must_stay_on_the_board_and_clear_of_other_pegs(float towardsB, float up, bool fits)
    {
        ArriveAndEnter();
        // The peg itself is moved, 0.4 being that fraction of the way from C to B, and the largest
        // gear is then tried on it.
        Peg('C').Position += (Peg('B').Position - Peg('C').Position) * towardsB + Vector3.UnitY * up;

        Assert.Equal(fits, Game.CreateController().IsValidPlacement(Gear(4), Peg('C')));
    }

    protected override void Prepare()
    {
        // Old gears are removed first, so that a repeated visit starts with exactly the number
        // found and not with a growing pile.
        Items.RemoveAllOfItem(Game.GearItem);
        Items.AddItem(Game.GearItem, _gearsFound);
        for (var number = 1; number <= _gearsFound; number++)
            Flag($"Portcullis/HasGear{number}").Value = true;
    }

    private static GearModel Gear(int number) => Game.AllGears[number - 1];

    /// <summary>
    /// Slots are taken in the order of their letters, so 'C' is index 2.
    /// </summary>
    private static GearSlotModel Peg(char name) => Game.AllSlots[name - 'A'];

    private void Fit(string pegs)
    {
        foreach (var peg in pegs)
        {
            var gear = Game.StashedGears[^1];
            if (IsByHand)
            {
                RunSeconds(0.5);
                Drag(gear.StashedPosition, Peg(peg).Position);
            }
            else
            {
                // Three steps left reach A from any of the four pegs, provided that Left stops
                // there; the steps right then count from a known place, such as 3 for D.
                Press(Left, Row.Length - 1);
                Press(Right, Row.IndexOf(peg));
                Press(Select);
            }

            // Checked after each gear, so a misplaced one fails here and not later as a train that
            // does not turn.
            Assert.Equal((MinigameDynamicSelectableState.Slotted, Peg(peg).Position), (gear.CurrentState, gear.SlottedPosition));
        }
    }
}
