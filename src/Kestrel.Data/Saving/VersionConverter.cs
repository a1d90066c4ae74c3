namespace Kestrel.AddressableData;

/// <summary>Turns the save text of some older versions into that of one newer version.</summary>
public abstract class VersionConverter : DataAsset
{
    [Stored] private List<string> _inputVersions = [];
    [Stored] private string _outputVersion = "";

    /// <summary>The versions accepted. "*" accepts any.</summary>
    public IReadOnlyList<string> InputVersions => _inputVersions;

    /// <summary>The version produced. "*" ends every chain.</summary>
    public string OutputVersion => _outputVersion;

    /// <summary>Converts the whole text. Its "Version" member may be left alone: the chain keeps track.</summary>
    public abstract string Convert(string version, string saveData);
}
