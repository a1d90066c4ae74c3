using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>
/// The setting that holds an index into the display's resolutions. Any other number, such as -1, means the display's own
/// size, or the largest when that is not listed.
/// </summary>
public class ResolutionProcessingModel : IntegerSettingProcessorModel
{
    /// <summary>While the stored index names no resolution, this is all that a declined preview can go back to.</summary>
    internal Resolution? ResolutionBeforePreview { get; set; }

    public override ISettingProcessingController CreateController(OptionModelBase optionModel) =>
        new ResolutionProcessingController(Setting, (optionModel as MultipleChoiceOptionModel)!, this, Screen.Resolutions);
}
