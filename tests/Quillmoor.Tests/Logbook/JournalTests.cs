/*
 * Plays the journal through key presses and gathered droplets in the running world, then reads the
 * results from the memory models, the player's droplet count and the menu stack. Every test calls
 * EnterWorld first, since the properties and Gather reach into live assets and the player model.
 * Selected works only while the journal is open with one of its entries selected.
 */
using Kestrel.BriskActionGraph;
using Kestrel.BriskInventory;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Quillmoor.Logbook;
using Quillmoor.Memories;

namespace Quillmoor.Tests.Logbook;

public sealed class JournalTests : LogbookTest
{
    private static JournalMemoryModel First => Asset<JournalMemoryModel>("Data/World/Journal/One");
    private static JournalMemoryModel Second => Asset<JournalMemoryModel>("Data/World/Journal/Two");
    private static JournalMemoryView Selected => EventSystem.Current!.Selected!.GetComponent<JournalMemoryView>()!;

    [Fact]
    public void Reaching_the_target_announces_the_memory_spends_nothing_and_lets_the_journal_start_it()
    {
        EnterWorld();
        Gather(14);
        Press(Key.J);
        Assert.Contains("14 / 20", TextsUnder(Selected));
        Press(Key.Enter);
        Assert.Equal(1, OpenMenus);
        Press(Key.Escape);

        Gather(9);
        // 14 + 9 makes 23 droplets held. The memory's own count stops at its target of 20, while
        // the player keeps all 23.
        RunSeconds(1);
        Assert.True(Asset<BooleanDataModel>("HUD/NewMemory").Value);
        Assert.Equal((true, 20, 23), (First.IsMemoryUnlocked, First.CurrentDropletCount, PlayerModel.DropletsCurrency.Amount));

        Press(Key.J);
        Assert.Contains("Remember", TextsUnder(Selected));
        Press(Key.Enter);
        RunUntil(() => First.MemoryModel is { IsMemoryActive: true, IsMemoryLoadInProgress: false });
        Assert.Equal(0, OpenMenus);
    }

    [Fact]
    public void Completing_a_memory_opens_the_next_with_the_droplets_already_held_and_the_save_keeps_that()
    {
        EnterWorld();
        Gather(50);
        Assert.Equal((false, 0), (Second.IsMemoryAvailable, Second.CurrentDropletCount));

        // The memory is completed straight on its model, without being loaded. The second one
        // counted none of the 50 droplets until then; afterwards it is credited up to 42 and
        // unlocks at once.
        new MemoryController(First.MemoryModel!).CompleteMemory();
        SaveAndContinue();

        Assert.Equal((true, true, 42), (Second.IsMemoryAvailable, Second.IsMemoryUnlocked, Second.CurrentDropletCount));
        Press(Key.J);
        Assert.Same(Second, Selected.JournalMemory);
    }

    [Fact]
    public void A_memory_that_refuses_to_load_leaves_the_player_in_control()
    {
        EnterWorld();
        // Raised by hand, this flag makes the load look already under way, so StartMemory is
        // refused.
        First.MemoryModel!.IsMemoryLoadInProgress = true;

        Await(new JournalMemoryController(First).StartMemory());

        ExpectError("LoadMemory cancelled");
        Assert.False(Service<InputManager>().IsInputMasked(Asset<InputActionDefinition>("Actions/Move")));
    }

    private static void Gather(int droplets) => new CurrencyController(PlayerModel.DropletsCurrency).AddCurrency(droplets, true);
}
