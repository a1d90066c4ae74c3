/*
 * Holds the shared references that code opening or closing a menu works from: the two panel
 * stacks, a view controller provider for each, the panel types and the UI input groups. It makes
 * no decisions itself. Callers such as PauseMenu and OptionsMenuCloser fetch the one model from
 * BriskServiceLocator, wrap it in a MenuServiceController and pass a panel type back to it. The
 * two toggling flags are the only members that other classes can set.
 */
using Kestrel.InputSystem;
using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>The two menu stacks: game menus (inventory, logbook) and system menus (pause, options).</summary>
public sealed class MenuServiceModel : BriskServiceModel
{
    /// <summary>
    /// These fields start as null and the getters below hand them on unchecked, so they must be
    /// filled before anything reads the model.
    /// </summary>
    [Stored] private PanelStackSystem _gameMenuPanelStackSystem = null!;
    [Stored] private PanelStackSystem _systemMenuPanelStackSystem = null!;
    [Stored] private PanelViewControllerProvider _gameMenuPanelViewControllerProvider = null!;
    [Stored] private PanelViewControllerProvider _systemMenuPanelViewControllerProvider = null!;
    [Stored] private PanelType _inventoryMenuPanelType = null!;
    [Stored] private PanelType _logbookMenuPanelType = null!;
    [Stored] private PanelType _gameMenuPanelType = null!;
    [Stored] private PanelType _pauseMenuPanelType = null!;
    [Stored] private InputGroup _uiInputGroup = null!;
    [Stored] private InputGroup _inGameUIInputGroup = null!;

    public PanelStackSystem GameMenuPanelStackSystem => _gameMenuPanelStackSystem;
    public PanelStackSystem SystemMenuPanelStackSystem => _systemMenuPanelStackSystem;
    public PanelViewControllerProvider GameMenuPanelViewControllerProvider => _gameMenuPanelViewControllerProvider;
    public PanelViewControllerProvider SystemMenuPanelViewControllerProvider => _systemMenuPanelViewControllerProvider;
    public PanelType InventoryPanelType => _inventoryMenuPanelType;
    public PanelType LogbookPanelType => _logbookMenuPanelType;

    /// <summary>The options menu. Despite its name it goes on the system stack.</summary>
    public PanelType GameMenuPanelType => _gameMenuPanelType;

    public PanelType PauseMenuPanelType => _pauseMenuPanelType;
    public InputGroup UIInputGroup => _uiInputGroup;
    public InputGroup InGameUIInputGroup => _inGameUIInputGroup;

    /// <summary>
    /// OptionsVisit polls this after the options leave their stack and calls its return callback
    /// only once it is false. Left at true, it would hold that callback back for good.
    /// </summary>
    public bool IsTogglingSystemPanel { get; set; }
    public bool IsTogglingGamePanel { get; set; }
}
