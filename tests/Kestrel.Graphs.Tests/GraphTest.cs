using Kestrel.AddressableData;
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Content;
using Knotwork;

namespace Kestrel.Graphs.Tests;

/// <summary>A test with the graph system's own assets, a few models, and nodes that say what happens to them.</summary>
public abstract class GraphTest : DataTest
{
    protected const string SceneAddress = "Scenes/Test";

    protected GraphTest()
    {
        CopyGameFile("Data/AssetObjectCache/AssetObjectCache.asset.yaml");
        CopyGameFile("Data/World/GraphSystem.assets.yaml");
        AddContent("Data/World/Models.assets.yaml", """
            Flag: BooleanDataModel
            OtherFlag: BooleanDataModel
            Count: { IntegerDataModel: { startingValue: 4 } }
            Door: SceneObjectReferenceModel
            """);
    }

    /// <summary>What the trace nodes have said since the launch.</summary>
    protected static string Trace => string.Join(' ', TraceNode.Lines);

    protected static ActionGraphHistoryModel History => Assets.Load<ActionGraphHistoryModel>("ActionGraphHistory");

    protected static BooleanDataModel Flag => Assets.Load<BooleanDataModel>("Flag");

    protected static BooleanDataModel OtherFlag => Assets.Load<BooleanDataModel>("OtherFlag");

    protected static RuntimeSaveDataCache Cache => RuntimeSaveDataCache.Instance;

    protected static ActionGraphController Controller(string name = "Host") =>
        World.FindByName(name)!.GetComponent<ActionGraphController>()!;

    protected void AddGraph(string name, string yaml) => AddContent($"Data/World/Graphs/{name}.graph.yaml", yaml);

    /// <summary>Starts the game in a scene, which <see cref="SaveAndRelaunch"/> will come back to.</summary>
    protected void Play(string scene = "Host: { ActionGraphController: { graph: Main, savingEnabled: true } }")
    {
        AddContent(SceneAddress + ".scene.yaml", scene);
        StartData();
        EnterScene();
    }

    /// <summary>Starts one run of a graph with these steps.</summary>
    protected ActionGraphRunner Run(string nodes, string settings = "")
    {
        AddGraph("Main", $"{settings}\nnodes:\n{nodes}");
        Play();
        return Controller().StartActionGraph()!;
    }

    protected void SaveAndRelaunch(Action? afterLoad = null)
    {
        SaveGame();
        RelaunchAndLoad();
        afterLoad?.Invoke();
        EnterScene();
    }

    private static void EnterScene()
    {
        StartServices(Assets.Load<ActionGraphSystemService>("ActionGraphSystemService"));
        SceneLoader.Load(SceneAddress, LoadSceneMode.Additive);
        RunFrames();
    }
}

/// <summary>Says its text, then the number and the object that it is given, if any.</summary>
[OneLine("text", "number", "subject")]
public sealed class TraceNode : InstantNode
{
    public static readonly List<string> Lines = [];

    [Stored] private SharedString _text = new();
    [Stored] private SharedFloat _number = new();
    [Stored] private SharedSceneObject _subject = new();

    protected override void Perform() => Lines.Add($"{_text.Value}{_number.Value:#.#}{_subject.Value?.Name}");

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Lines.Clear();
}

/// <summary>Never completes, and says how it was ended.</summary>
public sealed class HoldNode : SingleOutputNode
{
    public override void OnNodeDeactivated() => TraceNode.Lines.Add("deactivated");

    public override void OnNodeCancelled() => TraceNode.Lines.Add("cancelled");
}
