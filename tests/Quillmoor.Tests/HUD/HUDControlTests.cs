/*
 * Checks the HUD in the running game: its visibility, the joystick, the interact and sword
 * buttons, the walking reminder, the droplet count and signposts. Tests enter the world or the
 * yard, act through simulated input or the models, and run time for fades and triggers before they
 * read the views. Replacement content has to be added before the world is entered. Tests of the
 * touch controls mostly call PickUpTouch first, which makes touch the device in use.
 */
using Kestrel.BriskDialogue;
using Kestrel.BriskInventory;
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.HUD;
using Quillmoor.Memories;
using Quillmoor.UI;

namespace Quillmoor.Tests.HUD;

public sealed class HUDControlTests : HUDTest
{
    [Fact]
    public void The_HUD_returns_a_second_after_a_conversation_and_at_once_after_a_menu()
    {
        EnterWorld();
        var dialogue = Service<DialogueSystemModel>();
        dialogue.DialogueSequenceActive = true;
        Assert.False(IsHUDVisible.Value);
        dialogue.DialogueSequenceActive = false;
        // 0.9 seconds is short of the one-second delay; the 0.6 that follow bring it to 1.5, which
        // is past it.
        RunSeconds(0.9f);
        Assert.False(IsHUDVisible.Value);
        RunSeconds(0.6f);
        Assert.True(IsHUDVisible.Value);

        Host.Input.Click(CentreOf(Find("Pause button")));
        RunSeconds(0.5f);
        Assert.False(IsHUDVisible.Value);
        Assert.Equal(1, World.Find<UIBlurView>()!.GetComponent<Volume>()!.Weight);
        Await(MenuServiceController.ForService().HideAllSystemMenus());
        // No further time is run once the menus are gone, so the HUD must already be back, unlike
        // after a conversation.
        Assert.True(IsHUDVisible.Value);
    }

