/*
 * Steps through a list of names with two buttons and shows the chosen one. PopulateUI takes the
 * option's list before the first UpdateMenuView, which turns the value into a name by its index.
 * Clicks go through TryIncrementValue and TryDecrementValue, so they are ignored while the view is
 * not interactable.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a multiple-choice option as the chosen name between two arrows.</summary>
public class CarouselMultipleChoiceOptionView : MultipleChoiceOptionView
{
    [Stored] private LocalizedStringDisplay _carouselText = null!;
    [Stored] private Button _backwardButton = null!;
    [Stored] private Button _forwardButton = null!;

    private List<LocalizedString> _carouselOptions = [];

    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        _backwardButton.Interactable = value;
        _forwardButton.Interactable = value;
        ColourText(_carouselText, value);
    }

    /// <summary>
    /// Keeps the option's own list rather than a copy, so a name replaced in it shows at the next
    /// value change.
    /// </summary>
    protected override void PopulateUI() => _carouselOptions = MultipleChoiceOptionModel.Options;

    protected override void Setup()
    {
        _forwardButton.OnClick.AddListener(TryIncrementValue);
        _backwardButton.OnClick.AddListener(TryDecrementValue);
    }

    protected override void TearDown()
    {
        _forwardButton.OnClick.RemoveListener(TryIncrementValue);
        _backwardButton.OnClick.RemoveListener(TryDecrementValue);
    }

    protected override void UpdateMenuView(int value)
    {
        // An index outside the list leaves the previous text in place: with three names, 3 or -1
        // changes nothing.
        if (_carouselOptions.ElementAtOrDefault(value) is { } name)
            _carouselText.StringReference = name;
    }
}
