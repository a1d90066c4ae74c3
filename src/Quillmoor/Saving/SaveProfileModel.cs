/*
 * Names the file that AddressableData reads or writes for a profile, and carries its timestamp
 * between SaveProfileController and the save.
 */
namespace Quillmoor.Saving;

/// <summary>One save file's name, and when it was last written.</summary>
public sealed class SaveProfileModel : DataAsset
{
    [Stored] private string _saveProfileID = "Profile0";

    /// <summary>
    /// Unlike the ID it is not [Stored]: a load or a save sets it.
    /// </summary>
    private string _lastSaveTimestamp = "";

    public event Action<string>? OnSaveProfileIDChanged;
    public event Action<string>? OnLastSaveTimestampChanged;

    public string SaveProfileID
    {
        get => _saveProfileID;
        set => Change.Set(ref _saveProfileID, value, OnSaveProfileIDChanged);
    }

    public string LastSaveTimestamp
    {
        get => _lastSaveTimestamp;
        set => Change.Set(ref _lastSaveTimestamp, value, OnLastSaveTimestampChanged);
    }
}
