/*
 * Exercises the HUD's passing notices: area title cards, the memory-unlocked notice and item
 * toasts. The tests start the game through inherited helpers, cause a notice by calling a
 * controller or changing a model, then advance game time and read both the models and the views.
 * Area cards go through one shared system model, which holds the queue, the active card and the
 * last one shown. Tests that expect a card to become active first wait for the initial delay to
 * pass and the queue to drain, so that cards from entering the world do not mix with their own.
 */
using Kestrel.BriskActionGraph;
using Kestrel.BriskInventory;
using Kestrel.Engine.UI;
using Quillmoor.Logbook;
using Quillmoor.Memories;
using Quillmoor.UI;
using Quillmoor.UI.AreaToasts;
using Quillmoor.UI.ItemAcquired;
using Quillmoor.UI.Widgets;

namespace Quillmoor.Tests.HUD;

public sealed class ToastTests : HUDTest
{
    /// <summary>
    /// Moor overrides nothing of Glen, yet it is a separate asset. The two cards therefore look
    /// alike but count as different cards when repeats are refused.
    /// </summary>
    public ToastTests() => AddContent("Data/World/Trial.assets.yaml", """
        Glen: { AreaToastModel: { toastViewTemplate: Toasts/AreaTitle, titleCard: Icons/Pin, areaTitle: Glen | Cañada } }
        Moor: { basedOn: "#Glen" }
        Peg: { ItemModel: { categories: Categories/Find, largeIcon: Pictures/Items/TentPeg } }
        """);

    private static AreaToastSystemModel Areas => Service<AreaToastSystemModel>();
    private static AreaToastModel Glen => Asset<AreaToastModel>("Data/World/Trial/Glen");
    private static AreaToastModel Moor => Asset<AreaToastModel>("Data/World/Trial/Moor");

    [Fact]
    public void Area_cards_queue_do_not_repeat_and_are_refused_while_paused()
    {
        EnterYard("Edge: { use: Triggers/Box, position: [9, 0, 2], AreaToastVolume: { areaToastModel: Trial/Glen } }");
        // The recorder is attached only after this wait, so its list starts with the card that the
        // volume triggers.
        RunUntil(() => Areas is { InitialDelayIsComplete.Value: true, ActiveToast: null, ToastQueue: [] });
        var toasts = new AreaToastSystemController(Areas);
        var shown = new List<AreaToastModel?>();
        Areas.OnActiveToastChanged += shown.Add;

        // Stepping into the volume at (9, 2) makes Glen active. Of the three requests that follow,
        // the first Moor is queued, Glen is refused because it is on screen, and the second Moor
        // is refused because it is already waiting.
        PutPlayer(At(9, 2));
        Array.ForEach([Moor, Glen, Moor], toasts.TriggerAreaToast);
        Assert.Same(Glen, World.Find<AreaToastView>()!.Model);
        RunUntil(() => Areas.ActiveToast is null);

        // The first was the last one shown; the second finished less than five seconds ago.
        Array.ForEach([Moor, Glen], toasts.TriggerAreaToast);
        // Five more seconds take Glen past its cooldown, so the pause alone is left to refuse the
        // next request.
        RunSeconds(5);
        toasts.PauseNewToasts();
        toasts.TriggerAreaToast(Glen);
        // The list shows that Moor followed Glen with no empty moment between them, and that none
        // of the three later requests got through.
        Assert.Equal([Glen, Moor, null], shown);

        toasts.ResumeNewToasts();
        // A card refused during the pause is dropped, not postponed, so it has to be requested
        // again. It becomes active within the call, with no frame run.
        toasts.TriggerAreaToast(Glen);
        Assert.Same(Glen, Areas.ActiveToast);
    }

    [Fact]
    public void With_animations_skipped_an_area_card_arrives_at_once_and_still_leaves_after_its_stay()
    {
        EnterWorld();
        RunUntil(() => Areas is { InitialDelayIsComplete.Value: true, ActiveToast: null, ToastQueue: [] });
        Asset<SingleVariableDataModel<bool>>("Settings/SkipUIAnimations").Value = true;

        new AreaToastSystemController(Areas).TriggerAreaToast(Glen);
        RunFrames(3);
        Assert.Equal(1, World.Find<AreaToastView>()!.GetComponent<CanvasGroup>()!.Alpha);

        // The stay is 2.6 s; played at their own pace the two clips would add another second.
        RunSeconds(2.75f);
        Assert.Null(Areas.ActiveToast);
        // Tells a card that came and went from one that was never shown, since both leave no
        // active card.
        Assert.Same(Glen, Areas.LastShownToast);
    }

