/*
 * Turns presses of four keys into menu toggles. While subscribed, a press checks the matching
 * availability flag and then starts the toggle through an ExclusiveOperation, which ignores
 * further presses until the running task ends. Journal, quest log and map share one guard and one
 * path, and differ only in the page they pass on.
 */
using Quillmoor.Logbook;

namespace Quillmoor.UI;

/// <summary>Binds the inventory, journal, quest log and map keys to the menu service. Each user makes its own.</summary>
public sealed class LogbookInputController
{
    private readonly LogbookInputModel _logbookInputModel;
    private readonly MenuServiceModel _menuServiceModel = BriskServiceLocator.Get<MenuServiceModel>();
    private readonly MenuServiceController _menuController;
    private readonly ExclusiveOperation _inventoryToggle = new();
    /// <summary>
    /// Shared by three keys: a map press while the journal is still opening is dropped, not queued.
    /// The inventory key has its own guard and is not held back by this one.
    /// </summary>
    private readonly ExclusiveOperation _logbookToggle = new();

    public LogbookInputController(LogbookInputModel logbookInputModel)
    {
        _logbookInputModel = logbookInputModel;
        _menuController = new MenuServiceController(_menuServiceModel);
    }

    public bool IsLogbookAvailable() => _logbookInputModel.IsLogbookAvailable.Value;

    public bool IsInventoryAvailable() => _logbookInputModel.IsInventoryAvailable.Value;

    /// <summary>
    /// Pair each call with one unsubscription: handlers add up, and a second call would run them
    /// twice for each press.
    /// </summary>
    public void SubscribeLogbookInput()
    {
        _logbookInputModel.InventoryMenuInput.OnButtonPress += OnInventoryMenuButtonPressed;
        _logbookInputModel.JournalMenuInput.OnButtonPress += OnJournalMenuButtonPressed;
        _logbookInputModel.QuestLogMenuInput.OnButtonPress += OnQuestLogMenuButtonPressed;
        _logbookInputModel.MapMenuInput.OnButtonPress += OnMapMenuButtonPressed;
    }

    public void UnsubscribeLogbookInput()
    {
        _logbookInputModel.InventoryMenuInput.OnButtonPress -= OnInventoryMenuButtonPressed;
        _logbookInputModel.JournalMenuInput.OnButtonPress -= OnJournalMenuButtonPressed;
        _logbookInputModel.QuestLogMenuInput.OnButtonPress -= OnQuestLogMenuButtonPressed;
        _logbookInputModel.MapMenuInput.OnButtonPress -= OnMapMenuButtonPressed;
    }

    public void OnInventoryMenuButtonPressed()
    {
        if (IsInventoryAvailable())
        {
            // Closes the top game menu if the inventory is on the stack; otherwise empties the
            // stack and then opens the inventory.
            _inventoryToggle.Start(
                () => _menuController.ToggleGameMenuPanel(_menuServiceModel.InventoryPanelType, shouldCloseAllGamePanels: true));
        }
    }

    public void OnJournalMenuButtonPressed() => ToggleLogbookPage(LogbookPages.Journal);

    public void OnQuestLogMenuButtonPressed() => ToggleLogbookPage(LogbookPages.QuestLog);

    public void OnMapMenuButtonPressed() => ToggleLogbookPage(LogbookPages.LocalMap);

    /// <summary>
    /// The check covers closing too: while the logbook is unavailable, a press neither opens nor
    /// shuts it.
    /// </summary>
    public void ToggleLogbookPage(LogbookPages page)
    {
        if (IsLogbookAvailable())
            _logbookToggle.Start(() => _menuController.ToggleLogbookPage(page, shouldCloseAllGamePanels: true));
    }
}
