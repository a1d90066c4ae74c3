using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Analytics;

/// <summary>The options row for the analytics choice. Either way, it asks before it changes.</summary>
public sealed class AnalyticsBooleanSettingView : BoolOptionView, IInteractableSetting
{
    [Stored, FromSameObject] private Button _button = null!;
    [Stored] private SceneObject _tick = null!;
    [Stored] private PopupModel _optInPopup = null!;
    [Stored] private PopupModel _optOutPopup = null!;

    public override void ToggleInteractable(bool value) => _button.Interactable = value;

    public void Interact()
    {
        if (_optInPopup.IsPopupOpened || _optOutPopup.IsPopupOpened || !_button.Interactable)
            return;

        var isOptedIn = OptionController.GetMenuValue();
        new PopupController(isOptedIn ? _optOutPopup : _optInPopup).Show(ok: () => OnMenuValueChanged(!isOptedIn), cancel: null);
    }

    public void Cancel() { }

    // A step left or right would otherwise change the choice without asking.
    protected override void IncrementValue() => Interact();

    protected override void DecrementValue() => Interact();

    protected override void Setup() => _button.OnClick.AddListener(Interact);

    protected override void TearDown() => _button.OnClick.RemoveListener(Interact);

    protected override void UpdateMenuView(bool value) => _tick.SetActive(value);
}
