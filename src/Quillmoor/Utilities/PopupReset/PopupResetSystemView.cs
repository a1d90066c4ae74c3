/*
 * Waits for the model's reset request, resets each listed popup and then lowers the request
 * through the controller, so that a later request is a change again.
 */
using Kestrel.SettingsToolkit;

namespace Quillmoor.Utilities;

/// <summary>Resets the listed popups when that is requested.</summary>
public sealed class PopupResetSystemView : Behaviour
{
    [Stored] private PopupResetSystemModel? _popupResetSystemModel;

    private PopupResetSystemController? _popupResetSystemController;

    /// <summary>
    /// A model assigned to the field is preferred; otherwise the service locator is asked once and
    /// its answer kept.
    /// </summary>
    private PopupResetSystemModel Model => _popupResetSystemModel ??= BriskServiceLocator.Get<PopupResetSystemModel>();

    protected override void OnEnable()
    {
        _popupResetSystemController ??= new PopupResetSystemController(Model);
        Model.OnResetRequestedChanged += OnResetRequestedChanged;
    }

    protected override void OnDisable() => Model.OnResetRequestedChanged -= OnResetRequestedChanged;

    private void OnResetRequestedChanged(bool isRequested)
    {
        // Lowering the flag is a change too and calls for no work.
        if (!isRequested)
            return;

        foreach (var popup in Model.PopupModels)
            popup.Reset();

        _popupResetSystemController!.NotifyResetPerformed();
    }
}
