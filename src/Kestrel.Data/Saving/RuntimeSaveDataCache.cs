/*
 * Keeps live objects in two tables and, in three more, the text records from which a load can
 * remake them, with the object's ID as the key throughout. Creating or registering an object files
 * it, together with a record if it is to be saved, and the removal handlers take both out again. A
 * load has a fixed order: SetRecords, then BeforeLoad to make blank objects from those records,
 * then the reader fills them, then AfterLoadRuntimeCache runs their hooks. Calling BeforeLoad
 * first would remake the objects of the previous game.
 */
using System.Diagnostics.CodeAnalysis;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.AddressableData;

/// <summary>
/// Owns the saved objects that exist only at run time: nodes made in play, copies of authored nodes, and plain saveables.
/// It records how to make each again. After a load they are all new objects: look them up again by reference ID.
/// </summary>
public sealed class RuntimeSaveDataCache : DataNode
{
    private static RuntimeSaveDataCache? _instance;

    /// <summary>
    /// Made nodes and copies share this table, so an ID must be unique across both kinds. The
    /// record table that holds the ID tells how the node is made again: from a type name or from
    /// the path of its original.
    /// </summary>
    private readonly OrderedDictionary<string, DataNode> _runtimeNodes = [];
    private readonly OrderedDictionary<string, string> _runtimeNodeTypes = [];
    private readonly OrderedDictionary<string, string> _instancedNodePaths = [];
    private readonly OrderedDictionary<string, ISaveable> _runtimeGenericData = [];
    private readonly OrderedDictionary<string, string> _genericDataTypes = [];

    /// <summary>The cache of the game data. It is there once <see cref="InitGame"/> has run, and null before.</summary>
    public static RuntimeSaveDataCache Instance => _instance!;

    public IReadOnlyDictionary<string, DataNode> RuntimeNodes => _runtimeNodes;
    public IReadOnlyDictionary<string, string> RuntimeNodeTypes => _runtimeNodeTypes;
    public IReadOnlyDictionary<string, string> InstancedNodePaths => _instancedNodePaths;
    public IReadOnlyDictionary<string, ISaveable> RuntimeGenericData => _runtimeGenericData;
    public IReadOnlyDictionary<string, string> GenericDataTypes => _genericDataTypes;

    /// <summary>Forgets everything. Unlike <see cref="DataNode.Init"/>, filing the cache in its tree does not call this.</summary>
    public new void Init()
    {
        _runtimeNodes.Clear();
        _runtimeGenericData.Clear();
        SetRecords([], [], []);
    }

    public T CreateRuntimeDataNode<T>(string referenceID, bool savingEnabled) where T : DataNode, new()
    {
        var node = Create<T>();
        node.OnRemoved += OnRuntimeNodeDestroyed;
        // Initialised before filing, because RuntimeID is read afterwards as the key of both
        // tables. Add throws on an ID that is already there.
        node.InitialiseAsRuntimeNode(FullPath, savingEnabled, referenceID);
        if (savingEnabled)
            _runtimeNodeTypes.Add(node.RuntimeID, SavedTypes.NameOf(typeof(T)));

        _runtimeNodes.Add(node.RuntimeID, node);
        return node;
    }

    public T CreateInstanceOfDataNode<T>(T original, string referenceID, bool savingEnabled) where T : DataNode
    {
        var copy = Instantiate(original);
        copy.OnRemoved += OnInstancedNodeDestroyed;
        copy.InitialiseAsInstancedNode(savingEnabled, original, referenceID);
        // This path is what TryRecreateInstancedNode later uses to find the original, so it must
        // lead to a node that can still be found after a load. The path of the node passed in
        // serves only when the copy reports none.
        if (savingEnabled)
            _instancedNodePaths.Add(copy.RuntimeID, copy.OriginalNodePath ?? original.FullPath);

        _runtimeNodes.Add(copy.RuntimeID, copy);
        return copy;
    }

