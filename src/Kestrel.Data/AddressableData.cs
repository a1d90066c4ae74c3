using Newtonsoft.Json;

namespace Kestrel.AddressableData;

/// <summary>
/// The entry to the data layer. It keeps a tree of model assets for each label ("Data" for progress, "Settings" for options),
/// looks models up in them, and saves and loads them.
/// </summary>
public static partial class AddressableData
{
    private static readonly OrderedDictionary<string, FolderHolder> _addressableLabelRoots = [];

    /// <summary>How an object is saved. The number is the first character of its save path.</summary>
    public enum SaveableObjectType
    {
        NonSaved = 0,
        AddressableAsset = 1,
        RuntimeModel = 2,
        InstancedModel = 3,
        GenericSaveable = 4,
    }

    public static bool IsInit { get; private set; }

    /// <summary>A fresh set of the options with which nodes are written.</summary>
    public static JsonSerializerSettings JsonSerializerSettings => SaveJson.AssetNodes();

    public static void Init() => IsInit = true;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        IsInit = false;
        _addressableLabelRoots.Clear();
    }
}
