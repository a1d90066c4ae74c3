/*
 * Ties a selector's row to its popup and keeps the row's title in step with the pick. A button
 * press reaches OpenSelectorPopup through the model's event; a pick is stored in the model, whose
 * change event updates the title. Closing goes through the debug handler's controller, and the
 * popup's own closed event then drops the subscriptions and gives the selection back to the row.
 */
using Kestrel.Engine.Text;
using Kestrel.SettingsToolkit;
using Kestrel.UI;

namespace Quillmoor.DebugMenu;

/// <summary>Shows what a selector has picked, and opens its popup.</summary>
public sealed class ModelSelectorOptionView : ButtonOptionView, IInteractableSetting
{
    [Stored] private TextLabel _buttonTitle = null!;
    private ISelectorPopup? _popup;

    private ModelSelectorModel? Selector => ButtonModel as ModelSelectorModel;

    public void Interact()
    {
        if (Selector?.DebugHandler.IsSelectorPopupOpen != true)
            Button.OnClick.Invoke();
    }

    public void Cancel() => CloseSelectorPopup();

    public void OpenSelectorPopup()
    {
        if (Selector is not { } selector)
            return;

        // First, since closing a popup hands the selection back to its row.
        CloseSelectorPopup();
        var layers = new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>());
        var instance = layers.InstantiateItemOnLayer(selector.DebugLayer, selector.SelectorTemplate);

        // A popup with nothing to list has closed itself already.
        if (instance?.GetComponent<ISelectorPopup>() is not { IsClosed: false } popup)
            return;

        // Subscribed only once the popup is known to be open, so OnPopupClosed can count on _popup
        // being set.
        selector.DebugHandler.CurrentPopup = _popup = popup;
        popup.OnDataModelSelected += OnDataModelSelected;
        popup.OnClosed += OnPopupClosed;
    }

    public void CloseSelectorPopup()
    {
        if (Selector is { } selector)
            new DebugMenuHandlerController(selector.DebugHandler).CloseDebugPopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Selector?.OnSelectionChanged += OnSelectionChanged;
        Selector?.OnButtonPress += OpenSelectorPopup;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Selector?.OnSelectionChanged -= OnSelectionChanged;
        Selector?.OnButtonPress -= OpenSelectorPopup;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event reports later changes only, so the current pick is shown here.
        OnSelectionChanged(Selector?.CurrentSelection);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseSelectorPopup();
    }

    public void OnSelectionChanged(DataAsset? selection) => _buttonTitle.Text = selection?.Name ?? "Select";

    public void OnDataModelSelected(DataAsset? item)
    {
        // Stored before closing; a null pick clears the selection and the title reads "Select"
        // again.
        Selector!.CurrentSelection = item;
        CloseSelectorPopup();
    }

    public void OnPopupClosed()
    {
        _popup!.OnDataModelSelected -= OnDataModelSelected;
        _popup.OnClosed -= OnPopupClosed;
        _popup = null;
        // A popup can also close by its own button, without the handler. Closing again is
        // harmless, as IsClosed is set before OnClosed is raised.
        CloseSelectorPopup();
        InitialSelectionEventData.Select(SceneObject);
    }
}
