namespace Kestrel.AddressableData;

public static partial class AddressableData
{
    /// <summary>A folder's own nodes, then those of each sub-folder, depth first.</summary>
    public static IEnumerable<DataNode> DataNodes(FolderHolder? folderHolder) =>
        folderHolder is null ? [] : folderHolder.DataNodes.Values.Concat(folderHolder.FolderHolders.Values.SelectMany(DataNodes));

    /// <exception cref="InvalidCastException">The node at that path is not a <typeparamref name="T"/>.</exception>
    public static T? GetModelFromFullPath<T>(string path) where T : DataNode
    {
        if (path.Split('/', StringSplitOptions.RemoveEmptyEntries) is [.. var folders, var name])
        {
            foreach (var tree in _addressableLabelRoots.Values)
            {
                if (tree.TryWalk(folders, out var folder) && folder.DataNodes.TryGetValue(name, out var node))
                    return (T)node;
            }
        }

        return NotFound<T>(path);
    }

    public static T? GetModelFromSavePath<T>(string path) where T : DataNode =>
        GetModelFromSavePath<T>(path, (SaveableObjectType)(path.FirstOrDefault() - '0'));

    public static T? GetModelFromSavePath<T>(string path, SaveableObjectType objectSaveType) where T : DataNode
    {
        if (!CanLookUp())
            return null;

        var key = path.Length > 2 ? path[2..] : "";
        return objectSaveType switch
        {
            SaveableObjectType.NonSaved or SaveableObjectType.AddressableAsset => GetModelFromFullPath<T>(key),
            SaveableObjectType.RuntimeModel or SaveableObjectType.InstancedModel
                when RuntimeSaveDataCache.Instance is { } cache && cache.TryGetNode(key, out var node) => node as T,
            _ => NotFound<T>(path),
        };
    }

    /// <summary>
    /// With sub-folders: every node at or below the path, in all trees. Without: the nodes of the deepest folder that exists
    /// along the path, in the first tree.
    /// </summary>
    public static List<T>? GetModels<T>(string path, bool includeSubFolders) where T : DataNode
    {
        if (!CanLookUp())
            return null;

        var names = path.Length == 0 ? [] : path.Split('/');
        List<T> models = [];
        foreach (var tree in _addressableLabelRoots.Values)
        {
            var exists = tree.TryWalk(names, out var folder);
            if (!includeSubFolders)
                return [.. folder.DataNodes.Values.OfType<T>()];

            // Only a folder that exists is walked: from the folder short of a missing part, each of its sub-folders would
            // lead back to that same folder, without end.
            if (exists)
                models.AddRange(DataNodes(folder).OfType<T>());
        }

        return [.. models.Distinct()];
    }

    private static bool CanLookUp()
    {
        if (!IsInit)
            Log.Error("Addressable data has not been init - GetModel will not work!");

        return IsInit;
    }

    private static T? NotFound<T>(string path) where T : DataNode
    {
        Log.Error($"Unable to get model from path: {path}");
        return null;
    }
}
