using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.DebugMenu;

/// <summary>Shows its row only while the picked data model is of the kind that the row edits.</summary>
public sealed class DataModelSettingToggle : Behaviour
{
    [Stored] private BooleanSingleVariableDataModel _isSettingActive = null!;
    [Stored] private BooleanSingleVariableDataModel _triggerRenavigate = null!;
    [Stored, FromSameObject] private Selectable _selectable = null!;
    [Stored] private DebugMenuHandlerModel? _utility;

    protected override void OnWake() => _isSettingActive.ValueChanged += SetSettingActive;

    // Not on waking: a row that is hidden so early would leave the components after this one asleep.
    protected override void OnStart() => SetSettingActive(_isSettingActive.Value);

    protected override void OnDestroy() => _isSettingActive.ValueChanged -= SetSettingActive;

    private void SetSettingActive(bool isActive)
    {
        _selectable.Interactable = isActive;
        SceneObject.SetActive(isActive);
        if (_utility is not null && GetComponent<BoolOptionView>()?.OptionModel is BoolOptionModel option)
            option.Value = _utility.BooleanEditValue.Value;

        _triggerRenavigate.Value = true;
    }
}
