using Kestrel.Engine.Rendering;
using Quillmoor.Utilities;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The graphics enumerations whose values need names in the "Enums" table.</summary>
public class GraphicsLocalizationAutomationModel : LocalizationAutomationModel
{
    public override List<Type> EnumTypes => [typeof(QualityLevel), typeof(FullScreenMode)];
}
