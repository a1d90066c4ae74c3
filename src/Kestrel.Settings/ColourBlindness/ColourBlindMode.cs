using Quillmoor.Utilities;

namespace Kestrel.SettingsToolkit;

/// <summary>The kinds of colour vision that the picture can be filtered for.</summary>
public enum ColourBlindMode
{
    Normal,
    Protanopia,
    Protanomaly,
    Deuteranopia,
    Deuteranomaly,
    Tritanopia,
    Tritanomaly,
    Achromatopsia,
    Achromatomaly,
}

/// <summary>Says that the modes need names in the "Enums" table.</summary>
public class ColourBlindLocalizationAutomationModel : LocalizationAutomationModel
{
    public override List<Type> EnumTypes => [typeof(ColourBlindMode)];
}
