using Kestrel.Engine.Content;

namespace Kestrel.AddressableData;

public static partial class AddressableData
{
    private const string AssetSuffix = ".asset";
    private const float ProgressInterval = 0.05f;

    private static readonly OrderedDictionary<string, FolderHolder> _addressableLabelRoots = [];

    // Two callers asking for one tree must not both build it: every node's Init would run twice.
    private static TaskQueue _treeBuilds = new();

    /// <summary>Builds the settings tree, unless it exists.</summary>
    public static Task InitSettings() => InitModelAddressables(RequireLabel(AddressableLabelLookup.SettingsLabel));

    /// <summary>Builds the game-data tree, unless it exists.</summary>
    public static Task InitGame() => InitModelAddressables(RequireLabel(AddressableLabelLookup.GameDataLabel));

    public static Task InitModelAddressables(string label) =>
        _treeBuilds.Run(() => _addressableLabelRoots.ContainsKey(label) ? Task.CompletedTask : CreateLabelRoot(label, null));

    public static async Task CreateLabelRoot(string label, Action<float>? onProgress)
    {
        var tree = await InitLabel(onProgress, label, new FolderHolder());
        if (!_addressableLabelRoots.TryAdd(label, tree))
            Log.Warning($"Label root {label} already exists");
    }

    /// <summary>Loads every asset of a label and files its nodes in a new tree.</summary>
    /// <param name="root">Not used: a tree always starts from an empty folder.</param>
    /// <exception cref="InvalidOperationException">Two assets would be filed under one path.</exception>
    public static async Task<FolderHolder> InitLabel(Action<float>? onProgress, string label, FolderHolder root)
    {
        OrderedDictionary<string, AssetHandle<EngineObject>> loads = [];
        var previousAddress = "";
        foreach (var location in Assets.Locate(label))
        {
            // An asset listed twice in a row is one asset; listed again later, it collides with itself below.
            if (location.PrimaryKey == previousAddress)
                continue;

            previousAddress = location.PrimaryKey;
            var key = TreeKey(location.PrimaryKey);
            if (!loads.TryAdd(key, Assets.LoadAsync<EngineObject>(location)))
                throw new InvalidOperationException($"Two assets of the label \"{label}\" share the key {key}.");
        }

        var allLoaded = Task.WhenAll(loads.Values.Select(load => load.Completion));
        while (onProgress is not null && !allLoaded.IsCompleted)
        {
            onProgress(loads.Values.Average(load => load.Progress));
            await Wait.RealSeconds(ProgressInterval);
        }

        await allLoaded;
        onProgress?.Invoke(1f);

        var tree = new FolderHolder();
        foreach (var (key, load) in loads)
            FileAsset(tree, key, load.Result!);

        return tree;
    }

    private static string? FindLabel(string name) => AddressableLabelLookup.Instance?.GetLabel(name)?.Label;

    private static string RequireLabel(string name) =>
        FindLabel(name) ?? throw new InvalidOperationException($"No addressable label found for label: {name}");

    private static string TreeKey(string address)
    {
        if (AddressableDataSettings.Instance.TrimToDataPath(address) is { } key)
            return key;

        Log.Error(address + " is not in a valid data path, make sure any group marked with the Data label's contents are also in "
            + "an AddressableDataSettings path!");
        return address;
    }

    private static void FileAsset(FolderHolder root, string key, EngineObject asset)
    {
        // An asset that does not say which of its parts are nodes has all its named ones filed.
        List<DataNode> children = asset is IDataNodeProvider provider
            ? [.. provider.HasDataNodes ? provider.GetDataNode() : []]
            : [.. Assets.SubAssetsOf(asset).OfType<DataNode>()];
        // A provider that says it has nodes gets its folder even when it lists none at present.
        if (asset is not (DataNode or IDataNodeProvider { HasDataNodes: true }) && children.Count == 0)
            return;

        if (!key.EndsWith(AssetSuffix, StringComparison.Ordinal))
            throw new InvalidOperationException($"{key} holds data nodes but is not a data asset.");

        // Cut at the end, not at the first ".asset": a node's save path keeps any ".asset" inside its name.
        var path = key[..^AssetSuffix.Length];
        var childFolder = asset is DataNode ? path[..Math.Max(0, path.LastIndexOf('/'))] : path;
        if (asset is DataNode node)
            FileNode(root, path, node);
        else
            AddFolder(root, path);

        foreach (var child in children)
        {
            if (child.RelativePath.Length == 0)
                child.SetRelativePath(childFolder);

            FileNode(root, child.FullPath, child);
        }
    }

    private static void AddFolder(FolderHolder root, string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (!root.Open(parts.AsSpan(..^1)).FolderHolders.TryAdd(parts[^1], new FolderHolder()))
            throw new InvalidOperationException($"The folder {path} exists already, so it cannot hold the nodes of {path}.asset.");
    }

    private static void FileNode(FolderHolder root, string path, DataNode node)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var nodes = root.Open(parts.AsSpan(..^1)).DataNodes;

        // Children keep their own paths, so a node with a file of its own that a provider lists too is filed once.
        if (nodes.TryAdd(parts[^1], node))
            node.Init();
        else if (nodes[parts[^1]] != node)
            throw new InvalidOperationException($"Two data nodes share the path {path}.");
    }
}
