/*
 * Gathers the run-time objects first and the nodes of the tree second, turning each into its own
 * text, and finally serialises the collection of texts as a whole. Between objects the writer may
 * pause for a frame, and it then takes in whatever the cache has gained. The set of seen objects,
 * the records and the output build up over the whole run and are not reset, so an instance serves
 * for a single Write.
 */
using System.Text;
using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.AddressableData;

/// <summary>Builds one save text, over as many frames as its time budget asks for.</summary>
internal sealed class SaveWriter(RuntimeSaveDataCache? cache, double frameBudget)
{
    private readonly AddressableDataSaveFormat _save = new();
    private readonly OrderedDictionary<string, string> _runtimeTypes = [];
    private readonly OrderedDictionary<string, string> _instancedPaths = [];
    private readonly OrderedDictionary<string, string> _genericDataTypes = [];
    /// <summary>
    /// Compares by reference, so two distinct objects that count as equal are both saved, while one
    /// met in an earlier pass is not written twice.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly JsonSerializer _runtimeObjects = JsonSerializer.CreateDefault(SaveJson.RuntimeObjects());
    private readonly JsonSerializer _assetNodes = JsonSerializer.CreateDefault(SaveJson.AssetNodes());
    private readonly StringBuilder _scratch = new(4096);
    /// <summary>
    /// The first slice counts from construction, not from the call to Write.
    /// </summary>
    private double _sliceStart = Clock.RealTime;

    public async Task<string> Write(FolderHolder tree, string timestamp)
    {
        // Runs before the list is taken, so that objects filed by these hooks are in it.
        cache?.BeforeSave();
        foreach (var runtimeObject in TakeUnseenRuntimeObjects())
        {
            WriteRuntimeObject(runtimeObject);
            await KeepToBudget();
        }

        foreach (var node in DataNodes(tree))
        {
            // The cache is skipped because its contents are saved through the records and run-time
            // texts instead.
            if (node is RuntimeSaveDataCache || node.DataNodeSaveType == SaveableObjectType.NonSaved)
                continue;

            if (WriteStaticNode(node))
                await KeepToBudget();
        }

        _save.Timestamp = timestamp;
        _save.Version = AddressableDataSettings.Instance.Version;
        // Written last, since a pause during either loop may add records.
        _save.RuntimeTypes = RecordsText(_runtimeTypes);
        _save.InstancedPaths = RecordsText(_instancedPaths);
        _save.GenericDataTypes = RecordsText(_genericDataTypes);
        return SaveJson.Write(_save);
    }

    private string RecordsText(OrderedDictionary<string, string> records) => cache is null ? "" : SaveJson.Write(records);

    /// <summary>Notes the cache's records as they are now, and lists the saved objects that this save has not met yet.</summary>
    private List<object> TakeUnseenRuntimeObjects()
    {
        if (cache is null)
            return [];

        // Merging adds and updates but does not remove. If an object is destroyed during a pause
        // after its text was written, its record stays, and on load that text still finds an
        // object to fill.
        Merge(cache.RuntimeNodeTypes, _runtimeTypes);
        Merge(cache.InstancedNodePaths, _instancedPaths);
        Merge(cache.GenericDataTypes, _genericDataTypes);

        IEnumerable<object> nodes = cache.RuntimeNodes.Values.Where(node => node.DataNodeSaveType != SaveableObjectType.NonSaved);
        var saveables = cache.RuntimeGenericData.Values.Where(saveable => saveable.SaveType != SaveableObjectType.NonSaved);
        // Add returns true only at the first meeting, so it filters and marks in one step: a pass
        // over A and B lists both, and a later pass over A, B and C lists just C.
        return [.. nodes.Concat(saveables).Where(_seen.Add)];

        static void Merge(IReadOnlyDictionary<string, string> source, OrderedDictionary<string, string> target)
        {
            foreach (var (id, record) in source)
                target[id] = record;
        }
    }

    /// <summary>
    /// The keys must match those of the cache's records, because SaveReader finds the remade object
    /// by them.
    /// </summary>
    private void WriteRuntimeObject(object runtimeObject)
    {
        var text = SaveJson.WriteInFull(runtimeObject, _runtimeObjects, _scratch);
        if (runtimeObject is DataNode node)
            _save.RuntimeModels[node.RuntimeID] = text;
        else
            _save.RuntimeGenericData[((ISaveable)runtimeObject).GUID] = text;
    }

    /// <returns>Whether the node's text was taken; a second node of one save path is not.</returns>
    private bool WriteStaticNode(DataNode node)
    {
        node.BeforeSave();
        var text = SaveJson.WriteInFull(node, _assetNodes, _scratch);
        // The first text under a save path is kept; a later one is logged and left out.
        if (_save.StaticNodes.TryAdd(node.SavePath, text))
            return true;

        Log.Error($"Tried to re-save duplicate save path: {node.SavePath} with data: \n {text}");
        return false;
    }

    private async Task KeepToBudget()
    {
        // Only a budget above 0 spreads the save: 0, below or NaN writes it in one go.
        if (!(frameBudget > 0) || Clock.RealTime - _sliceStart <= frameBudget)
            return;

        // The budget is checked between objects, so a single large one can overrun it. With a
        // budget of 0.004, 0.003 spent carries on and 0.005 waits. The slice restarts after the
        // wait, so the wait itself is not counted.
        await Wait.NextFrame();
        _sliceStart = Clock.RealTime;

        // Nodes still to be written may now refer to objects made during the pause.
        foreach (var newcomer in TakeUnseenRuntimeObjects())
        {
            (newcomer as DataNode)?.BeforeSave();
            (newcomer as ISaveable)?.BeforeSave();
            // Newcomers missed the cache-wide BeforeSave in Write, so theirs runs just before
            // this. They are written without another budget check.
            WriteRuntimeObject(newcomer);
        }
    }
}
