using Kestrel.Runtime.Serialisation;

namespace Kestrel.AddressableData;

/// <summary>
/// The entry to the data layer. It keeps a tree of model assets for each label ("Data" for progress, "Settings" for options),
/// looks models up in them, and saves and loads them.
/// </summary>
public static partial class AddressableData
{
    private static SerialisationSystem? _serialisationSystem;

    /// <summary>How an object is saved. The number is the first character of its save path.</summary>
    public enum SaveableObjectType
    {
        NonSaved = 0,
        AddressableAsset = 1,
        RuntimeModel = 2,
        InstancedModel = 3,
        GenericSaveable = 4,
    }

    public static bool IsInit => _serialisationSystem is not null;

    private static SerialisationSystem Storage =>
        _serialisationSystem ?? throw new InvalidOperationException("AddressableData.Init must run before files are used.");

    /// <summary>Starts the file storage. Later calls do nothing.</summary>
    public static void Init()
    {
        if (IsInit)
            return;

        var storage = new SerialisationSystem();
        storage.Initialise();
        _serialisationSystem = storage;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        _serialisationSystem = null;
        _addressableLabelRoots.Clear();
        _treeBuilds = new TaskQueue();
        _savesAndLoads = new TaskQueue();
        _disableSavingRequests = 0;
        SaveTargetFolder = DefaultSaveTargetFolder;
        OnSaveStarted = OnSaveFinished = OnLoadStarted = OnLoadFinished = OnLoadFailed = null;
    }
}
