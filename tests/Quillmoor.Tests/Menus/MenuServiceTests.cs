/*
 * Calls the menu service's controller directly to check when a panel may open, close or be
 * replaced, and that a failure leaves nothing blocked. The model built in the constructor has its
 * own panel types but uses the game's stacks and providers, so the game's own views react to every
 * push and pop. Most tests await each change; where a task is held back or its completion is read
 * at once, that timing is what is being tested.
 */
using Kestrel.UI.PanelSystem;
using Quillmoor.Logbook;
using Quillmoor.UI;

namespace Quillmoor.Tests.Menus;

/// <summary>The service's rules, on the game's own stacks with four blank panels.</summary>
public sealed class MenuServiceTests : GameTest
{
    private readonly MenuServiceModel _model;
    private readonly MenuServiceController _menus;

    public MenuServiceTests()
    {
        BootToMenu();
        _model = LoadAsset<MenuServiceModel>("""
            MenuServiceModel:
              gameMenuPanelStackSystem: Menus/GameStack
              systemMenuPanelStackSystem: Menus/SystemStack
              gameMenuPanelViewControllerProvider: Menus/GameProvider
              systemMenuPanelViewControllerProvider: Menus/SystemProvider
              inventoryMenuPanelType: { name: Inventory, panelTemplate: Shell/Screen }
              logbookMenuPanelType: { name: Logbook, panelTemplate: Shell/Screen }
              gameMenuPanelType: { name: Options, panelTemplate: Shell/Screen }
              pauseMenuPanelType: { name: Pause, panelTemplate: Shell/Screen }
            """);
        _menus = new MenuServiceController(_model);
    }

    private static List<PanelViewBase> ShownViews => World.FindAll<PanelViewBase>();

    [Fact]
    public void System_menus_refuse_while_one_moves_and_close_only_from_the_top()
    {
        // Kept without awaiting, so the next request arrives while the pause panel is still moving
        // and is refused.
        var pausing = _menus.TryTurnOnSystemPanel(_model.PauseMenuPanelType);
        Assert.False(Await(_menus.TryTurnOnSystemPanel(_model.GameMenuPanelType)));
        Assert.True(Await(pausing));
        // Nothing is moving now; this is refused because the pause panel is already open.
        Assert.False(Await(_menus.TryTurnOnSystemPanel(_model.PauseMenuPanelType)));

        Assert.True(Await(_menus.TryTurnOnSystemPanel(_model.GameMenuPanelType)));
        Assert.False(Await(_menus.TryTurnOffSystemPanel(_model.PauseMenuPanelType)));

        // The pause panel lies under the options here. Toggling it takes off what is above and
        // leaves it open, instead of closing it from underneath.
        Await(_menus.ToggleSystemMenuPanel(_model.PauseMenuPanelType));
        Assert.True(_menus.HasPanel(_model.PauseMenuPanelType));
        Assert.False(_menus.HasPanel(_model.GameMenuPanelType));
    }

    [Fact]
    public void A_page_key_replaces_the_inventory_then_turns_pages_without_a_fade_then_closes()
    {
        Await(_menus.ToggleGameMenuPanel(_model.InventoryPanelType, true));
        Await(_menus.ToggleLogbookPage(LogbookPages.LocalMap, true));
        // The stack holds the logbook alone, so the inventory was replaced and not merely covered.
        Assert.Equal(_model.LogbookPanelType, Assert.Single(_model.GameMenuPanelStackSystem).PanelType);

        // The logbook is already open, so only its page changes and the task is completed on
        // return. Toggling that same page once more closes the logbook.
        Assert.True(_menus.ToggleLogbookPage(LogbookPages.Journal, true).IsCompleted);
        Assert.True(_menus.IsLogbookPageOpen(LogbookPages.Journal));

        Await(_menus.ToggleLogbookPage(LogbookPages.Journal, true));
        Assert.False(_menus.IsQuestLogShown());
        Assert.Empty(ShownViews);
    }

    [Fact]
    public void A_failed_stack_change_does_not_block_the_menus_for_good()
    {
        static void Fail(IPanelViewController panel) => throw new InvalidOperationException();

        // The handler throws in the middle of the push. The exception must reach the caller, yet
        // the toggling flag must be lowered, or every later system menu would be refused.
        _model.SystemMenuPanelStackSystem.Stack.ItemAdded += Fail;

        Assert.Throws<InvalidOperationException>(() => Await(_menus.TryTurnOnSystemPanel(_model.PauseMenuPanelType)));
        Assert.False(_model.IsTogglingSystemPanel);
    }

    [Fact]
    public void A_panel_pushed_before_the_menu_input_listened_can_still_leave()
    {
        var views = World.FindAll<MenuInputView>();
        var stack = _model.GameMenuPanelStackSystem;
        // With the input views off, the first panel is pushed without their hearing of it. They
        // must then cope when PopAsync(2) removes it together with the second, which they did see.
        views.ForEach(view => view.Enabled = false);
        Await(stack.PushAsync(_model.GameMenuPanelViewControllerProvider.GetOrCreate(_model.InventoryPanelType)));
        views.ForEach(view => view.Enabled = true);
        Await(stack.PushAsync(_model.GameMenuPanelViewControllerProvider.GetOrCreate(_model.LogbookPanelType)));

        Await(stack.PopAsync(2));

        Assert.Empty(stack);
    }

    [Fact]
    public void A_press_whose_toggle_failed_does_not_block_the_next_one()
    {
        var toggle = new ExclusiveOperation();
        var presses = 0;

        // The first task fails and the second succeeds. The failure is logged and not thrown from
        // Start, and the second press still runs, so the count reaches 2.
        toggle.Start(() => Task.FromException(new IOException($"press {++presses} could not be saved")));
        toggle.Start(() => Task.FromResult(++presses));

        Assert.Equal((2, false), (presses, toggle.IsRunning));
        ExpectError("press 1 could not be saved");
    }
}
