using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.Rebinding;
using Quillmoor.Rebinding;
using Quillmoor.Settings;

namespace Quillmoor;

/// <summary>A page of bindings. Rebinds take effect at once, so resetting restores the selected one and discarding all of them.</summary>
public sealed class RebindingSettingPageView : InteractableNavigableSettingPageView
{
    [Stored] private PopupModel _confirmPopup = null!;

    public override void DiscardChanges() => new PopupController(_confirmPopup).Show(ResetAllBindings, cancel: null);

    public override void ResetToDefault() => EventSystem.Current?.Selected?.GetComponent<IInteractableSetting>()?.Cancel();

    private void ResetAllBindings()
    {
        var buttons = PageModel.MenuSettings.OfType<RebindOptionModel>().Select(option => option.ButtonModel);
        foreach (var button in buttons.OfType<RebindButtonModel>())
            new InputRebindController(button).ResetToDefault();
    }
}
