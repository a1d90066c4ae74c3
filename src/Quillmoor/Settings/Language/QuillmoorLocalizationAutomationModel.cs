using Quillmoor.Accessibility;
using Quillmoor.Utilities;

namespace Quillmoor.Settings;

/// <summary>The game's own enumerations that options offer, whose values need names in the "Enums" table.</summary>
public sealed class QuillmoorLocalizationAutomationModel : LocalizationAutomationModel
{
    public override List<Type> EnumTypes => [typeof(RunControlSchemeType), typeof(ColourProfile)];
}
