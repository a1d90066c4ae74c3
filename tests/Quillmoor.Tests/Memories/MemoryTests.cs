/*
 * Runs the first memory with its real content, from entering it through catches, checkpoints and
 * resets to its end, and checks the save, the chunk counts and the player's gear around it. Each
 * test calls EnterWorld and then loads the memory, mostly through EnterMemory. Two flags mark a
 * reset: ResetMemory falls first, once the geese are home, and IsMemoryResetInProgress falls
 * later, once the player is back and has control. Tests wait on these flags instead of fixed
 * times, so their order matters to many of the checks.
 */
using Kestrel.BriskActionGraph;
using Kestrel.BriskInventory;
using Kestrel.Chunks;
using Quillmoor.AI;
using Quillmoor.Memories;
using Quillmoor.Player;
using Quillmoor.Utilities;

namespace Quillmoor.Tests.Memories;

/// <summary>The first memory, as the game ships it.</summary>
public sealed class MemoryTests : GameTest
{
    private static MemoryModel Memory => Asset<MemoryModel>("One/Memory");
    private static MemoryController Controller => new(Memory);
    private static AgentModel Gladys => Asset<AgentModel>("One/Gladys");
    /// <summary>
    /// This is the child that does the walking, not the Gladys object itself. It is looked up at
    /// each use, so it can be read only while her part of the world is loaded.
    /// </summary>
    private static Transform Goose => World.FindByName("Gladys")!.Transform.Find("Walker")!;
    private static Vector3 PlayerPosition => PlayerObject.Transform.Position;

    [Fact]
    public void The_player_goes_in_as_a_child_without_gear_and_comes_back_to_the_same_spot_with_the_memory_saved()
    {
        EnterWorld();
        new InventoryController(PlayerModel.ToolInventory).AddItem(Asset<ItemModel>("Tools/Shovel"), 1);
        RunSeconds(0.5);
        var (entrance, look) = (PlayerPosition, RenderSettingsSnapshot.GetActive());
        // Copied into a dictionary of its own, so that chunks loaded later do not change it. The
        // comparison after the memory then shows that every chunk use was given back.
        var uses = Service<ChunkLoadingModel>().ChunkUsageCounter.ToDictionary();

        EnterMemory();
        Assert.Equal(["PaperHat"], Worn());
        Assert.Equal("Memory", RenderSettingsSnapshot.GetActive()!.Name);
        Assert.True(SaveModel.IsSavingLocked);
        Assert.False(Asset<BooleanDataModel>("UI/LogbookAvailable").Value);

        Controller.CompleteMemory();
        Await(Controller.EndMemory());
        Assert.True(Vector3.Distance(entrance, PlayerPosition) < 0.05f);
        Assert.Equal(["Backpack", "StoredShovel", "Clipboard"], Worn());
        Assert.Same(look, RenderSettingsSnapshot.GetActive());
        Assert.Equal(uses, Service<ChunkLoadingModel>().ChunkUsageCounter);

        // A fresh launch drops what is only held in memory, so the values below must come from the
        // save.
        Relaunch();
        EnterWorld();
        Assert.True(Memory is { IsComplete: true, IsMemoryEndComplete: true, IsMemoryActive: false });
    }

    [Fact]
    public void Each_catch_puts_geese_and_player_back_and_returns_control_with_or_without_a_checkpoint()
    {
        EnterWorld();
        EnterMemory();
        var bridge = Asset<CheckpointModel>("One/Bridge");

        // Each checkpoint comes twice in a row, so a catch is also tried right after a reset to
        // the same place.
        foreach (var checkpoint in new[] { Memory.InitialCheckpoint, Memory.InitialCheckpoint, bridge, bridge })
        {
            RunSeconds(2);
            MovePlayer(checkpoint.Location.Position);
            // Standing at the initial checkpoint sets no current checkpoint, so null stands for a
            // reset to the start. Only the bridge registers itself.
            Assert.Equal(checkpoint == bridge ? bridge : null, Memory.CurrentCheckpoint);
            var caughtAt = Goose.Position;
            MovePlayer(caughtAt);
            Assert.True(Memory.IsMemoryResetInProgress);
            Assert.Null(Gladys.CurrentState);

            // The geese are checked as soon as ResetMemory falls, while the reset is still in
            // progress. The player's position and the goose's default state are promised only when
            // the second flag falls as well.
            RunUntil(() => !Memory.ResetMemory);
            Assert.True(Vector3.Distance(Gladys.DefaultLocation.Position, Goose.Position) < 0.3f);
            RunUntil(() => !Memory.IsMemoryResetInProgress);
            Assert.True(Vector3.Distance(checkpoint.Location.Position, PlayerPosition) < 0.2f);
            Assert.Same(Gladys.DefaultState, Gladys.CurrentState);
            AssertPlayerCanWalk();
        }
    }

    [Fact]
    public void A_request_during_a_reset_is_dropped_without_blocking_the_next()
    {
        EnterWorld();
        EnterMemory();
        Controller.ResetToCurrentCheckpoint();
        // This is the gap in which ResetMemory has fallen but the reset is still in progress. A
        // request made here is dropped with an error, and the one after the reset must be
        // accepted.
        RunUntil(() => !Memory.ResetMemory);

        Controller.ResetToCurrentCheckpoint();
        ExpectError("Unexpected attempt at reset while already resetting!");
        RunUntil(() => !Memory.IsMemoryResetInProgress);

        Controller.ResetToCurrentCheckpoint();
        Assert.True(Memory.IsMemoryResetInProgress);
    }

