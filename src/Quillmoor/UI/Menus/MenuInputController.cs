/*
 * Adds the model's input group and returns its handle, which the caller must keep, since removal
 * goes by handle and ignores a null one.
 */
using Kestrel.InputSystem;

namespace Quillmoor.UI;

/// <summary>Pushes and removes a menu's input group.</summary>
public sealed class MenuInputController(MenuInputModel menuInputModel)
{
    public InputGroupHandle? SetPanelActive(InputManager inputManager) => inputManager.AddInputGroup(menuInputModel.InputGroup);

    public void SetPanelInactive(InputGroupHandle? handle, InputManager inputManager)
    {
        if (handle is not null)
            inputManager.RemoveInputGroup(handle);
    }
}
