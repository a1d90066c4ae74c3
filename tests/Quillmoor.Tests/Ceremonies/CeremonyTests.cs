/*
 * Checks the ceremony queue and its link to saved action graphs. The first test queues ceremonies,
 * dismisses them one by one and gathers the refusals; the second saves while a graph waits on a
 * ceremony, restarts the game and expects the graph to ask again. Both read what is on screen
 * through Showing and close it with Dismiss.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Quillmoor.Ceremonies;
using Quillmoor.Tests.Players;
using Quillmoor.Utilities;
using static Quillmoor.Ceremonies.CeremonySystemController;

namespace Quillmoor.Tests.Ceremonies;

public sealed class CeremonyTests : YardTest
{
    /// <summary>
    /// Looked up at each use, because assets from before a Relaunch must not be kept.
    /// </summary>
    private static CeremonyModel Climb => Asset<CeremonyModel>("Ceremonies/Climb");
    private static CeremonyModel Shovel => Asset<CeremonyModel>("Ceremonies/Shovel");
    private static CeremonyModel? Showing => World.Find<CeremonyView>()?.Model;

    [Fact]
    public void Ceremonies_show_in_turn_once_each_and_withhold_hotspots()
    {
        EnterYard();
        List<EnqueueCeremonyFailureReason> refusals = [];
        var ceremonies = ForService();
        ceremonies.OnEnqueueCeremonyFailed += refusals.Add;

        // The first two are queued, and both repeats are refused as already queued.
        foreach (var ceremony in new[] { Climb, Shovel, Climb, Shovel })
            ceremonies.EnqueueCeremony(ceremony);

        // An Enter this early must not dismiss the ceremony, which is still showing a second
        // later.
        Host.Input.Press(Key.Enter);
        RunSeconds(1);
        Assert.Same(Climb, Showing);
        Assert.False(Hotspots.IsHotspotAvailable);

        Dismiss();
        Assert.Same(Shovel, Showing);
        Dismiss();
        Assert.Null(Showing);
        Assert.True(Hotspots.IsHotspotAvailable);

        ceremonies.EnqueueCeremony(Climb);
        Assert.Equal(
            [
                EnqueueCeremonyFailureReason.CeremonyAlreadyQueued,
                EnqueueCeremonyFailureReason.CeremonyAlreadyQueued,
                EnqueueCeremonyFailureReason.CeremonyAlreadyCompleted,
            ],
            refusals);
    }

    [Fact]
    public void A_graph_that_was_saved_during_its_ceremony_asks_for_it_again()
    {
        EnterYard(
            "Teacher: { ActionGraphController: { graph: Yard/Teach, savingEnabled: true } }",
            """
            Teach:
              isSaved: true
              nodes: [PerformCeremonyNode: Ceremonies/Climb, SetBooleanDataModelNode: [Abilities/CanClimb, true]]
            """);
        StartGraphOn("Teacher");

        // The graph has not reached the node that sets the flag, so the flag can turn true only
        // once the ceremony has been shown again and closed.
        SaveNow();
        Relaunch();
        BootToMenu();

        // As shipped, the game forgets at a load which graphs were running.
        World.Find<ActionGrapHistoryResetter>()!.Enabled = false;
        EnterWorld();
        SceneLoader.Load("Yard/Scene", LoadSceneMode.Additive);
        RunUntil(() => Showing == Climb, timeoutSeconds: 2);
        Dismiss();

        Assert.True(Flag("Abilities/CanClimb").Value);
    }

    private void Dismiss()
    {
        // The wait comes before the key because an Enter straight after queueing closes nothing.
        // The half second after it lets the next ceremony appear.
        RunSeconds(1.6);
        Host.Input.Press(Key.Enter);
        RunSeconds(0.5);
    }
}