    /// <summary>
    /// A saveable without a GUID is given one here, since the GUID is its key. If the GUID is
    /// already filed, TryAdd fails and the first object and its record stay as they are. A NonSaved
    /// one can be looked up but gets no record, so a load does not make it again.
    /// </summary>
    public void RegisterGenericSaveable(ISaveable saveable)
    {
        if (string.IsNullOrEmpty(saveable.GUID))
            saveable.GUID = Rng.NewGuid().ToString();

        if (_runtimeGenericData.TryAdd(saveable.GUID, saveable) && saveable.SaveType != SaveableObjectType.NonSaved)
            _genericDataTypes[saveable.GUID] = SavedTypes.NameOf(saveable.Type);
    }

    public void DeregisterGenericSaveable(ISaveable saveable)
    {
        // The hook runs while the saveable is still filed, so code called from it can still look
        // the object up.
        saveable.OnDeregister();
        _runtimeGenericData.Remove(saveable.GUID);
        _genericDataTypes.Remove(saveable.GUID);
    }

    /// <summary>
    /// Replaces a node and record already held under the ID, where CreateRuntimeDataNode would
    /// throw. The record names the node's actual class, not the declared one.
    /// </summary>
    public void AddRuntimeNode(DataNode node)
    {
        _runtimeNodes[node.RuntimeID] = node;
        _runtimeNodeTypes[node.RuntimeID] = SavedTypes.NameOf(node.GetType());
    }

    public void AddInstancedNode(DataNode node) => _runtimeNodes[node.RuntimeID] = node;

    public bool TryGetNode(string ID, [NotNullWhen(true)] out DataNode? model) => _runtimeNodes.TryGetValue(ID, out model);

    public bool TryGetNodeByReferenceID(string referenceID, [NotNullWhen(true)] out DataNode? model)
    {
        // Scans in the order of filing and takes the first match, so the cost grows with the
        // number of nodes, unlike a lookup by ID.
        model = _runtimeNodes.Values.FirstOrDefault(node => node.ReferenceID == referenceID);
        return model is not null;
    }

    /// <summary>
    /// Returns a new list, so the caller may create or remove nodes while looping over it.
    /// </summary>
    public List<T> GetNodesOfType<T>() where T : DataNode => [.. _runtimeNodes.Values.OfType<T>()];

    public bool TryGetGenericSaveable(string ID, [NotNullWhen(true)] out ISaveable? saveable) =>
        _runtimeGenericData.TryGetValue(ID, out saveable);

    public bool TryGetGenericSaveableByReferenceID(string ID, [NotNullWhen(true)] out ISaveable? saveable)
    {
        saveable = _runtimeGenericData.Values.FirstOrDefault(data => data.ReferenceID == ID);
        return saveable is not null;
    }

    public bool TryGetGenericSaveableByReferenceID(
        string ID, SaveableObjectType saveableType, [NotNullWhen(true)] out ISaveable? saveable)
    {
        saveable = _runtimeGenericData.Values.FirstOrDefault(data => data.ReferenceID == ID && data.SaveType == saveableType);
        return saveable is not null;
    }

    public void OnRuntimeNodeDestroyed(DataNode node) => Forget(node, _runtimeNodeTypes);

    public void OnInstancedNodeDestroyed(DataNode node) => Forget(node, _instancedNodePaths);

    public override void BeforeSave() => VisitAll(node => node.BeforeSave(), saveable => saveable.BeforeSave());

    /// <summary>
    /// SaveReader calls this once it has been through the saved texts, so a hook can rely on the
    /// other run-time objects being filled already.
    /// </summary>
    public void AfterLoadRuntimeCache() => VisitAll(node => node.AfterLoad(), saveable => saveable.AfterLoad());

