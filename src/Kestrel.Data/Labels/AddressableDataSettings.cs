using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.Content;

namespace Kestrel.AddressableData;

/// <summary>Where model assets are filed from, and how older save files are brought up to date.</summary>
public sealed class AddressableDataSettings : DataAsset
{
    public const string VersionJSONID = "Version";

    private const string ResourceName = "AddressableDataSettings";

    private static AddressableDataSettings? _instance;

    /// <summary>The folder that <see cref="Save"/> makes the root.</summary>
    public string SavePath = "";

    [Stored] private string _rootPath = "";
    [Stored] private string _label = "Data";
    [Stored] private List<string> _paths = [];
    [Stored] private string _version = "";
    [Stored] private List<VersionConverter> _settingsVersionConverters = [];
    [Stored] private List<VersionConverter> _gameDataVersionConverters = [];

    public static AddressableDataSettings Instance =>
        InstanceIfAny ?? throw new InvalidOperationException($"The resource \"{ResourceName}\" is missing.");

    public string RootPath => _rootPath;
    public string Label => _label;

    /// <summary>An asset is filed from the first of these folder prefixes that its address contains.</summary>
    public IReadOnlyList<string> Paths => _paths;

    /// <summary>The version written into saves. Start-up sets it to the application's.</summary>
    public string Version
    {
        get => _version;
        set => _version = value;
    }

    public IReadOnlyList<VersionConverter> SettingsVersionConverters => _settingsVersionConverters;
    public IReadOnlyList<VersionConverter> GameDataVersionConverters => _gameDataVersionConverters;

    internal static AddressableDataSettings? InstanceIfAny => _instance ??= Assets.LoadResource<AddressableDataSettings>(ResourceName);

    public void Save() => _rootPath = $"{SavePath}/";

    public bool TryGetDataPathForAsset(string assetPath, [NotNullWhen(true)] out string? dataPath)
    {
        dataPath = _paths.Find(assetPath.Contains);
        return dataPath is not null;
    }

    /// <summary>The address from its data path on, or null when it lies in none.</summary>
    internal string? TrimToDataPath(string address) =>
        TryGetDataPathForAsset(address, out var dataPath) ? address[address.IndexOf(dataPath, StringComparison.Ordinal)..] : null;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;
}
