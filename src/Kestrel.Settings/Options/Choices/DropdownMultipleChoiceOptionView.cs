/*
 * Shows the choices in a drop-down whose entry index is the option's value, so indexes pass both
 * ways unchanged. The entries are filled when the option is shown and again when the text of a
 * name changes.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a multiple-choice option as a drop-down.</summary>
public class DropdownMultipleChoiceOptionView : MultipleChoiceOptionView
{
    [Stored, FromSameObject] private Dropdown _dropdown = null!;

    public override void ToggleInteractable(bool value) => _dropdown.Interactable = value;

    protected override void PopulateUI() => PopulateDropdown().Forget();

    protected override void Setup()
    {
        _dropdown.OnValueChanged.AddListener(OnMenuValueChanged);
        foreach (var name in MultipleChoiceOptionModel.Options)
            name.StringChanged += OnNameChanged;
    }

    protected override void TearDown()
    {
        _dropdown.OnValueChanged.RemoveListener(OnMenuValueChanged);
        // Walks the list as it is now, so a name taken out of it while the view is enabled would
        // keep its handler.
        foreach (var name in MultipleChoiceOptionModel.Options)
            name.StringChanged -= OnNameChanged;
    }

    protected override void UpdateMenuView(int value) => _dropdown.SetValueSilently(value);

    private async Task PopulateDropdown()
    {
        // The entries are replaced before the value is selected, so that the index applies to the
        // new list.
        _dropdown.SetOptions(await Task.WhenAll(GetOptionsTasks()));
        UpdateMenuView(MultipleChoiceOptionModel.Value);
    }

    private void OnNameChanged(string _) => PopulateUI();
}
