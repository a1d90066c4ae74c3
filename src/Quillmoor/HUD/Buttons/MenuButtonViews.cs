/*
 * Gives three HUD buttons their menus. The base class takes the press, asks IsAvailable at that
 * moment, and runs ToggleMenuAsync with further presses ignored until it ends. Each class here
 * adds its condition, a stored flag or the pause action's own availability, and the menu call to
 * make.
 */
using Kestrel.InputSystem;
using Quillmoor.Logbook;

namespace Quillmoor.HUD;

/// <summary>Opens and closes the backpack.</summary>
public sealed class InventoryButtonView : HUDButtonView
{
    [Stored] private SingleVariableDataModel<bool> _isAvailable = null!;

    protected override bool IsAvailable() => _isAvailable.Value;

    protected override Task ToggleMenuAsync() =>
        Menus.ToggleGameMenuPanel(MenuService.InventoryPanelType, shouldCloseAllGamePanels: true);
}

/// <summary>Opens the logbook where it was last left.</summary>
public sealed class LogbookButtonView : HUDButtonView
{
    [Stored] private SingleVariableDataModel<bool> _isAvailable = null!;

    protected override bool IsAvailable() => _isAvailable.Value;

    /// <summary>
    /// The page is read at the press, so the button follows the logbook's CurrentPage without
    /// listening for changes.
    /// </summary>
    protected override Task ToggleMenuAsync() =>
        Menus.ToggleLogbookPage(BriskServiceLocator.Get<LogbookModel>().CurrentPage, shouldCloseAllGamePanels: true);
}

/// <summary>Pauses the game, whenever the pause key would.</summary>
public sealed class PauseButtonView : HUDButtonView
{
    [Stored] private InputActionDefinition _pauseInput = null!;

    protected override bool IsAvailable() => _pauseInput.IsAvailable;

    protected override Task ToggleMenuAsync() => Menus.TryTurnOnSystemPanel(MenuService.PauseMenuPanelType);
}
