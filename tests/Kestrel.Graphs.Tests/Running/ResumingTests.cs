using Kestrel.BriskActionGraph;
using Kestrel.Engine.Content;
using Knotwork;

namespace Kestrel.Graphs.Tests;

public sealed class ResumingTests : GraphTest
{
    private const string WaitForFlag = "RequirementWaitNode: { BooleanDataModelDataRequirement: Flag }";
    private const string DoorObject = "SceneObjectReferenceController: { sceneReferenceModel: Door }";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_saved_in_a_nested_sub_graph_resumes_there_and_repeats_nothing(bool duplicateValueSet)
    {
        AddGraph("Innermost", $$"""
            variables: { own: Float, handed: Float, place: SceneObject }
            nodes:
              - SetFloatSharedVariableNode: [$own, 3]
              - TraceNode: before
              - {{WaitForFlag}}
              - TraceNode: [own, $own]
              - TraceNode: [handed, $handed, $place]
            """);
        AddGraph("Inner", $$"""
            variables: { passed: Float, place: SceneObject }
            nodes:
              - SubGraphNode:
                  graph: Innermost
                  duplicateValueSet: {{(duplicateValueSet ? "true" : "false")}}
                  variables: { handed: $passed, place: $place }
              - TraceNode: inner
            """);
        AddGraph("Main", """
            isSaved: true
            variables: { outer: Float, place: SceneObject }
            nodes:
              - SetFloatSharedVariableNode: [$outer, 7.5]
              - SubGraphNode: { graph: Inner, variables: { passed: $outer, place: $place } }
              - TraceNode: [outer, $outer]
            """);
        Play("""
            Host: { ActionGraphController: { graph: Main, savingEnabled: true, startOnEnable: true, variables: { place: "#Well" } } }
            Well:
            """);

        SaveAndRelaunch();
        SaveAndRelaunch();
        Assert.Equal("", Trace);
        Flag.Value = true;
        RunFrames(2);

        Assert.Equal("own3 handed7.5Well inner outer7.5", Trace);
        Assert.Single(History.CompletedActionGraphModels);
        Assert.Empty(Cache.RuntimeNodes);
    }

