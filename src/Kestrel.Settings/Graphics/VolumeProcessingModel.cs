namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>What the contrast, gamma and saturation processors share: the profiles that they adjust.</summary>
public abstract class VolumeProcessingModel : FloatSettingProcessorModel
{
    [Stored] private ProjectVolumeProfilesModel _projectVolumeProfilesModel = null!;

    protected ProjectVolumeProfilesModel Profiles => _projectVolumeProfilesModel;
}
