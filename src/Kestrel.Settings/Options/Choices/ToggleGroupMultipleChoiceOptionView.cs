/*
 * Creates a toggle for each name when the option is shown and keeps them in order, so a toggle's
 * position equals its id and the option's value. Turning one on raises ToggledOn with that id,
 * which goes straight to OnMenuValueChanged. These subscriptions last until OnDestroy, so Setup
 * and TearDown have nothing to do.
 */
using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a multiple-choice option as a toggle for each choice.</summary>
public class ToggleGroupMultipleChoiceOptionView : MultipleChoiceOptionView
{
    [Stored] private ToggleView _toggleTemplate = null!;
    [Stored] private ToggleGroup _toggleGroup = null!;

    private readonly List<ToggleView> _toggles = [];

    public ToggleView ToggleTemplate => _toggleTemplate;

    public override void ToggleInteractable(bool value) => _toggles.ForEach(toggle => toggle.SetIsInteractable(value));

    protected override void PopulateUI()
    {
        foreach (var (id, name) in MultipleChoiceOptionModel.Options.Index())
        {
            var toggle = Instantiate(_toggleTemplate, _toggleGroup.Transform);
            toggle.Setup(name, id, _toggleGroup);
            toggle.ToggledOn += OnMenuValueChanged;
            _toggles.Add(toggle);
        }

        // Only a starting state: Show calls OnEnable next, which turns on the toggle for the
        // option's actual value.
        UpdateMenuView(0);
    }

    protected override void Setup() { }

    protected override void TearDown() { }

    protected override void UpdateMenuView(int value) => _toggles.ElementAtOrDefault(value)?.SetIsOn(true);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _toggles.ForEach(toggle => toggle.ToggledOn -= OnMenuValueChanged);
    }
}