    [Fact]
    public void A_goose_stands_to_glare_chases_whom_it_sees_and_goes_back_to_its_round()
    {
        EnterWorld();
        EnterMemory();
        RunUntil(() => Goose.Position.Z < 104.5f);

        // The point is 2 units straight ahead in the goose's own space, so it sees the player
        // whichever way its round has turned it.
        MovePlayer(Goose.TransformPoint(new Vector3(0, 0, 2)));
        Assert.Equal("Glare", Gladys.CurrentState!.Name);
        // Moving the player off makes the goose give chase. It must then stop for a second glare,
        // by which time X below 16 shows that it has left its round, to which it returns beyond
        // 19.5.
        MovePlayer(Memory.InitialCheckpoint.Location.Position);
        RunUntil(() => Gladys.CurrentState!.Name == "Chase");
        RunUntil(() => Gladys.CurrentState!.Name == "Glare");
        Assert.True(Goose.Position.X < 16);

        var stoppedAt = Goose.Position;
        // The goose must stand still while it glares, so its position may hardly change in 0.6
        // seconds.
        RunSeconds(0.6);
        Assert.True(Vector3.Distance(stoppedAt, Goose.Position) < 0.05f);
        RunUntil(() => Goose.Position is { X: > 19.5f, Z: > 105 }, timeoutSeconds: 20);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_catch_leaves_a_game_that_can_enter_the_memory_again()
    {
        EnterWorld();
        EnterMemory();
        // The reset is left unfinished, so quitting has to clear both the memory and the child
        // state along with it.
        Controller.ResetToCurrentCheckpoint();

        QuitToMenu();
        EnterWorld();
        Assert.False(Service<MemorySystemModel>().IsInMemory || Memory.IsMemoryActive || Asset<BooleanDataModel>("State/IsChild").Value);
        // The memory lies much further along Z, with the goose walking near 104, so Z below 40
        // means that the player is back in the ordinary world.
        Assert.True(PlayerPosition.Z < 40);

        EnterMemory();
        Assert.Contains("PaperHat", Worn());
        AssertPlayerCanWalk();
    }

    [Fact]
    public void A_memory_played_again_still_ends_with_a_save_though_its_one_off_afterwards_graph_is_spent()
    {
        EnterWorld();
        var saveRequests = 0;
        // Only the change to true is counted, so one request that is raised and then taken back
        // counts once.
        SaveModel.OnSaveRequestedChanged += isRequested => saveRequests += isRequested ? 1 : 0;

        for (var play = 0; play < 2; play++)
        {
            EnterMemory();
            var before = saveRequests;
            Await(Controller.EndMemory());
            // The count is compared with its value before this play, so the save of the first play
            // cannot stand in for one missing from the second.
            RunUntil(() => saveRequests > before, timeoutSeconds: 2);
        }

        Assert.False(SaveModel.IsSavingLocked);
    }

    [Fact]
    public void A_reset_node_before_any_checkpoint_puts_the_whole_memory_back()
    {
        EnterWorld();
        EnterMemory();
        // The player is moved off the checkpoint first, or a reset that moved nobody would pass.
        // With the current checkpoint set to null, the reset must fall back to the initial one.
        MovePlayer(Memory.InitialCheckpoint.Location.Position + new Vector3(3, 0, 3));
        Controller.SetCurrentCheckpoint(null);

        Await(Controller.TriggerCurrentCheckpointReset());
        // The teleport is waited for separately, because the position means nothing until it has
        // ended.
        RunUntil(() => !new PlayerController(PlayerModel).IsTeleporting);

        Assert.True(Vector3.Distance(Memory.InitialCheckpoint.Location.Position, PlayerPosition) < 0.2f);
        Assert.False(Memory.ResetMemory || Memory.IsMemoryResetInProgress);
    }

    [Fact]
    public void A_second_load_or_end_of_the_same_memory_is_refused()
    {
        EnterWorld();
        // The first load is deliberately not awaited, so the second call finds it under way. A
        // refused call logs an error and returns a task that is already completed, and the first
        // load still runs to its end.
        var loading = Controller.LoadMemory();
        Assert.True(Controller.LoadMemory().IsCompleted);
        ExpectError("LoadMemory cancelled as already in progress!");
        Await(loading);

        var ending = Controller.EndMemory();
        Assert.True(Controller.EndMemory().IsCompleted);
        ExpectError("EndMemory cancelled as already in progress!");
        Await(ending);
        Assert.False(SaveModel.IsSavingLocked);
    }

    /// <summary>
    /// Gives the names in the order of this array, not of the player's parts, so tests can compare
    /// with a fixed list. It looks at the player anew each time it is enumerated.
    /// </summary>
    private static IEnumerable<string> Worn() =>
        new[] { "PaperHat", "Backpack", "StoredShovel", "Clipboard" }
            .Where(name => PlayerObject.GetComponentsInChildren<Transform>().Exists(part => part.Name == name));

    /// <summary>
    /// Needs the world to be entered already. The briefing flag is set before the load, and the
    /// method returns only when the load has finished.
    /// </summary>
    private void EnterMemory()
    {
        Asset<BooleanDataModel>("One/HasBeenBriefed").Value = true;
        Await(Controller.LoadMemory());
    }

    /// <summary>
    /// Walks towards lower Z for half a second and asks for more than 0.3 units, so the player
    /// needs free ground on that side. A masked input or an unfinished teleport would fail here.
    /// </summary>
    private void AssertPlayerCanWalk()
    {
        var before = PlayerPosition;
        Host.Input.Hold("<Keyboard>/s");
        RunSeconds(0.5);
        Host.Input.Release("<Keyboard>/s");
        Assert.True(before.Z - PlayerPosition.Z > 0.3f, $"The player only got from {before} to {PlayerPosition}.");
    }
}
