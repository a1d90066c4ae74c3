/*
 * Checks when interaction hotspots offer a prompt and what carrying out an interaction changes. A
 * test enters a yard built from a few lines of scene text, places the player, lets frames run, and
 * then reads the prompts that are showing or the state of the shared hotspot model. Controllers
 * are created on the spot over that model, so changes made through them reach the running yard.
 * The facing rule is also tried on its own, with models made by hand and no yard. Two tests write
 * private fields by reflection to reach values such as NaN.
 */
using System.Reflection;
using Kestrel.BriskActionGraph;
using Kestrel.BriskHotspots;
using Kestrel.BriskInventory;
using Kestrel.Engine.Input;
using Quillmoor.Ceremonies;
using Quillmoor.Prompts;

namespace Quillmoor.Tests.Players;

public sealed class HotspotTests : YardTest
{
    /// <summary>
    /// The delay of 0.6 keeps an interaction open long enough to be looked at: the talking test
    /// runs on for 0.5 seconds and still finds itself inside it. The graph may be repeated, which
    /// the second interaction of that test relies on.
    /// </summary>
    private const string Graphs = """
        Chat:
          canBeRepeated: true
          nodes:
            - MaskInputNode: Masks/Scripted
            - DelayNode: 0.6
            - RequestActionGraphModelStartNode: Player/Graphs/Release
        """;

    /// <summary>
    /// The signs stand 1.6 apart, so a player at x = 8.8 is 0.8 from both and distance cannot
    /// decide between them.
    /// </summary>
    private const string TwoSigns = """
        West: { use: Spots/Hotspot, graph: Yard/Chat, position: [8, 0, 1] }
        East: { use: Spots/Hotspot, graph: Yard/Chat, position: [9.6, 0, 1] }
        """;

    private const string ClimbAndDrop = """
        Up: { use: Spots/Hotspot, graph: Yard/Chat, type: Climb, position: [8, 0, 1] }
        Down: { use: Spots/Hotspot, graph: Yard/Chat, type: DropDown, position: [8, 0, 4] }
        """;

    /// <summary>
    /// An instance can still be listed as active after its hiding was requested, so those are left
    /// out. The query runs anew at every read and reflects the moment of the assertion.
    /// </summary>
    private static IEnumerable<PromptInstanceModel> ShownPrompts =>
        Service<PromptSystemModel>().ActivePromptInstances.Where(prompt => !prompt.IsHideRequested);

    [Fact]
    public void Between_two_hotspots_the_prompt_follows_the_facing_and_a_lone_one_ignores_it()
    {
        EnterYard(TwoSigns, Graphs);

        // Yaw 80 looks nearly along +X, towards East at 9.6, and yaw 280, which is -80, looks the
        // other way towards West at 8.
        PutPlayer(At(8.8f, 1), yaw: 80);
        Assert.Equal(HotspotOf("East").Position.X, Assert.Single(ShownPrompts).Position.X);
        PutPlayer(At(8.8f, 1), yaw: 280);
        Assert.Equal(HotspotOf("West").Position.X, Assert.Single(ShownPrompts).Position.X);

        // The player still looks West. With that sign disabled East is the only one left and has
        // to be offered although it lies behind him.
        new HotspotController(HotspotOf("West")).SetHotspotEnabled(false);
        RunFrames(3);
        Assert.Equal(HotspotOf("East").Position.X, Assert.Single(ShownPrompts).Position.X);
        new HotspotController(HotspotOf("West")).ResetToStartingValue();
        RunFrames(3);
        Assert.Equal(HotspotOf("West").Position.X, Assert.Single(ShownPrompts).Position.X);

        PutPlayer(At(1, 1));
        Assert.Empty(ShownPrompts);
    }

