/*
 * Plays the burger minigame through keys, mouse and touch: building the stack, undoing,
 * restarting, cooking, the hint card and leaving by a win or a failure. Most tests call
 * ArriveAndEnter, build with Stack and then read the Game model or wait for the exit with
 * AssertLeavesBy. Stack hides the device, dragging by hand or choosing and pressing by key, and
 * checks each layer as it lands. The game takes a full stack as finished and cooks it, so tests
 * that want to interfere have to act before or during that time.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Cameras;
using Kestrel.Engine.Particles;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.Minigames;
using Quillmoor.Minigames.Burger;
using Quillmoor.Prompts;

namespace Quillmoor.Tests.Minigames;

public sealed class BurgerTests() : DraggingGameTest("Burger")
{
    private static BurgerMinigameModel Game => Asset<BurgerMinigameModel>("Burger/Game");
    /// <summary>
    /// The correct list runs from the top down, so it is reversed into building order: index 0 goes
    /// on the grill first and index 5 is the top layer.
    /// </summary>
    private static BurgerIngredientModel[] BottomUp => [.. Game.CorrectStackList.Reverse()];
    private static Vector3 Grill => World.Find<BurgerDragAndDropContainer>()!.Transform.Position;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void It_can_be_left_half_built_and_then_won(PlayedBy device)
    {
        ArriveAndEnter(device);
        Stack(BottomUp[..2]);
        Leave();
        AssertLeavesBy("Failed");

        Enter();
        // The whole stack is built again from index 0, so this passes only if the two layers from
        // the first visit were cleared.
        Stack(BottomUp);
        AssertLeavesBy("Passed");
    }

    [Fact]
    public void It_starts_afresh_after_quitting_after_a_win_and_after_a_new_game()
    {
        ArriveAndEnter();
        Stack(BottomUp[..2]);
        // The quit happens with two layers placed and the card up, so both have to be reset before
        // the first win.
        Press(Hint);
        QuitToMenu();
        ReturnToYard();
        Win();
        Win();
        StartNewGame();
        Win();

        void Win()
        {
            Enter();
            Stack(BottomUp);
            AssertLeavesBy("Passed");
        }
    }

    [Fact]
    public void A_wrong_burger_smokes_and_stays_and_can_be_put_right()
    {
        ArriveAndEnter();
        var smoke = Find("Burnt").GetComponent<ParticleEmitter>()!;
        // The top two layers change places, giving 0, 1, 2, 3, 5, 4: a full stack in the wrong
        // order.
        Stack([.. BottomUp[..4], BottomUp[5], BottomUp[4]]);
        RunUntil(() => smoke.IsEmitting, 5);
        // These three keys come while the burger cooks and have to be ignored, which the full
        // stack and active game below confirm.
        Press(Undo);
        Press(Restart);
        Press(Cancel);
        RunUntil(() => !Game.IsCooking, 10);

        Assert.True(Game is { IsActive: true, IsStackFull: true });
        Assert.False(smoke.IsEmitting);

        // The two undos take off layer 4 and then layer 5, so 5 is the one left chosen, and
        // stacking 4 and 5 in that order completes the burger.
        Press(Undo, 2);
        Assert.Same(BottomUp[5], Game.CurrentlySelectedIngredient);
        Stack(BottomUp[4..]);
        AssertLeavesBy("Passed");
    }

    [Fact]
    public void A_restart_takes_a_full_stack_apart_and_then_chooses_the_first_plate_only()
    {
        ArriveAndEnter();
        var first = Game.CurrentlySelectedIngredient!;
        // Keeps the first plate off the top of the wrong stack. Swapping 4 and 5 would put layer 4
        // on top, so if that is the first plate, 3 and 5 are swapped instead, giving 0, 1, 2, 5,
        // 4, 3. A choice of the top piece during the restart can then be told from the choice of
        // the first plate.
        var (under, top) = first == BottomUp[4] ? (3, 5) : (4, 5);
        var wrong = BottomUp.ToArray();
        (wrong[under], wrong[top]) = (wrong[top], wrong[under]);
        Stack(wrong);
        // The start of cooking has to be seen first; otherwise the next wait would be over at
        // once, before cooking had begun.
        RunUntil(() => Game.IsCooking, 5);
        RunUntil(() => !Game.IsCooking, 15);
        List<BurgerIngredientModel?> chosen = [];
        Game.OnCurrentlySelectedIngredientChanged += chosen.Add;

        Press(Restart);

        Assert.Empty(Game.BurgerStack);
        Assert.Equal([first], chosen);
    }

    [Theory]
    [InlineData(PlayedBy.Keys, true)]
    [InlineData(PlayedBy.Mouse, false)] // a dragged ingredient lands with its own sound
    public void Only_a_placement_by_button_sounds_the_placing(PlayedBy device, bool sounds)
    {
        ArriveAndEnter(device);
        Stack(BottomUp[..1]);

        Assert.Equal(sounds, SoundSystem.Sounding.Any(sound => sound.Event == Game.IngredientPlacedSFX!.Event));
    }

    [Fact]
    public void Taking_the_last_ingredient_back_in_time_keeps_the_lid_open()
    {
        ArriveAndEnter();
        Stack(BottomUp);
        Press(Undo);
        // A full stack starts to cook only after a short delay; two seconds show that the undo
        // called it off.
        RunSeconds(2);

        Assert.False(Game.IsCooking);
        Assert.Equal(BottomUp[..5].Sum(layer => layer.StackingHeight), Game.TotalStackHeightOffset, 0.001f);
    }

    [Fact]
    public void Ingredients_switched_off_mid_move_no_longer_hold_the_grill_open()
    {
        ArriveAndEnter();
        Press(Right);
        var moving = World.FindAll<BurgerIngredientView>().Where(view => view.IngredientModel.IsIngredientTweening).ToList();
        // Without a piece on the move the last assertion would hold for no reason.
        Assert.NotEmpty(moving);

        moving.ForEach(static view => view.Enabled = false);

        // No frame has run since the views were disabled, so they have to give up their tweens in
        // the disabling itself.
        Assert.False(Game.CreateController().IsTrackedTweenInProgress());
    }

    [Fact]
    public void Only_the_top_ingredient_comes_off_by_hand_and_none_while_it_cooks()
    {
        ArriveAndEnter(PlayedBy.Touch);
        Stack(BottomUp[..4]);
        RunSeconds(0.5);

        Drag(BottomUp[0].Position, BottomUp[0].StashedPosition);
        Assert.False(BottomUp[0].IsStashed);

        // The top piece is dropped on the place of another one and still has to return to its own.
        Drag(BottomUp[3].Position, BottomUp[0].StashedPosition);
        RunSeconds(0.5);
        AssertStandsAt(BottomUp[3].StashedPosition, Find("Cheese").Transform.Position);

        // Tapping a piece that is not on the stack must not add it, so the count stays at three.
        Tap(OnScreen(BottomUp[5].StashedPosition));
        RunSeconds(0.5);
        Assert.Equal(3, Game.BurgerStack.Count);

        Tap(OnScreen(Grill - Vector3.UnitZ));
        Assert.Equal(2, Game.BurgerStack.Count);

        RunSeconds(0.5);
        // Two layers are left after the tap, so the four from index 2 make the stack full and set
        // off the cooking.
        Stack(BottomUp[2..]);
        RunUntil(() => Game.IsCooking, 2);
        Tap(OnScreen(Grill - Vector3.UnitZ));
        Drag(BottomUp[5].Position, BottomUp[5].StashedPosition);
        AssertLeavesBy("Passed");
    }

    [Fact]
    public void The_ghost_shows_where_a_drag_would_end_and_a_second_finger_changes_nothing()
    {
        ArriveAndEnter(PlayedBy.Touch);
        var ghost = World.Find<BurgerMinigameGhostView>()!.Transform;
        var tutorial = World.Find<MinigameTutorialView>()!;
        RunUntil(() => tutorial.IsShown, 4);

        Carry(BottomUp[0].StashedPosition, Grill);
        Host.Input.Touch(OnScreen(BottomUp[1].StashedPosition), finger: 1);
        RunSeconds(0.5);
        Host.Input.Lift(OnScreen(BottomUp[1].StashedPosition), finger: 1);
        RunFrames(3);
        Assert.False(tutorial.IsShown);
        Assert.NotNull(Dragging.CurrentSelectable);
        // Read while the finger is still down, so that the ghost's place can be compared with
        // where the piece really lands.
        var landing = ghost.Position;
        LetGo();

        Assert.Equal([BottomUp[0]], Game.BurgerStack);
        AssertStandsAt(BottomUp[0].Position, landing, 0.001f);
    }

    [Fact]
    public void Letting_go_of_the_mouse_button_drops_a_piece_that_a_finger_is_dragging()
    {
        ArriveAndEnter(PlayedBy.Touch);
        // The mouse is parked near the corner with its button down before the finger starts, so
        // that both pointers are pressed during the drag.
        Host.Input.MoveMouse(new Vector2(5, 5));
        Host.Input.Hold("<Mouse>/leftButton");
        RunFrames(3);
        Carry(BottomUp[0].StashedPosition, Grill);
        Assert.NotNull(Dragging.CurrentSelectable);

        Host.Input.Release("<Mouse>/leftButton");
        RunFrames(2);

        Assert.Null(Dragging.CurrentSelectable);
        Assert.Equal([BottomUp[0]], Game.BurgerStack);
    }

    [Fact]
    public void A_dragged_piece_keeps_to_the_depth_of_the_camera_it_was_first_carried_under()
    {
        ArriveAndEnter(PlayedBy.Touch);
        Carry(BottomUp[0].StashedPosition, Grill);
        var piece = Dragging.CurrentSelectable!;
        var carried = Depth();

        // The high priority makes this camera take over in the middle of the drag, with a
        // different near clip plane from which a depth might be worked out anew.
        Spawn<VirtualCamera>(camera => (camera.Priority, camera.NearClip) = (1000, 1));
        RunFrames(2);

        Assert.Equal(carried, Depth(), 0.001f);

        // Measures distance along the view direction only: a piece 3 to the side and 10 ahead has
        // a depth of 10.
        float Depth()
        {
            var camera = SceneCamera.Main!.Transform;
            return Vector3.Dot(piece.GetActiveFingerPosition() - camera.Position, camera.Forward);
        }
    }

    [Fact]
    public void While_the_card_is_up_nothing_is_stacked_and_cancel_only_puts_it_back()
    {
        ArriveAndEnter();
        Press(Hint);
        Press(Select);
        Press(Cancel);

        // The first cancel closes only the card; the game stays active, and the select pressed
        // before it has stacked nothing.
        Assert.True(Game is { IsActive: true, IsHintShown: false, BurgerStack.Count: 0 });
    }

    [Fact]
    public void A_plate_chosen_while_the_card_is_up_is_named_and_the_plates_stay_in_reach()
    {
        ArriveAndEnter(PlayedBy.Touch);
        Drag(Grill, Grill); // a finger on the board first, so that the screen takes over from the keys
        var showCard = World.Find<BurgerMinigameShowHintButton>()!;
        RunUntil(() => showCard.SceneObject.GetComponent<CanvasGroup>()!.Interactable, 5);
        Tap(showCard.Transform.Position.AsVector2());
        RunUntil(() => Game.CurrentlySelectedIngredient is null, 2);
        Assert.True(Game.IsHintShown);
        Assert.Empty(Tooltips());
        var plates = World.FindAll<BurgerDragAndDropSelectable>().Select(static piece => piece.SceneObject.GetComponent<Collider>()!).ToList();
        Assert.All(plates, static plate => Assert.True(plate.Enabled));

        // The first key back from the screen chooses a plate, though it cannot move the choice on while the card is up.
        Device = PlayedBy.Keys;
        Press(Right);

        Assert.True(Game.IsHintShown);
        var named = Assert.Single(Tooltips());
        Assert.False(named.IsHidden);
        Assert.Equal(Game.CurrentlySelectedIngredient!.StashedPosition, named.Position);
    }

    private static IEnumerable<PromptInstanceModel> Tooltips() =>
        Service<PromptSystemModel>().ActivePromptInstances.Where(static prompt => prompt is TooltipPromptInstanceModel);

    private void Stack(BurgerIngredientModel[] layers)
    {
        foreach (var layer in layers)
        {
            if (IsByHand)
            {
                Drag(layer.StashedPosition, Grill);
            }
            else
            {
                // One full round of the plates is the limit, so a layer that cannot be chosen ends
                // in the failed assertion below and not in an endless loop.
                for (var step = 0; step < BottomUp.Length && Game.CurrentlySelectedIngredient != layer; step++)
                    Press(Right);

                Press(Select);
            }

            // Checked after each layer, so a failure points to the placement that went wrong and
            // not to the end of the game.
            Assert.Same(layer, Game.BurgerStack.Peek());
        }
    }
}