    /// <summary>Drops every object and makes a blank one for each record. A record that cannot be honoured is dropped.</summary>
    public void BeforeLoad()
    {
        _runtimeNodes.Clear();
        _runtimeGenericData.Clear();
        // Made nodes come before copies. If both record tables hold the same ID, the made node
        // takes it, TryAdd then fails for the copy, and the copy's record is dropped.
        Recreate(_runtimeNodeTypes, TryRecreateRuntimeNode);
        Recreate(_instancedNodePaths, TryRecreateInstancedNode);
        Recreate(_genericDataTypes, TryRecreateSaveable);
    }

    /// <summary>Replaces the records, so that nothing of the game played before a load is made again.</summary>
    internal void SetRecords(
        OrderedDictionary<string, string> runtimeTypes,
        OrderedDictionary<string, string> instancedPaths,
        OrderedDictionary<string, string> genericDataTypes)
    {
        Replace(_runtimeNodeTypes, runtimeTypes);
        Replace(_instancedNodePaths, instancedPaths);
        Replace(_genericDataTypes, genericDataTypes);

        static void Replace(OrderedDictionary<string, string> records, OrderedDictionary<string, string> replacement)
        {
            // Entries are copied, so later changes here do not reach the caller's table. The
            // replacement must not be the same table, as it would be emptied before it is read.
            records.Clear();
            foreach (var (id, record) in replacement)
                records.Add(id, record);
        }
    }

    protected override void OnEnable()
    {
        // The first living cache stays the instance; one enabled later does not displace it.
        if (!_instance.IsAlive())
            _instance = this;
    }

    /// <summary>
    /// A living instance left over here would make OnEnable pass over the new cache.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;

    private static void Recreate(OrderedDictionary<string, string> records, Func<string, string, bool> tryRecreate)
    {
        // Loops over a copy, because removing a record during enumeration would make the
        // enumerator throw. Dropping a failed record also keeps it out of the next save.
        foreach (var (id, record) in records.ToArray())
        {
            if (!tryRecreate(id, record))
                records.Remove(id);
        }
    }

    private bool TryRecreateRuntimeNode(string id, string typeName)
    {
        // A name that is unknown, abstract or not a DataNode resolves to null, which makes
        // Recreate drop the record.
        if (SavedTypes.Resolve<DataNode>(typeName) is not { } type)
            return false;

        var node = (DataNode)Create(type);
        node.OnRemoved += OnRuntimeNodeDestroyed;
        node.LoadAsRuntimeNode(id, FullPath);
        return _runtimeNodes.TryAdd(id, node);
    }

    private bool TryRecreateInstancedNode(string id, string path)
    {
        if (GetModelFromFullPath<DataNode>(path) is not { } original)
            return false;

        var copy = Instantiate(original);
        copy.OnRemoved += OnInstancedNodeDestroyed;
        copy.LoadAsInstancedNode(id, FullPath);
        return _runtimeNodes.TryAdd(id, copy);
    }

    private bool TryRecreateSaveable(string guid, string typeName)
    {
        if (SavedTypes.Resolve<ISaveable>(typeName) is not { } type)
            return false;

        var saveable = (ISaveable)Activator.CreateInstance(type, nonPublic: true)!;
        // The object must carry the GUID it is filed under, because DeregisterGenericSaveable
        // removes it by that value.
        saveable.GUID = guid;
        return _runtimeGenericData.TryAdd(guid, saveable);
    }

    private void Forget(DataNode node, OrderedDictionary<string, string> records)
    {
        // A node held from before a load shares its ID with the one that the load made; taking that one too would drop it,
        // and its record, from every later save.
        if (_runtimeNodes.GetValueOrDefault(node.RuntimeID) != node)
            return;

        // Object and record go together: a record left behind would still be saved, and would come
        // back on load as a blank object.
        _runtimeNodes.Remove(node.RuntimeID);
        records.Remove(node.RuntimeID);
    }

    // Walks copies, because the hooks may add and remove objects.
    private void VisitAll(Action<DataNode> visitNode, Action<ISaveable> visitSaveable)
    {
        Array.ForEach([.. _runtimeNodes.Values], visitNode);
        Array.ForEach([.. _runtimeGenericData.Values], visitSaveable);
    }
}