    [Theory]
    [InlineData("canBeRepeated: false", false)]
    [InlineData("canBeRepeated: true", true)]
    public void Only_a_repeatable_graph_starts_again_after_a_relaunch(string settings, bool starts)
    {
        Run("- TraceNode: ran", settings);

        SaveAndRelaunch();

        Assert.Equal(starts, Controller().StartActionGraph() is not null);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_run_waiting_for_a_scene_reference_goes_on_after_a_reload(bool inSubGraph, bool isThereAlready)
    {
        const string Waiting = "variables: { door: SceneObject }\n"
            + "nodes: [RetrieveSceneObjectReferenceNode: [Door, $door], TraceNode: [found, 0, $door]]";
        AddGraph("Inner", Waiting);
        AddGraph("Main", "isSaved: true\n" + (inSubGraph ? "nodes: [SubGraphNode: Inner]" : Waiting));
        AddContent("Gate.template.yaml", DoorObject);
        Play();
        Controller().StartActionGraph();

        SaveAndRelaunch(isThereAlready ? SpawnDoor : null);
        if (!isThereAlready)
            SpawnDoor();

        Assert.Equal("foundGate(Clone)", Trace);
        Assert.Empty(History.ActiveActionGraphModels);
        Assert.Single(History.CompletedActionGraphModels);

        static void SpawnDoor() => Assets.Load<Template>("Gate").Instantiate();
    }

    [Fact]
    public void Values_that_a_save_cannot_hold_are_left_out_and_the_rest_come_back()
    {
        AddGraph("Inner", $$"""
            variables: { door: SceneObject, handle: DataRequirement, model: BooleanDataModel, text: String }
            nodes:
              - RetrieveSceneObjectReferenceNode: [Door, $door]
              - {{WaitForFlag}}
              - SetBooleanDataModelNode: [$model, true]
              - TraceNode: $text
            """);
        AddGraph("Main", """
            isSaved: true
            nodes: [SubGraphNode: { graph: Inner, variables: { model: OtherFlag, text: "2025-06-21T10:00:00" } }]
            """);
        Play();
        SpawnTemplate(DoorObject);
        var values = Controller().StartActionGraph()!.Model.SubGraphRunners[0].GraphModelValueSet!;
        values.SetVariableValue(values.SourceDefinitionSet!.GetVariable("handle")!, new IntComparisonDataRequirement());

        SaveAndRelaunch();
        Flag.Value = true;
        RunFrames();

        Assert.Equal(("2025-06-21T10:00:00", true), (Trace, OtherFlag.Value));
    }

    [Fact]
    public void Each_controller_has_its_own_instanced_model_and_keeps_it_over_a_relaunch()
    {
        AddGraph("Main", """
            { isSaved: true, canBeRepeated: true, variables: { count: IntegerDataModel }, nodes: [IncrementIntegerDataModelNode: $count] }
            """);
        AddContent("Counter.template.yaml", """
            ActionGraphController: { graph: Main, savingEnabled: true, variables: { count: { instanced: Count } } }
            """);
        Play("{ A: { use: Counter }, B: { use: Counter } }");
        Controller("A").StartActionGraph();
        Controller("B").StartActionGraph();

        SaveAndRelaunch();
        Controller("A").StartActionGraph();

        Assert.Equal((6, 5, 4), (CountOf("A"), CountOf("B"), Assets.Load<IntegerDataModel>("Count").Value));

        static int CountOf(string name)
        {
            var values = Controller(name).ValueSet;
            return ((IntegerDataModel)values.GetVariableInstance(values.SourceDefinitionSet!.GetVariable("count")!)!).Value;
        }
    }

    [Fact]
    public void A_read_that_waits_for_the_graphs_variables_still_brings_back_the_runs_own_models()
    {
        AddGraph("Main", "{ isSaved: true, variables: { count: IntegerDataModel }, nodes: [HoldNode] }");
        Play("Host: { ActionGraphController: { graph: Main, savingEnabled: true, variables: { count: { instanced: Count } } } }");
        var values = Controller().StartActionGraph()!.Model.GraphModelValueSet!;
        SaveGame();

        // Without an asset cache the variables cannot finish reading, so the value set has to wait for them.
        var variables = values.SourceDefinitionSet!;
        variables.OnBeforeWrite();
        EngineObject.DestroyImmediate(AssetObjectCache.SerializationSafeInstance!);
        variables.ReDeserialize();
        values.AfterLoad();
        DataAsset.Create<AssetObjectCache>().CheckInstance();

        Assert.IsType<IntegerDataModel>(values.GetVariableInstance(variables.GetVariable("count")!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_controllers_of_one_saved_graph_keep_their_own_sub_graph_values(bool relaunch)
    {
        AddGraph("Inner", $$"""
            variables: { handed: Float, mine: Float }
            nodes: [SetFloatSharedVariableNode: [$mine, $handed], {{WaitForFlag}}, TraceNode: [x, $mine]]
            """);
        AddGraph("Main", """
            { isSaved: true, canHaveMultipleCopiesActive: true, variables: { given: Float },
              nodes: [SubGraphNode: { graph: Inner, variables: { handed: $given } }] }
            """);
        Play("""
            A: { ActionGraphController: { graph: Main, savingEnabled: true, variables: { given: 1 } } }
            B: { ActionGraphController: { graph: Main, savingEnabled: true, variables: { given: 2 } } }
            """);
        Controller("A").StartActionGraph();
        Controller("B").StartActionGraph();

        if (relaunch)
            SaveAndRelaunch();
        Flag.Value = true;
        RunFrames();

        Assert.Equal("x1 x2", Trace);
    }

    [Fact]
    public void A_run_saved_with_no_active_node_begins_at_its_start()
    {
        Run("- TraceNode: first\n- HoldNode", "isSaved: true").Model.ClearNodes();

        SaveAndRelaunch();

        Assert.Equal("first", Trace);
    }

    [Fact]
    public void A_run_that_is_not_saved_leaves_nothing_in_a_saved_model()
    {
        AddGraph("Main", "{ isSaved: true, nodes: [HoldNode] }");
        Play("Host: { ActionGraphController: { graph: Main } }");
        Controller().StartActionGraph();

        SaveAndRelaunch();

        Assert.False(Controller().ActionGraph.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // kept for the run, though never written to a save
    public void A_controller_of_a_saved_graph_takes_back_its_values_when_its_scene_comes_back(bool savingEnabled)
    {
        AddGraph("Main", """
            { isSaved: true, canBeRepeated: true, variables: { n: Float },
              nodes: [TraceNode: [n, $n], SetFloatSharedVariableNode: [$n, 3]] }
            """);
        Play($"Host: {{ ActionGraphController: {{ graph: Main, savingEnabled: {(savingEnabled ? "true" : "false")} }} }}");
        Controller().StartActionGraph();

        SceneLoader.UnloadAsync(SceneAddress);
        RunFrames(2);
        SceneLoader.Load(SceneAddress, LoadSceneMode.Additive);
        RunFrames(2);
        Controller().StartActionGraph();

        Assert.Equal("n n3", Trace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Runs_that_will_never_go_on_leave_the_save(bool controllerIsDestroyed)
    {
        AddGraph("Inner", "nodes: [HoldNode]");
        Run("- SubGraphNode: { graph: Inner, duplicateValueSet: true }", "isSaved: true");
        Assert.Equal(2, Cache.RuntimeNodeTypes.Count);

        if (controllerIsDestroyed)
            EngineObject.DestroyImmediate(Controller());
        else
            SaveAndRelaunch(() => History.ActiveActionGraphModels.Clear());

        Assert.Empty(Cache.RuntimeNodes);
        Assert.DoesNotContain(Cache.RuntimeGenericData.Values, set => set is SharedVariableValueSet { IsCopy: true });
    }
}
