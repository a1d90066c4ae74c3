/*
 * Binds three input actions to the save system for as long as the component is enabled: one
 * requests a save, one requests a load, and one resets to the default save file and returns to the
 * menu. The handlers are static and hold no state.
 */
using Kestrel.InputSystem;
using Quillmoor.Saving;

namespace Quillmoor.DebugMenu;

/// <summary>Saves, loads and starts afresh at a press. One press wipes the save, so keep it out of every shipped scene.</summary>
public sealed class DebugSaveUtility : Behaviour
{
    [Stored] private InputActionDefinition _saveButton = null!;
    [Stored] private InputActionDefinition _loadButton = null!;
    [Stored] private InputActionDefinition _resetButton = null!;

    /// <summary>
    /// Builds a controller at each use, looking the model up at the press rather than on enabling.
    /// </summary>
    private static SaveSystemController Saving => new(BriskServiceLocator.Get<SaveSystemModel>());

    protected override void OnEnable()
    {
        _saveButton.OnActionPerformed += Save;
        _loadButton.OnActionPerformed += Load;
        _resetButton.OnActionPerformed += StartAfresh;
        _saveButton.EnableInput();
        _loadButton.EnableInput();
        _resetButton.EnableInput();
    }

    protected override void OnDisable()
    {
        _saveButton.OnActionPerformed -= Save;
        _loadButton.OnActionPerformed -= Load;
        _resetButton.OnActionPerformed -= StartAfresh;
    }

    private static void Save() => Saving.RequestSave();

    private static void Load() => Saving.RequestGameLoad();

    /// <summary>
    /// Not awaited, so the handler can return before the reset has finished.
    /// </summary>
    private static void StartAfresh() => Saving.ResetToDefaultSaveFile(returnToMenu: true).Forget();
}
