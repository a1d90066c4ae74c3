/*
 * Shows the current value's name between two buttons that both flip it, since a bool has just one
 * other value. A click goes through FlipValue to the option, whose change event comes back to
 * UpdateMenuView and swaps the text.
 */
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a bool option as its value's name between two arrows.</summary>
public class CarouselBoolOptionView : BoolOptionView
{
    [Stored] private LocalizedStringDisplay _carouselText = null!;
    [Stored] private Button _backwardButton = null!;
    [Stored] private Button _forwardButton = null!;

    public override void ToggleInteractable(bool value)
    {
        // The base call records the state in IsInteractable, which TryIncrementValue and
        // TryDecrementValue check before they step.
        base.ToggleInteractable(value);
        _backwardButton.Interactable = value;
        _forwardButton.Interactable = value;
        ColourText(_carouselText, value);
    }

    protected override void Setup()
    {
        _backwardButton.OnClick.AddListener(FlipValue);
        _forwardButton.OnClick.AddListener(FlipValue);
    }

    protected override void TearDown()
    {
        _backwardButton.OnClick.RemoveListener(FlipValue);
        _forwardButton.OnClick.RemoveListener(FlipValue);
    }

    protected override void UpdateMenuView(bool value) => _carouselText.StringReference = BoolOptionModel.NameOf(value);
}
