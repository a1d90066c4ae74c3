/*
 * Two slider rows, one for fractions and one for whole numbers, that add end labels to the
 * toolkit's slider views. Both read the labels from their option model on being enabled, and
 * recolour them with the title whenever the row is made interactable or not.
 */
using Kestrel.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>A slider of fractions with a word at each end.</summary>
public sealed class LabelledSliderFloatOptionView : SliderFloatOptionView
{
    [Stored] private LocalizedStringDisplay _minText = null!;
    [Stored] private LocalizedStringDisplay _maxText = null!;

    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        ColourTexts(value, _minText, _maxText, TitleText);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // With no option model at this point the labels keep what they had; the next enable tries
        // again.
        if (SliderOptionModel is { } model)
            (_minText.StringReference, _maxText.StringReference) = (model.MinValueName, model.MaxValueName);
    }
}

/// <summary>A slider of whole numbers with a word at each end.</summary>
public sealed class LabelledSliderIntegerView : SliderIntegerMenuOptionView
{
    [Stored] private LocalizedStringDisplay _minText = null!;
    [Stored] private LocalizedStringDisplay _maxText = null!;

    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        ColourTexts(value, _minText, _maxText, TitleText);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Both names are taken from the same model in one go, so the two ends cannot come from
        // different options.
        if (SliderOptionModel is { } model)
            (_minText.StringReference, _maxText.StringReference) = (model.MinValueName, model.MaxValueName);
    }
}
