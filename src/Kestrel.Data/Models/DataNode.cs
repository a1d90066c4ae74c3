using Kestrel.Engine.Content;
using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.AddressableData;

/// <summary>An asset that is saved under a path of its own, and that other saved objects mention by that path.</summary>
public abstract class DataNode : SerializedAsset, IImported
{
    public const string RelativeFolderPath = "Data/World";

    [Stored] private string _relativePath = "";
    [Stored] private bool _isSubAsset;
    [JsonProperty] private string? _originalNodePath;
    [Stored, JsonProperty] private SaveableObjectType _dataNodeSaveType = SaveableObjectType.AddressableAsset;
    [Stored, JsonProperty] private string _runtimeID = "";

    /// <summary>Raised by <see cref="RemoveFromCache"/>. A plain handler list: only the run-time cache joins it.</summary>
    public Action<DataNode>? OnRemoved;

    public static string ParentFolderPath => $"{Kernel.Host.ContentFolder}/{RelativeFolderPath}";

    /// <summary>Chosen by the code that made the node, to find it again after a load.</summary>
    [JsonProperty] public string ReferenceID { get; set; } = "";

    public string RelativePath => _relativePath;
    public string RuntimeID => _runtimeID;
    public SaveableObjectType DataNodeSaveType => _dataNodeSaveType;
    public string NameInPath => _isSubAsset ? $"[{Name}]" : Name;
    public string FullPath => string.IsNullOrEmpty(_relativePath) ? NameInPath : $"{_relativePath}/{NameInPath}";

    /// <summary>The node's key in a save file, and the form of every saved reference to it.</summary>
    public string SavePath => _dataNodeSaveType switch
    {
        SaveableObjectType.NonSaved or SaveableObjectType.AddressableAsset => $"{(int)_dataNodeSaveType}/{FullPath}",
        SaveableObjectType.RuntimeModel or SaveableObjectType.InstancedModel => $"{(int)_dataNodeSaveType}/{_runtimeID}",
        _ => $"{(int)_dataNodeSaveType}",
    };

    /// <summary>The full path of the authored asset that this node is, or that it was copied from.</summary>
    public string? OriginalNodePath => _dataNodeSaveType == SaveableObjectType.AddressableAsset ? FullPath : _originalNodePath;

    public override void ResetAfterPlayInEditor() { }

    public virtual void BeforeSave() { }

    /// <summary>Runs after every load of the node's tree, whether or not the file mentioned the node.</summary>
    public virtual void AfterLoad() { }

    /// <summary>Runs once, when the node is filed in its label tree.</summary>
    public virtual void Init() { }

    public virtual void BeforeRemoveFromCache() { }

    /// <summary>Takes the node's folder from its address, so that its save path leads back to it through the tree.</summary>
    public virtual void OnImported(ImportInfo info)
    {
        _isSubAsset = info.InnerPath.Length > 0;
        var owner = info.Location.Type;
        var isBesideOwner = owner.IsAssignableTo(typeof(DataNode)) && owner.IsAssignableTo(typeof(IDataNodeProvider));
        var folder = $"{(_isSubAsset && !isBesideOwner ? info.Address : info.Folder)}/";
        _relativePath = (AddressableDataSettings.InstanceIfAny?.TrimToDataPath(folder) ?? folder).TrimEnd('/');
    }

    public void SetRelativePath(string path) => _relativePath = path;

    public void SetNonSaveable() => _dataNodeSaveType = SaveableObjectType.NonSaved;

    public void SetAsSavedAddressableAsset() => _dataNodeSaveType = SaveableObjectType.AddressableAsset;

    public void InitialiseAsRuntimeNode(string runtimeCachePath, bool saveable, string referenceID)
    {
        var id = string.IsNullOrEmpty(_runtimeID) ? Rng.NewGuid().ToString() : _runtimeID;
        FileUnder(runtimeCachePath, id, saveable ? SaveableObjectType.RuntimeModel : SaveableObjectType.NonSaved);
        ReferenceID = referenceID;
    }

    public void LoadAsRuntimeNode(string ID, string runtimeCachePath) =>
        FileUnder(runtimeCachePath, ID, SaveableObjectType.RuntimeModel);

    /// <summary>Gives a fresh copy of <paramref name="originalNode"/> an identity of its own.</summary>
    public void InitialiseAsInstancedNode(bool saveable, DataNode originalNode, string referenceID)
    {
        Name = Name.Replace("(Clone)", "");
        _originalNodePath = originalNode.OriginalNodePath;
        _dataNodeSaveType = saveable ? SaveableObjectType.InstancedModel : SaveableObjectType.NonSaved;
        _runtimeID = Rng.NewGuid().ToString();
        ReferenceID = referenceID;
    }

    public void LoadAsInstancedNode(string ID, string runtimeCachePath) =>
        FileUnder(runtimeCachePath, ID, SaveableObjectType.InstancedModel);

    /// <summary>Makes the run-time cache forget this node, so that later saves leave it out.</summary>
    public void RemoveFromCache()
    {
        BeforeRemoveFromCache();
        OnRemoved?.Invoke(this);
    }

    private void FileUnder(string runtimeCachePath, string id, SaveableObjectType saveType)
    {
        _dataNodeSaveType = saveType;
        _runtimeID = id;
        _relativePath = $"{runtimeCachePath}/{id}";
    }
}
