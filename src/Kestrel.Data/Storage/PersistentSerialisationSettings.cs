namespace Kestrel.Runtime.Serialisation;

/// <summary>The names of the folders and files in the player's data folder.</summary>
public sealed class PersistentSerialisationSettings : DataAsset
{
    public const string ResourceName = "Persistent/PersistentSerialisationSettings";

    public string GameName = "GameTitle";

    /// <summary>The folder of the settings file.</summary>
    public string MountName = "Studio Name";

    /// <summary>The first part of a numbered slot's file name.</summary>
    public string SaveName = "SaveFileName";

    public string SaveInfoIconPath = "SaveIcon.png";

    /// <summary>The name of the settings file, without its extension.</summary>
    public string MetaDataFileName = "Meta data file name";

    /// <summary>The whole name of the file from which preferences are imported.</summary>
    public string PlayerPrefsFileName = "prefs";
}
