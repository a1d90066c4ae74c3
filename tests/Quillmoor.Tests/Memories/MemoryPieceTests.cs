/*
 * Builds single pieces such as the sword target, tentacle, goose, barrier and gargoyle from short
 * YAML in a small yard, and tests each apart from the shipped memories. The constructor adds the
 * shared agent and gargoyle models before any test runs; EnterYard then places the pieces and,
 * where given, the graphs that refer to those models. Tests act through keys or controllers, let
 * time pass and read model flags or transforms. The last test enters the full world instead, as it
 * concerns what a load resets.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Input;
using Quillmoor.AI;
using Quillmoor.Cameras;
using Quillmoor.Tests.Players;

namespace Quillmoor.Tests.Memories;

/// <summary>The templates that memories and puzzles are built from.</summary>
public sealed class MemoryPieceTests : YardTest
{
    /// <summary>
    /// Duck is based on Squid, so it shares Squid's memory and default location and differs only in
    /// its default state. Solved is the flag that the graphs set to show that they ran.
    /// </summary>
    private const string Models = """
        Squid: { AgentModel: { subscribedMemory: One/Memory, defaultState: Agents/Swipe, defaultLocation: { position: 0 } } }
        Duck: { basedOn: "#Squid", defaultState: Agents/Patrol }
        Grim: { basedOn: Memories/Gargoyle, startingDirection: SouthEast, targetRotation: NorthWest }
        Solved: BooleanDataModel
        """;

    public MemoryPieceTests() => AddContent("Data/World/Things.assets.yaml", Models);

    [Fact]
    public void The_sword_fells_a_target_also_after_a_second_loan_and_an_abandoned_graph()
    {
        EnterYard(
            """
            Bramble: { use: Pieces/Target, position: [1, 0, 2] }
            Lender: { ActionGraphController: { graph: Yard/Loan } }
            Idler: { ActionGraphController: { graph: Yard/Idle } }
            """,
            """
            Loan: { canBeRepeated: true, nodes: [SubGraphNode: Sword/Lend] }
            Idle: { canBeRepeated: true, nodes: [DelayNode: 99] }
            """);
        var body = Find("Bramble").Transform.Find("Body")!.SceneObject;
        Assert.False(Flag("Gear/CanSwing").Value);

        // The loan runs twice with frames between, so a second loan on top of the first must not
        // spoil the swing tested below.
        StartGraphOn("Lender");
        RunFrames(2);
        StartGraphOn("Lender");
        RunFrames(2);
        var idling = StartGraphOn("Idler");
        RunFrames(2);
        Assert.False(Flag("Gear/CanSwing").Value);

        // The idle graph would sit in its delay of 99, so it can only end by being abandoned. That
        // has to be enough for the key press to swing the sword.
        idling.AbandonGraph();
        Host.Input.Press(Key.F);
        RunUntil(() => !body.ActiveSelf, timeoutSeconds: 2);
        RunUntil(() => !Flag("Gear/IsSwinging").Value, timeoutSeconds: 2);
    }

    /// <summary>
    /// The offsets are from the tentacle at (7, 1). The player stands at (9, 1) and (5, 1), on
    /// either side in its path, and at (9, 2.2), beside it.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(-2, 0, true)]
    [InlineData(2, 1.2f, false)]
    public void A_tentacle_swipes_both_ways_and_catches_only_what_lies_in_its_path(float x, float z, bool isCaught)
    {
        EnterYard("Squid: { use: Pieces/Tentacle, agent: Things/Squid, position: [7, 0, 1] }");
        var squid = Asset<AgentModel>("Things/Squid");
        // Waiting for Swipe and then Loom lets one whole swipe pass, so the player is put down
        // between two swipes. The flag must still be false at that moment, which shows that the
        // next swipe does the catching and not the mere arrival.
        RunUntil(() => squid.CurrentState!.Name == "Swipe");
        RunUntil(() => squid.CurrentState!.Name == "Loom");
        RunSeconds(1);

        PutPlayer(At(7 + x, 1 + z));
        Assert.False(squid.SubscribedMemory.ResetMemory);
        RunSeconds(4);

        Assert.Equal(isCaught, squid.SubscribedMemory.ResetMemory);
    }

    [Fact]
    public void A_patrol_whose_only_point_is_underfoot_stays_there()
    {
        // The route point is relative to the goose, so [0, 0, 0] is the very spot it stands on and
        // there is no distance to walk.
        EnterYard("Duck: { use: Pieces/Goose, agent: Things/Duck, position: [9, 0, 4], route: [[0, 0, 0]] }");
        RunSeconds(3);

        AssertStandsAt(At(9, 4), Find("Walker").Transform.Position, within: 0.4f);
    }

    [Fact]
    public void A_barrier_throws_the_player_back_and_lets_him_go()
    {
        EnterYard("Hedge: { use: Pieces/Barrier, position: [6, 0, 1] }");
        PutPlayer(At(4, 1), yaw: 90);

        Host.Input.Hold("<Keyboard>/d");
        RunUntil(() => PlayerObject.Transform.Position.X > 5.1f);
        // The key stays down for 0.45 seconds after the player passes 5.1, so the throw has to win
        // over his walking. He must land at about 4.1, and a hotspot becoming available afterwards
        // shows that he has been let go.
        RunSeconds(0.45);
        Host.Input.Release("<Keyboard>/d");

        AssertStandsAt(At(4.1f, 1), PlayerObject.Transform.Position, within: 0.15f);
        RunUntil(() => Hotspots.IsHotspotAvailable, timeoutSeconds: 2);
    }

    [Fact]
    public void A_gargoyle_passes_only_on_its_target_and_keeps_its_direction_in_the_save()
    {
        EnterYard(
            "Grim: { use: Pieces/Gargoyle, gargoyle: Things/Grim, then: Yard/Solve, position: [1, 0, 2] }",
            "Solve: { nodes: [SetBooleanDataModelNode: [Things/Solved, true]] }");

        // Else the end of the turn into the saved direction, which every view makes as it appears, ends the first turn early.
        RunUntil(() => Asset<GargoyleModel>("Things/Grim").HasFinishedRotating);
        // Each interaction turns the statue 90 degrees clockwise. From SouthEast at 135 it comes
        // to 225, which is not its target, and then to 315, which is NorthWest and starts the
        // graph.
        InteractAndWait();
        Assert.Equal(225, Find("Statue").Transform.EulerAngles.Y, tolerance: 0.1);
        Assert.False(Flag("Things/Solved").Value);
        InteractAndWait();
        Assert.True(Flag("Things/Solved").Value);

        SaveAndContinue();
        OpenYard();
        // Gives the reopened statue time to finish its turn into the saved direction before the
        // angle is read.
        RunSeconds(2);
        Assert.Equal(315, Find("Statue").Transform.EulerAngles.Y, tolerance: 0.1);
    }

    [Fact]
    public void A_gargoyle_turned_again_mid_turn_ends_facing_the_second_way_and_reports_once_when_the_first_turn_ends()
    {
        EnterYard("Grim: { use: Pieces/Gargoyle, gargoyle: Things/Grim, then: Yard/Solve, position: [1, 0, 2] }", "Solve: { nodes: [] }");
        var gargoyle = Asset<GargoyleModel>("Things/Grim");
        RunUntil(() => gargoyle.HasFinishedRotating);
        var completions = new List<double>();
        // Only reports that carry true are kept, each with its time, so the list shows both how
        // often and when a turn was reported complete.
        gargoyle.OnRotationComplete += isComplete => completions.AddRange(isComplete ? [Clock.Time] : []);

        var start = Clock.Time;
        new GargoyleController(gargoyle).RotateClockwise();
        RunSeconds(0.5);
        new GargoyleController(gargoyle).RotateClockwise();
        RunFrames();
        // Both grinding sounds must be heard together, as the second turn does not cut off the
        // sound of the first.
        Assert.Equal(2, SoundSystem.Sounding.Count(sound => sound.Event.Name == "Grind"));
        // The second turn starts 0.5 seconds after the first, so this wait outlasts its end by
        // about half a second. A second report would land in the list and fail the Assert.Single
        // below.
        RunSeconds(gargoyle.RotationTime + 1);

        Assert.Equal(gargoyle.RotationTime, Assert.Single(completions) - start, tolerance: 0.05);
        Assert.Equal(315, Find("Statue").Transform.EulerAngles.Y, tolerance: 0.1);
    }

    [Fact]
    public void A_shake_that_a_graph_starts_as_a_gargoyle_comes_to_face_its_target_runs_its_course()
    {
        EnterYard(
            "Grim: { use: Pieces/Gargoyle, gargoyle: Things/Grim, then: Yard/Solve, position: [1, 0, 2] }",
            "Solve: { nodes: [CameraShakeNode: [Camera/Shaker, Camera/Tremor, 1]] }");
        var (gargoyle, shaker) = (Asset<GargoyleModel>("Things/Grim"), Asset<CameraShakeModel>("Camera/Shaker"));
        RunUntil(() => gargoyle.HasFinishedRotating);
        // This first turn ends at 225, off the target, so the shake has not been started yet. The
        // next one reaches the target and is not waited out, which puts the check at the moment
        // the turn ends.
        InteractAndWait();

        Interact();
        RunUntil(() => gargoyle.HasFinishedRotating);

        Assert.True(shaker.IsShaking);
    }

    [Fact]
    public void What_the_mountain_lists_starts_afresh_at_a_load()
    {
        var services = File.ReadAllText(Path.Combine(GameContentFolder, "Data/World/Memories/Services.assets.yaml"));
        // Everything from the MountainReset entry to the end of the shipped text is replaced, so
        // that entry must exist and anything after it is lost to this test. Only Things/Solved is
        // listed; CanClimb is left out as the control that must survive the load.
        AddContent(
            "Data/World/Memories/Services.assets.yaml",
            services[..services.IndexOf("MountainReset:")] + "MountainReset: { MountainResetModel: { booleanModelsToReset: Things/Solved } }");
        EnterWorld();
        Flag("Things/Solved").Value = Flag("Abilities/CanClimb").Value = true;

        SaveAndContinue();

        Assert.Equal((false, true), (Flag("Things/Solved").Value, Flag("Abilities/CanClimb").Value));
    }
}
