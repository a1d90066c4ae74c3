/*
 * Supplies the models, assets and helpers that the save tests share. ChestTest writes a small
 * world of chests and number variables as content, starts the data system on it, and gives derived
 * tests short names for its nodes and for the save file on disk. Chest holds members of many
 * kinds, so one node covers values, references, lists and maps in a single save.
 */
using Kestrel.ReactiveCollections;
using Newtonsoft.Json;

namespace Kestrel.Data.Tests.Saving;

/// <summary>A node with one saved member of every kind.</summary>
public sealed class Chest : BaseDataModel
{
    [JsonProperty] public string Label = "";
    [JsonProperty] public Vector3 Place;
    [JsonProperty] public DataNode? Key;
    [JsonProperty, NotStored] public Receipt? Receipt;
    [JsonProperty, NotStored] public object? Anything;
    [JsonProperty] public ReactiveList<DataNode> Contents = [];
    [JsonProperty] public ReactiveDictionary<int, float> Weights = [];

    public int Inits { get; private set; }
    public int Loads { get; private set; }

    public override void Init() => Inits++;

    public override void AfterLoad() => Loads++;
}

/// <summary>Offers the chests on it as the nodes of a folder of its own.</summary>
public sealed class Shelf : DataAsset, IDataNodeProvider
{
    public List<Chest> Items = [];
    public bool OffersNodes;

    /// <summary>
    /// OffersNodes lets an empty shelf still claim to have nodes, which Items alone could not
    /// express.
    /// </summary>
    public bool HasDataNodes => OffersNodes || Items.Count > 0;

    public IEnumerable<DataNode> GetDataNode() => Items;
}

public sealed class Receipt : ISaveable
{
    [JsonProperty] public int Amount;

    public string GUID { get; set; } = "";
    public string ReferenceID { get; set; } = "";
    public string SavePath => $"4/{GUID}";
    public Type Type => GetType();
    public SaveableObjectType SaveType => SaveableObjectType.GenericSaveable;

    public void BeforeSave() { }

    public void AfterLoad() { }

    public void OnDeregister() { }
}

/// <summary>Counts its constructions, to show that a save file cannot cause one.</summary>
public sealed class Intruder
{
    /// <summary>
    /// The count is static and lasts across tests, so a test must reset Made before relying on it.
    /// </summary>
    public Intruder() => Made++;

    public static int Made { get; set; }
}

/// <summary>Replaces one text by another, in which "{v}" stands for the version that it was told.</summary>
public sealed class Renamer : VersionConverter
{
    public string Find = "";
    public string Put = "";

    /// <summary>
    /// The version is put into the replacement first, then every occurrence of Find is replaced.
    /// With Find "!", Put "{v};!" and version 1.0, "!" becomes "1.0;!", so repeated conversions
    /// leave a trail.
    /// </summary>
    public override string Convert(string version, string saveData) => saveData.Replace(Find, Put.Replace("{v}", version));
}

public abstract class ChestTest : DataTest
{
    protected ChestTest()
    {
        // The content must be in place before StartData runs at the end of this constructor. Small
        // owns a nested chest, Locket, which gives the tests a node that sits inside another one.
        AddContent("Data/World/Camp.assets.yaml", """
            Big: Chest
            Small: { Chest: { key: { Chest: { name: Locket } } } }
            Coins: { IntegerSingleVariableDataModel: { startingValue: 5 } }
            Unsaved: { Chest: { dataNodeSaveType: NonSaved } }
            """);
        AddContent("Settings/Volume.asset.yaml", "FloatSingleVariableDataModel: { startingValue: 1 }");
        StartData();
    }

    /// <summary>
    /// These are looked up anew on each read, so after a relaunch the same names give the newly
    /// loaded nodes and not the old ones.
    /// </summary>
    protected static RuntimeSaveDataCache Cache => RuntimeSaveDataCache.Instance;
    protected static Chest Big => Assets.Load<Chest>("Big");
    protected static Chest Small => Assets.Load<Chest>("Small");
    protected static IntegerSingleVariableDataModel Coins => Assets.Load<IntegerSingleVariableDataModel>("Coins");
    protected static AddressableDataSaveFormat SavedFile => SaveJson.Read<AddressableDataSaveFormat>(File.ReadAllText(SaveFilePath))!;

    protected static void EditSave(Action<AddressableDataSaveFormat> edit)
    {
        // SavedFile parses the file on each read, so the edit has to be made on one held copy and
        // written back; editing the property directly would be lost.
        var save = SavedFile;
        edit(save);
        File.WriteAllText(SaveFilePath, SaveJson.Write(save));
    }
}
