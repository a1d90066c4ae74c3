/*
 * Maps a bool onto a two-entry drop-down, with entry 0 for off and entry 1 for on. PopulateUI
 * writes both names and reselects the current value, when the option is first shown and again when
 * either name's text changes. A chosen entry reaches the option through OnEntryChosen, and option
 * changes come back through UpdateMenuView.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a bool option as a drop-down of its two names, off first.</summary>
public class DropDownBooleanSettingView : BoolOptionView
{
    [Stored, FromSameObject] private Dropdown _dropdown = null!;

    public override void ToggleInteractable(bool value) => _dropdown.Interactable = value;

    protected override void PopulateUI()
    {
        // The order of this list fixes what the indexes in UpdateMenuView and OnEntryChosen mean,
        // so the three must change together.
        _dropdown.SetOptions([BoolOptionModel.OffMenuName.Text, BoolOptionModel.OnMenuName.Text]);
        UpdateMenuView(BoolOptionModel.Value);
    }

    protected override void Setup()
    {
        _dropdown.OnValueChanged.AddListener(OnEntryChosen);
        BoolOptionModel.OffMenuName.StringChanged += OnNameChanged;
        BoolOptionModel.OnMenuName.StringChanged += OnNameChanged;
    }

    protected override void TearDown()
    {
        _dropdown.OnValueChanged.RemoveListener(OnEntryChosen);
        BoolOptionModel.OffMenuName.StringChanged -= OnNameChanged;
        BoolOptionModel.OnMenuName.StringChanged -= OnNameChanged;
    }

    protected override void UpdateMenuView(bool value) => _dropdown.SetValueSilently(value ? 1 : 0);

    private void OnEntryChosen(int index) => OnMenuValueChanged(index != 0);

    private void OnNameChanged(string _) => PopulateUI();
}
