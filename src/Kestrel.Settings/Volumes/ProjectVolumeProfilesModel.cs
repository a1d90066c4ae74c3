using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>The post-processing profiles that the picture settings change.</summary>
public class ProjectVolumeProfilesModel : BaseScriptableModel
{
    [Stored] private List<VolumeProfileModel> _volumeProfiles = [];

    public event Action<List<VolumeProfileModel>>? OnVolumeProfilesChanged;

    public List<VolumeProfileModel> VolumeProfiles
    {
        get => _volumeProfiles;
        set => Change.Set(ref _volumeProfiles, value, OnVolumeProfilesChanged);
    }

    /// <summary>Some profile has been adjusted since the last reset.</summary>
    public bool IsDirty { get; set; }
}