    [Fact]
    public void Quitting_takes_the_HUD_down_and_the_next_game_gets_exactly_one()
    {
        EnterWorld();
        QuitToMenu();
        Assert.False(Service<HUDServiceModel>().IsVisible);
        Assert.Null(World.Find<MobileJoystickView>());

        EnterWorld();
        Assert.True(Service<HUDServiceModel>().IsVisible);
        // A joystick that outlived the first game, or one built twice, would make two here.
        Assert.Single(World.FindAll<MobileJoystickView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_joystick_appears_under_a_finger_on_the_walking_half_only(bool walksWithRight)
    {
        EnterYard();
        PlayerModel.HUDOrientation.Value = walksWithRight;
        PickUpTouch();
        var joystick = World.Find<MobileJoystickView>()!;
        (Vector2 Point, bool Appears)[] touches =
        [
            (ScreenPoint(0.5f, 0.4f) - Vector2.UnitX, !walksWithRight),
            (ScreenPoint(0.5f, 0.4f), walksWithRight),
            (CentreOf(Find("Pause button")), false),
        ];

        // The middle column belongs to the right half: one pixel left of it shows the joystick
        // when walking is on the left, the column itself when it is on the right, and the pause
        // button in neither case.
        foreach (var (point, appears) in touches)
        {
            Host.Input.Touch(point);
            RunFrames(4);
            Assert.Equal(appears, joystick.IsVisible);
            if (appears)
            {
                Near.Equal(point, Find("Base").Transform.Position.AsVector2());
                var knob = Find("Base").Transform.Find("Knob")!;
                // 300 pixels is past the rim, so the knob stops at 120 in the base's own units. On
                // screen that is 120 times the base's scale; a scale of 0.5 would make it 60
                // pixels.
                Host.Input.Touch(point + new Vector2(0, 300));
                RunFrames(2);
                Near.Equal(new Vector3(0, 120, 0), knob.LocalPosition);

                // Within the base as it is drawn the knob is under the finger; past its drawn rim it rides the rim.
                var drawnReach = 120 * Find("Base").Transform.WorldScale.Y;
                Host.Input.Touch(point + new Vector2(0, drawnReach - 5));
                RunFrames(2);
                Near.Equal(point + new Vector2(0, drawnReach - 5), knob.Position.AsVector2());
                Host.Input.Touch(point + new Vector2(0, drawnReach + 5));
                RunFrames(2);
                Near.Equal(new Vector3(0, 120, 0), knob.LocalPosition);
            }

            Host.Input.Lift(point);
            RunFrames(4);
            Assert.False(joystick.IsVisible);
        }
    }

    [Fact]
    public void A_joystick_that_cannot_be_drawn_fails_quietly_and_still_follows_the_finger()
    {
        // Authored without its fade, the joystick fails each time it is to be shown or hidden.
        var parts = File.ReadAllText(Path.Combine(GameContentFolder, "UI/HUD/Parts.templates.yaml")).ReplaceLineEndings("\n");
        // The pattern ends in a plain line feed, which is why the line endings were made uniform
        // first; with CR LF in the file nothing would be removed.
        AddContent("UI/HUD/Parts.templates.yaml", parts.Replace("    fade: \"#\"\n", ""));
        EnterYard();
        PlayerModel.HUDOrientation.Value = false;
        PickUpTouch();
        var joystick = World.Find<MobileJoystickView>()!;

        // Shown, hidden and shown again, so a failure in one change must not block the next.
        foreach (var touches in new[] { true, false, true })
        {
            if (touches)
                Host.Input.Touch(ScreenPoint(0.25f, 0.4f));
            else
                Host.Input.Lift(ScreenPoint(0.25f, 0.4f));

            RunFrames(4);
            Assert.Equal(touches, joystick.IsVisible);
        }
    }

    [Fact]
    public void The_interact_button_hides_a_tool_until_it_is_owned_and_uses_the_hotspot()
    {
        EnterYard(
            "Mound: { use: Spots/Hotspot, graph: Yard/Dig, type: Shovel, position: [8, 0, 2] }",
            "Dig: { nodes: [SetBooleanDataModelNode: [Abilities/CanLeap, true]] }");
        PickUpTouch();
        var button = Asset<InteractButtonModel>("Data/World/HUD/InteractButton");
        var icon = Find("Interact").Transform.Find("Icon")!.GetComponent<Image>()!;
        Assert.False(button.IsShown);

        // Near enough for the button, but the shovel is not owned yet, so the icon must not give
        // the tool away.
        PutPlayer(At(8, 1.4f));
        Assert.Equal((true, "Unknown"), (button.IsShown, icon.Sprite!.Name));
        PutPlayer(At(1, 1));
        Assert.False(button.IsShown);

        // The tool is added while the player is away from the mound; coming back offers the
        // hotspot afresh, now with the tool's own icon.
        new InventoryController(PlayerModel.ToolInventory).AddItem(Asset<ItemModel>("Data/World/Items/Tools/Shovel"), 1);
        PutPlayer(At(8, 1.4f));
        RunSeconds(0.3f);
        Assert.Equal("Shovel", icon.Sprite.Name);
        Host.Input.Tap(CentreOf(Find("Interact")));
        // The mound's graph sets this flag, so waiting for it proves that the tap used the
        // hotspot.
        RunUntil(() => Flag("Data/World/Player/Abilities/CanLeap").Value);
    }

    [Fact]
    public void The_sword_button_shows_only_in_its_memory_and_gives_way_to_the_interact_button()
    {
        AddContent("Data/World/Duel.assets.yaml", """
            Memory: MemoryModel
            Swing: ButtonModel
            Ready: { BooleanDataModel: { startingValue: true } }
            Busy: BooleanDataModel
            """);
        EnterYard("Blade: { use: Parts/SwordButton, memory: Duel/Memory, button: Duel/Swing, available: Duel/Ready, swinging: Duel/Busy }");
        var view = Find("Blade").GetComponentInChildren<Memory2SwordButtonView>()!;
        var memory = Asset<MemoryModel>("Data/World/Duel/Memory");
        var swings = 0;
        Asset<ButtonModel>("Data/World/Duel/Swing").OnButtonPress += () => swings++;
        // Hidden even though Ready starts as true: the memory has to be active too.
        Assert.False(view.IsVisible);

        memory.IsMemoryActive = true;
        RunSeconds(0.3f);
        Host.Input.Click(CentreOf(view.SceneObject));
        RunFrames(4);
        Assert.Equal(1, swings);

        var interact = new InteractButtonController(Asset<InteractButtonModel>("Data/World/HUD/InteractButton"));
        // The sword button gives way only while the interact button is shown, and comes back by
        // itself because the memory is still active.
        interact.RequestShow();
        Assert.False(view.IsVisible);
        interact.Hide();
        Assert.True(view.IsVisible);
        memory.IsMemoryActive = false;
        Assert.False(view.IsVisible);
    }

    [Fact]
    public void A_new_player_who_stands_still_is_reminded_until_he_walks()
    {
        EnterYard();
        Flag("Data/World/Tutorials/MoveLearnt").Value = true;
        RunUntil(() => Prompts.ActivePromptInstances is [{ Name: "WalkLeft" }]);

        Host.Input.Hold(Key.D);
        RunSeconds(0.3f);
        Assert.Empty(Prompts.ActivePromptInstances);

        // This flag ends the reminders altogether: the tutorial component itself is gone from the
        // world within three frames.
        Flag("Data/World/Tutorials/QuestLogLearnt").Value = true;
        RunFrames(3);
        Assert.Null(World.Find<MobileMoveTutorial>());
    }

    [Fact]
    public void The_droplet_count_catches_up_after_being_switched_off()
    {
        EnterWorld();
        var widget = Find("Amount").GetComponent<StaticCurrencyWidget>()!;
        widget.Enabled = false;
        PlayerModel.DropletsCurrency.Amount = 7;
        // The amount changed while the widget was off, so it has to read the currency on being
        // enabled; waiting for the next change would leave the old number.
        widget.Enabled = true;

        Assert.Equal("7", widget.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void A_signpost_is_read_and_left_again_and_again()
    {
        EnterYard("Sign: { use: Signposts/Signpost, west: Here | Aquí, east: There | Allí, position: [8, 0, 2] }");
        PutPlayer(At(8, 1.2f));
        // E and Escape each close the sign, and the second round shows that the first left the
        // hotspot usable.
        foreach (var key in (Key[])[Key.E, Key.Escape])
        {
            Interact();
            RunSeconds(0.8f);
            Assert.False(IsHUDVisible.Value);
            Host.Input.Press(key);
            RunSeconds(0.4f);
            Assert.True(IsHUDVisible.Value);
            Assert.False(Hotspots.IsInteractionInProgress);
        }
    }
}
