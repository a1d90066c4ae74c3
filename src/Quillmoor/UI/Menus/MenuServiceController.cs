using Kestrel.UI.PanelSystem;
using Quillmoor.Logbook;

namespace Quillmoor.UI;

/// <summary>Opens and closes the game's menus. Each task ends when the stack's transition has.</summary>
public sealed class MenuServiceController(MenuServiceModel model)
{
    private static LogbookModel Logbook => BriskServiceLocator.Get<LogbookModel>();

    private PanelStackSystem GameMenus => model.GameMenuPanelStackSystem;
    private PanelStackSystem SystemMenus => model.SystemMenuPanelStackSystem;
    private bool IsLogbookOnStack => GameMenus.IsPanelTypeOnStack(model.LogbookPanelType);

    public static MenuServiceController ForService() => new(BriskServiceLocator.Get<MenuServiceModel>());

    /// <summary>Opens the panel. If it is open already, closes the top game menu, whichever that is.</summary>
    public Task ToggleGameMenuPanel(PanelType panelType, bool shouldCloseAllGamePanels)
    {
        var panel = model.GameMenuPanelViewControllerProvider.GetOrCreate(panelType);
        return ChangeGameMenus(async () =>
        {
            if (GameMenus.IsPanelTypeOnStack(panelType))
            {
                await GameMenus.PopAsync();
                return;
            }

            if (shouldCloseAllGamePanels)
                await GameMenus.ClearAsync();

            // Pushed as the player quits, the menu would be left open over the title.
            if (!GameStateTransitionController.IsReturningToMainMenu)
                await GameMenus.PushAsync(panel);
        });
    }

    /// <summary>Opens the logbook on the page, or turns to it, or closes the logbook if that page is showing.</summary>
    public async Task ToggleLogbookPage(LogbookPages page, bool shouldCloseAllGamePanels)
    {
        var panel = model.GameMenuPanelViewControllerProvider.GetOrCreate(model.LogbookPanelType);
        var logbook = new LogbookController(Logbook);
        if (shouldCloseAllGamePanels && !IsLogbookOnStack)
            await GameMenus.ClearAsync();

        if (IsLogbookPageOpen(page))
        {
            await ChangeGameMenus(() =>
            {
                logbook.RequestClose();
                return GameMenus.ClearAsync();
            });
            return;
        }

        // A key pressed as the player quit, or a toggle still closing the backpack then, would open the book over the
        // title, where a memory could be started from it with no world to go into.
        logbook.SetCurrentPage(page);
        if (!IsLogbookOnStack && !GameStateTransitionController.IsReturningToMainMenu)
            await GameMenus.PushAsync(panel);
    }

    /// <returns>False if the panel is open already or another system menu is on the move.</returns>
    public async Task<bool> TryTurnOnSystemPanel(PanelType panelType)
    {
        var panel = model.SystemMenuPanelViewControllerProvider.GetOrCreate(panelType);
        if (HasPanel(panelType) || model.IsTogglingSystemPanel)
            return false;

        await TurnOnSystemPanel(panel);
        return true;
    }

    /// <returns>False if the panel is not on top or another system menu is on the move.</returns>
    public async Task<bool> TryTurnOffSystemPanel(PanelType panelType)
    {
        if (model.IsTogglingSystemPanel || SystemMenus.CurrentTopPanel?.PanelType != panelType)
            return false;

        await TurnOffSystemPanel(panelType);
        return true;
    }

    /// <summary>Opens the panel. If it is open already, closes the top system menu, whichever that is.</summary>
    public Task ToggleSystemMenuPanel(PanelType panelType)
    {
        var panel = model.SystemMenuPanelViewControllerProvider.GetOrCreate(panelType);
        return HasPanel(panelType) ? TurnOffSystemPanel(panelType) : TurnOnSystemPanel(panel);
    }

    public Task HideAllGameMenus() => ChangeGameMenus(GameMenus.ClearAsync);

    public Task HideAllSystemMenus() => ChangeSystemMenus(SystemMenus.ClearAsync);

    /// <summary>True on any page of the logbook.</summary>
    public bool IsQuestLogShown() => IsLogbookOnStack;

    public bool IsLogbookPageOpen(LogbookPages page) =>
        GameMenus.CurrentTopPanel?.PanelType == model.LogbookPanelType && Logbook.CurrentPage == page;

    /// <summary>Whether the panel is anywhere on the system stack.</summary>
    public bool HasPanel(PanelType panelType) => SystemMenus.IsPanelTypeOnStack(panelType);

    /// <summary>Lets go of every panel, so that each menu is built afresh when it next opens.</summary>
    public void Reset()
    {
        model.GameMenuPanelViewControllerProvider.Clear();
        model.SystemMenuPanelViewControllerProvider.Clear();
    }

    public Task TurnOnSystemPanel(IPanelViewController controller) => ChangeSystemMenus(() => SystemMenus.PushAsync(controller));

    /// <summary>Closes the top system menu, whichever that is: the type is not consulted.</summary>
    public Task TurnOffSystemPanel(PanelType panelType) => ChangeSystemMenus(SystemMenus.PopAsync);

    private async Task ChangeGameMenus(Func<Task> change)
    {
        model.IsTogglingGamePanel = true;
        try
        {
            await change();
        }
        finally
        {
            model.IsTogglingGamePanel = false;
        }
    }

    private async Task ChangeSystemMenus(Func<Task> change)
    {
        model.IsTogglingSystemPanel = true;
        try
        {
            await change();
        }
        finally
        {
            // Left set, the flag would refuse the pause menu for good.
            model.IsTogglingSystemPanel = false;
        }
    }
}
