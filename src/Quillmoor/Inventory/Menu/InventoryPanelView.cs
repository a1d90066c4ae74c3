/*
 * Ties the backpack panel's buttons and hotkeys to input focus: gaining focus makes the panel
 * interactable and subscribes to cancel and the logbook input, and losing it undoes each of these.
 * Cancel is offered to the item grids before it closes the panel.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>The backpack's panel. Cancel closes an item's card first, and then the panel.</summary>
public sealed class InventoryPanelView : EnableDisableInputContext
{
    [Stored] private PanelStackSystem _parentStackSystem = null!;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private InputActionDefinition _cancelMenuInput = null!;
    [Stored] private InventoryUIMenuView[] _inventoryUIMenuViews = [];
    [Stored] private Selectable _initialSelection = null!;
    [Stored] private LogbookInputModel _logbookInputModel = null!;

    /// <summary>
    /// Created on first use and then kept, so that unsubscribing reaches the same controller that
    /// subscribed.
    /// </summary>
    private LogbookInputController Hotkeys => field ??= new LogbookInputController(_logbookInputModel);

    public void OnCancelInput()
    {
        // Any stops at the first grid that closes a card, so one press closes at most one. The
        // panel is popped only when no grid had one open.
        if (!_inventoryUIMenuViews.Any(grid => grid.TryDeselectCurrentSlot()))
            _parentStackSystem.Pop();
    }

    public override void OnInputFocusGained()
    {
        base.OnInputFocusGained();
        _canvasGroup.Interactable = true;
        _cancelMenuInput.OnButtonPress += OnCancelInput;
        Hotkeys.SubscribeLogbookInput();
    }

    public override void OnInputFocusLost()
    {
        base.OnInputFocusLost();
        _canvasGroup.Interactable = false;
        _cancelMenuInput.OnButtonPress -= OnCancelInput;
        Hotkeys.UnsubscribeLogbookInput();
    }

    public override void ReselectLastNavigation()
    {
        // The fallback must be set before the base call, which would otherwise start from a
        // selection that is gone.
        if (!LastSelection.IsAlive())
            LastSelection = _initialSelection.SceneObject;

        base.ReselectLastNavigation();
    }
}