    /// <summary>
    /// The interactor is not rotated and looks along +Z. A hotspot at z = 5 is therefore at 0
    /// degrees and one at -5 or -1 at 180, which is outside an angle of 10.
    /// </summary>
    [Theory]
    [InlineData(0f, -5f, 0f, true)]              // no angle: faced from anywhere
    [InlineData(float.Epsilon, 5f, 0f, true)]    // the smallest angle still counts, straight ahead
    [InlineData(float.Epsilon, -5f, 0f, false)]
    [InlineData(10f, 0f, 1e-16f, true)]          // too close to have a direction: at no angle at all
    [InlineData(10f, -1f, 0f, false)]
    public void A_hotspot_is_faced_within_its_angle(float angle, float hotspotZ, float interactorZ, bool faced)
    {
        var hotspot = DataAsset.Create<HotspotModel>();
        // The angle has no setter used here, so it is written by reflection. A renamed field gives
        // null and fails the test at this line.
        typeof(HotspotModel).GetField("_activationLookAtAngle", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(hotspot, angle);
        hotspot.Position = new Vector3(0, 0, hotspotZ);
        var interactor = new SceneObject("Interactor").Transform;
        interactor.Position = new Vector3(0, 0, interactorZ);

        Assert.Equal(faced, new ActiveHotspotsController(DataAsset.Create<ActiveHotspotsModel>()).IsFacing(hotspot, interactor));
    }

    [Fact]
    public void Nothing_is_offered_during_a_save_or_a_ceremony()
    {
        EnterYard(TwoSigns, Graphs);
        PutPlayer(At(7.5f, 1));

        // No frame runs between the request and the assertions, so the save must count as in
        // progress, and the prompt as gone, at once.
        Saves.RequestSave();
        Assert.True(SaveModel.IsSaveInProgress);
        Assert.Empty(ShownPrompts);
        RunUntil(() => !SaveModel.IsSaveInProgress);
        Assert.Single(ShownPrompts);

        // With its view switched off, the ceremony is left for the test to end through
        // NotifyCeremonyComplete, and the assertions in between see it still pending.
        World.Find<CeremonySystemView>()?.Enabled = false;
        var ceremony = DataAsset.Create<ToolCeremonyModel>();
        CeremonySystemController.ForService().EnqueueCeremony(ceremony);
        // The interaction is requested directly, without a key, to show that the refusal lies in
        // the controller and not only in the hidden prompt.
        new ActiveHotspotsController(Hotspots).InitiateInteraction();
        Assert.Empty(ShownPrompts);
        Assert.False(Hotspots.IsInteractionInProgress);
        CeremonySystemController.ForService().NotifyCeremonyComplete(ceremony);
        RunUntil(() => ShownPrompts.Any(), timeoutSeconds: 2);
    }

    [Fact]
    public void After_a_climb_the_drop_beside_it_waits_a_moment_or_until_the_player_moves()
    {
        EnterYard(ClimbAndDrop, Graphs);
        // The first pass stands still and the second walks, in the same yard, so the hold on the
        // drop must start afresh after a second climb.
        foreach (var walks in new[] { false, true })
        {
            PutPlayer(At(7.5f, 1));
            InteractAndWait();
            Assert.True(Hotspots.IsHotspotAvailable);

            Motor.Teleport(At(7.5f, 4), Quaternion.Identity);
            RunFrames(2);
            Assert.False(Hotspots.IsHotspotAvailable);
            Assert.Empty(ShownPrompts);
            var start = Clock.Time;
            if (walks)
                Host.Input.Hold(Key.W);

            RunUntil(() => Hotspots.IsHotspotAvailable);
            Host.Input.Release(Key.W);
            // Standing still must take about a second, while walking must end the wait within half
            // of one. The ranges do not overlap, so a delay that ignored the walking would fail
            // the second pass.
            Assert.InRange(Clock.Time - start, walks ? 0 : 0.95, walks ? 0.5 : 1.1);
        }
    }

    [Fact]
    public void A_delay_that_is_no_number_holds_the_drop_back_until_the_player_moves()
    {
        EnterYard(ClimbAndDrop, Graphs);
        var delay = typeof(ActiveHotspotsModel).GetField("_delayedShowTime", BindingFlags.NonPublic | BindingFlags.Instance)!;
        // Comparisons with NaN are false, so no elapsed time ever counts as having reached this
        // delay. Only movement is left to release the drop.
        delay.SetValue(Hotspots, float.NaN);
        PutPlayer(At(7.5f, 1));
        InteractAndWait();

        Motor.Teleport(At(7.5f, 4), Quaternion.Identity);
        // Two seconds is well past the 1.1 that the ordinary delay may take at most.
        RunSeconds(2);
        Assert.False(Hotspots.IsHotspotAvailable);

        Host.Input.Hold(Key.W);
        RunUntil(() => Hotspots.IsHotspotAvailable, timeoutSeconds: 1);
    }

    [Fact]
    public void Talking_turns_both_to_each_other_locks_saving_and_can_be_done_again_on_the_spot()
    {
        EnterYard("Odile: { use: Spots/Talker, graph: Yard/Chat, position: [9, 0, 1] }", Graphs);
        PutPlayer(At(7, 1), yaw: 60);
        Host.Input.Hold(Key.D);
        RunUntil(() => Hotspots.TargetHotspot is not null);

        Interact();
        Assert.True(SaveModel.IsSavingLocked);
        RunSeconds(0.5f);
        // D is still down when the conversation starts and is let go only after half a second of
        // it.
        Host.Input.Release(Key.D);
        // Taken from where he actually stopped, and flattened so that a difference in height does
        // not add to the angle.
        var toOdile = (Find("Odile").Transform.Position - PlayerModel.Position).WithY(0);
        Assert.InRange(Vector3.Angle(Motor.TransformForward, toOdile), 0, 5);
        Assert.InRange(Vector3.Angle(Find("Odile").Transform.Forward, -toOdile), 0, 5);

        RunUntil(() => !Hotspots.IsInteractionInProgress);
        Assert.False(SaveModel.IsSavingLocked);
        // He has not moved since the first talk, so the hotspot must be usable again without being
        // left and entered anew.
        Interact();
        Assert.True(Hotspots.IsInteractionInProgress);
    }

    [Fact]
    public void A_pick_up_is_taken_once_and_stays_gone()
    {
        EnterYard("""
            Spade: { use: Spots/PickUp, item: Tools/Shovel, inventory: Belongings/Tools, mesh: Parts/Shovel, position: [8, 0, 1] }
            """);
        // Shows that the stored shovel comes from the pick-up, as the later check for it would
        // otherwise prove nothing.
        Assert.Null(World.FindByName("StoredShovel"));
        PutPlayer(At(7.5f, 1));

        InteractAndWait();
        // The yard is opened again after saving and continuing, so the missing spade and the count
        // of 1 must come from the saved state.
        SaveAndContinue();
        OpenYard();

        Assert.Equal(1, new InventoryController(PlayerModel.ToolInventory).GetItemCount(Asset<ItemModel>("Tools/Shovel")));
        Assert.NotNull(World.FindByName("StoredShovel"));
        Assert.Null(World.FindByName("Spade"));
    }

    /// <summary>
    /// The component may sit on a child of the named object. An object without one ends in a null
    /// reference here.
    /// </summary>
    private static HotspotModel HotspotOf(string name) => Find(name).GetComponentInChildren<InteractionHotspot>()!.Model;
}
