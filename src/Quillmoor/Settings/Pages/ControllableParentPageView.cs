/*
 * Turns two input actions into tab changes. Setup builds the controller that picks the target tab,
 * and the action handlers hand it the pagination model and the parent controller. The handlers are
 * attached only while the menu has the focus and the object is active in the hierarchy, so gaining
 * focus and being enabled both lead to the same subscribe method.
 */
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>A row of tabs that two actions step through while its menu has the input focus.</summary>
public sealed class ControllableParentPageView : ParentPageView, IInputContext
{
    [Stored] private InputActionDefinition _cycleLeftButton = null!;
    [Stored] private InputActionDefinition _cycleRightButton = null!;
    private PaginationModel _paginationModel = null!;
    private ControllableParentPageController? _controllableParentPageController;
    private bool _menuHasInputFocus;
    private bool _hasSubscribed;

    public override void Setup(
        IParentPageModel shown,
        IParentPageController controller,
        PageMenuTemplates templates,
        Transform contentParent,
        PaginationModel pagination)
    {
        base.Setup(shown, controller, templates, contentParent, pagination);
        _controllableParentPageController = new ControllableParentPageController(shown);
        _paginationModel = pagination;
    }

    /// <summary>
    /// MoveToNextPage steps to the lower index, which is the tab to the left. Until Setup has run,
    /// the controller is null and a press does nothing.
    /// </summary>
    public void CyclePageLeft() => _controllableParentPageController?.MoveToNextPage(_paginationModel, Controller!);

    public void CyclePageRight() => _controllableParentPageController?.MoveToPreviousPage(_paginationModel, Controller!);

    public void OnInputFocusGained()
    {
        _menuHasInputFocus = true;
        SubscribeToInput();
    }

    public void OnInputFocusLost()
    {
        _menuHasInputFocus = false;
        UnsubscribeFromInput();
    }

    public void ReselectLastNavigation() { }

    public void CacheLastNavigation() { }

    protected override void OnEnable()
    {
        // Focus may have arrived while the object was inactive, when SubscribeToInput declines;
        // the remembered flag lets the handlers attach now.
        if (_menuHasInputFocus)
            SubscribeToInput();
    }

    protected override void OnDisable() => UnsubscribeFromInput();

    private void SubscribeToInput()
    {
        // A second report of focus must not attach the handlers twice, or one press would ask for
        // two moves.
        if (_hasSubscribed || !SceneObject.ActiveInHierarchy)
            return;

        _cycleLeftButton.OnActionPerformed += CyclePageLeft;
        _cycleRightButton.OnActionPerformed += CyclePageRight;
        _hasSubscribed = true;
    }

    private void UnsubscribeFromInput()
    {
        _cycleLeftButton.OnActionPerformed -= CyclePageLeft;
        _cycleRightButton.OnActionPerformed -= CyclePageRight;
        _hasSubscribed = false;
    }
}
