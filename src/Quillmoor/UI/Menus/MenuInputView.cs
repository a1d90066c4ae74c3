/*
 * Follows a menu's panel stack with a matching stack of input group handles. Each panel added
 * pushes a handle, each one removed pops the newest, and clearing pops them all, so the group
 * stays pushed until the last followed panel goes.
 */
using Kestrel.InputSystem;
using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>Keeps a menu's input group pushed once for every panel on its stack.</summary>
public sealed class MenuInputView : Behaviour
{
    /// <summary>
    /// A null handle is pushed as well, so that the count of handles still matches the panels
    /// added.
    /// </summary>
    private readonly Stack<InputGroupHandle?> _inputGroupHandles = new();

    [Stored] private MenuInputModel _menuInputModel = null!;

    /// <summary>
    /// Looked up again once the cached manager is no longer alive.
    /// </summary>
    private InputManager InputManager => field.IsAlive() ? field : field = BriskServiceLocator.Get<InputManager>();

    private MenuInputController Controller => field ??= new MenuInputController(_menuInputModel);

    protected override void OnEnable()
    {
        var panels = _menuInputModel.PanelStackSystem.Stack;
        panels.ItemAdded += OnPanelAdded;
        panels.ItemRemoved += OnPanelRemoved;
        panels.ListCleared += OnAllPanelsCleared;
    }

    protected override void OnDisable()
    {
        var panels = _menuInputModel.PanelStackSystem.Stack;
        panels.ItemAdded -= OnPanelAdded;
        panels.ItemRemoved -= OnPanelRemoved;
        panels.ListCleared -= OnAllPanelsCleared;
    }

    public void OnPanelAdded(IPanelViewController panel) => _inputGroupHandles.Push(Controller.SetPanelActive(InputManager));

    /// <summary>
    /// Which panel left does not matter, since each handle stands for the same input group.
    /// </summary>
    public void OnPanelRemoved(IPanelViewController panel)
    {
        // A panel that was pushed before this view was enabled has no handle.
        if (_inputGroupHandles.TryPop(out var handle))
            Controller.SetPanelInactive(handle, InputManager);
    }

    public void OnAllPanelsCleared()
    {
        while (_inputGroupHandles.TryPop(out var handle))
            Controller.SetPanelInactive(handle, InputManager);
    }
}