    [Fact]
    public void No_area_card_is_taken_while_a_memory_plays()
    {
        EnterWorld();
        RunUntil(() => Areas.InitialDelayIsComplete.Value);
        var memory = new MemoryController(Asset<MemoryModel>("One/Memory"));
        var toasts = new AreaToastSystemController(Areas);
        Asset<BooleanDataModel>("One/HasBeenBriefed").Value = true;

        Await(memory.LoadMemory());
        toasts.TriggerAreaToast(Glen);
        // An accepted card could be waiting or already on screen, so both places are checked.
        Assert.DoesNotContain(Glen, Areas.ToastQueue);
        Assert.NotSame(Glen, Areas.ActiveToast);

        Await(memory.EndMemory());
        // Whatever the return from the memory announces must clear first, or Glen would wait in
        // the queue instead of becoming active at once.
        RunUntil(() => Areas is { ActiveToast: null, ToastQueue: [] });
        toasts.TriggerAreaToast(Glen);
        Assert.Same(Glen, Areas.ActiveToast);
    }

    [Fact]
    public void A_card_never_shown_is_not_cooling_down_at_start_up()
    {
        BootToMenu();
        // Guards the premise: the clock must still read less than the cooldown. Only then would a
        // last-shown time of zero be mistaken for a recent showing.
        Assert.True(Clock.RealTime < Areas.RepeatCooldown);

        new AreaToastSystemController(Areas).TriggerAreaToast(Glen);

        Assert.Equal([Glen], Areas.ToastQueue);
    }

    [Fact]
    public void An_unlocked_memory_is_announced_for_a_while_or_until_the_journal_is_opened()
    {
        EnterWorld();
        var toast = World.Find<MemoryUnlockToast>()!.GetComponent<ScaleTransitionWidget>()!;
        Assert.Equal(Vector3.Zero, toast.Transform.LocalScale);
        Asset<JournalMemoryModel>("Data/World/Journal/One").IsMemoryUnlocked = true;
        // The checks at 5 and 7 seconds bracket the moment the notice leaves.
        RunSeconds(5);
        Assert.True(toast.IsShowing);
        RunSeconds(2);
        Assert.False(toast.IsShowing);

        Asset<JournalMemoryModel>("Data/World/Journal/Two").IsMemoryUnlocked = true;
        RunSeconds(1);
        Assert.True(toast.IsShowing && Flag("Data/World/HUD/NewMemory").Value);
        var menus = Service<MenuServiceModel>();
        Service<LogbookModel>().CurrentPage = LogbookPages.Journal;
        // No time runs between opening the journal and the check, so the notice and its flag must
        // both go at once, well before the notice would time out.
        menus.GameMenuPanelStackSystem.Stack.Add(menus.GameMenuPanelViewControllerProvider.GetOrCreate(menus.LogbookPanelType));
        Assert.False(toast.IsShowing || Flag("Data/World/HUD/NewMemory").Value);
    }

    [Fact]
    public void Each_item_gets_a_toast_even_after_one_was_cut_short()
    {
        EnterWorld();
        var backpack = new InventoryController(PlayerModel.ItemInventory);
        var peg = Asset<ItemModel>("Data/World/Trial/Peg");
        backpack.AddItem(peg, 2);
        Assert.Single(World.FindAll<ItemAcquiredView>());
        // Two pegs give two toasts, one after the other. At 1.6 seconds the second has arrived
        // while the first is still there.
        RunSeconds(1.6f);
        Assert.Equal(2, World.FindAll<ItemAcquiredView>().Count);
        Assert.True(Flag("Data/World/HUD/NewItem").Value);

        var view = World.Find<ItemAcquiredSystemView>()!;
        // Switching the system view off and on interrupts both toasts. The next peg must then give
        // exactly one, with no remains of the old pair and no blocked queue.
        view.Enabled = false;
        view.Enabled = true;
        RunFrames(1);
        backpack.AddItem(peg, 1);
        Assert.Single(World.FindAll<ItemAcquiredView>());
        RunSeconds(2.1f);
        Assert.Empty(World.FindAll<ItemAcquiredView>());
        Assert.False(Flag("Data/World/HUD/NewItem").Value);
    }

    [Fact]
    public void A_toast_switched_off_on_screen_still_leaves_and_lets_the_next_one_through()
    {
        EnterWorld();
        new InventoryController(PlayerModel.ItemInventory).AddItem(Asset<ItemModel>("Data/World/Trial/Peg"), 2);

        World.Find<ItemAcquiredView>()!.Enabled = false;
        RunSeconds(4);

        // Inactive objects are included because the toast disabled above could otherwise linger
        // unnoticed.
        Assert.Empty(World.FindAll<ItemAcquiredView>(includeInactive: true));
        Assert.False(Flag("Data/World/HUD/NewItem").Value);
    }
}
