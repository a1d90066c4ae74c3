/*
 * Checks the order in which a run visits its nodes, how it waits, and how it completes, is
 * abandoned or is refused. Run writes the given steps as a graph, plays it and returns the started
 * run; steps that need no waiting are done by then, so many tests read Trace straight away.
 * Waiting nodes move on with RunFrames, RunSeconds or a direct UpdateGraph. History lists active
 * and completed models, and Cache holds the runtime nodes, which must be gone once a run has
 * ended.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Content;

namespace Kestrel.Graphs.Tests;

public sealed class RouteTests : GraphTest
{
    /// <summary>
    /// A fork's route runs to its end before the step after the fork, hence "a c b". In the third
    /// row HoldNode writes "cancelled" as its route is dropped; in the fourth the route still to
    /// come is dropped, so b is never written. A branch without an end joins the step after it, as
    /// "no after" shows. In the last row 2 &gt; 1 holds, is inverted to a fail, and ends the route.
    /// </summary>
    [Theory]
    [InlineData("[fork: [TraceNode: a, TraceNode: c], TraceNode: b]", "a c b")]
    [InlineData("[TraceNode: a, goto: '#C', TraceNode: b, label: C, TraceNode: c, end, TraceNode: d]", "a c")]
    [InlineData("[fork: [HoldNode], CancelOtherGraphRoutesNode, TraceNode: a]", "cancelled a")]
    [InlineData("[fork: [CancelOtherGraphRoutesNode, TraceNode: a], TraceNode: b]", "a")]
    [InlineData("[RequirementBranchNode: { requirement: { BooleanDataModelDataRequirement: Flag }, "
        + "pass: [TraceNode: yes], fail: [TraceNode: no] }, TraceNode: after]", "no after")]
    [InlineData("[RequirementBranchNode: { requirement: { IntComparisonDataRequirement: [2, GreaterThan, 1] }, "
        + "invert: true, fail: end }, TraceNode: after]", "")]
    public void Steps_run_depth_first_in_the_order_written(string nodes, string expected)
    {
        // The steps are a YAML flow list, which must be indented under its key; the "- " form used
        // elsewhere may stand at the margin.
        var run = Run("  " + nodes);

        Assert.Equal(expected, Trace);
        Assert.True(run.IsComplete);
    }

    [Fact]
    public void A_selector_waits_and_takes_only_the_first_valid_port()
    {
        Run("""
            - RequirementSelectorNode:
                - { FloatComparisonDataRequirement: [1, Equals, 2], then: [TraceNode: never] }
                - { BooleanDataModelDataRequirement: Flag, then: [TraceNode: first] }
                - { BooleanDataModelDataRequirement: OtherFlag, then: [TraceNode: second] }
            """);
        // The first port compares 1 with 2 and can never open, and both flags are still false, so
        // the node has to keep waiting.
        RunFrames(3);
        Assert.Equal("", Trace);

        (Flag.Value, OtherFlag.Value) = (true, true);
        RunFrames();

        // Both flags were set before the same update, so the order of the ports decides and the
        // second flag's route is not taken.
        Assert.Equal("first", Trace);
    }

    /// <summary>
    /// Updates are counted at 0.25 seconds each. The 0.5 delay takes one more than 0.5 / 0.25 = 2,
    /// and a delay of 0 still takes one. The inverted requirement holds from the beginning, as Flag
    /// is false, but is also met only at the first update.
    /// </summary>
    [Theory]
    [InlineData("DelayNode: 0.5", 3)]
    [InlineData("DelayNode: 0", 1)]
    [InlineData("WaitFrameNode", 2)]
    [InlineData("MultipleRequirementsNode: { invert: true, requirements: [BooleanDataModelDataRequirement: Flag] }", 1)]
    public void Waiting_nodes_take_their_number_of_updates(string node, int updates)
    {
        Host.FrameTime = 0.25;
        var run = Run($"- {node}");

        // For a count of 1 this runs no frame, so the next check shows that starting alone does
        // not complete the run.
        RunFrames(updates - 1);
        Assert.False(run.IsComplete);
        RunFrames();
        Assert.True(run.IsComplete);
    }

    [Fact]
    public void A_node_that_throws_holds_up_only_its_own_route()
    {
        // The variable holds no model, so the increment throws. The a behind it on the same route
        // is lost, while the main route still writes b.
        Run("- fork: [IncrementIntegerDataModelNode: $unset, TraceNode: a]\n- TraceNode: b", "variables: { unset: IntegerDataModel }");

        ExpectError("");
        Assert.Equal("b", Trace);
    }

    /// <summary>
    /// Everything here stays waiting: the sub-graph sits in a delay of 99 seconds, so the
    /// requirement that it be complete is unmet, and Flag is false.
    /// </summary>
    [Fact]
    public void A_waiting_run_allocates_nothing()
    {
        AddGraph("Inner", "{ variables: { wait: Float }, nodes: [DelayNode: $wait] }");
        var run = Run(
            """
            - fork: [RequirementSelectorNode: [ActionGraphModelCompleteDataRequirement: Inner, BooleanDataModelDataRequirement: Flag]]
            - SubGraphNode: { graph: Inner, variables: { wait: $long } }
            """,
            "variables: { long: { Float: 99 } }");
        // A first update outside the measurement takes the one-time costs, such as compiling
        // methods on first use, which would otherwise be counted.
        run.UpdateGraph();

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.UpdateGraph();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_node_may_lead_to_itself()
    {
        // The fork leads back to the delay that has just ended, so the node must be able to start
        // again while its own exit is still being followed.
        Run("- label: Again\n- DelayNode: 0.1\n- fork: '#Again'\n- TraceNode: tick");

        RunSeconds(0.4);

        Assert.Equal("tick tick tick", Trace);
    }

    /// <summary>
    /// The fork's route writes a and completes the run; the main route still writes b and arrives
    /// at the same node a second time. In a sub-graph the parent goes on at that first completion,
    /// so "after" comes before b.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a sub-run that ended twice would also end its parent's node twice
    public void Two_routes_to_the_complete_node_complete_the_run_once(bool inSubGraph)
    {
        const string TwoRoutes = "[fork: [TraceNode: a, goto: '#Done'], TraceNode: b, label: Done, ActionGraphCompleteNode]";
        AddGraph("Inner", "nodes: " + TwoRoutes);
        var run = Run(inSubGraph ? "  [SubGraphNode: Inner, TraceNode: after]" : "  " + TwoRoutes);
        var completions = 0;
        // Attached when both routes are done, so it counts nothing but the extra CompleteGraph
        // below, which must raise no event.
        run.RunnerComplete += _ => completions++;
        run.CompleteGraph();
        RunFrames();

        Assert.Equal((inSubGraph ? "a after b" : "a b", 0), (Trace, completions));
        Assert.Single(History.CompletedActionGraphModels);
        Assert.Empty(Cache.RuntimeNodes);
    }

    [Theory]
    [InlineData("SubGraphNode: { debugName: nothing }", "")]
    [InlineData("SubGraphNode: $inner", "variables: { inner: ActionGraph }")] // a variable that holds no graph
    public void A_sub_graph_node_with_no_graph_to_run_says_so_and_goes_on(string node, string settings)
    {
        var run = Run($"- {node}\n- TraceNode: after", settings);

        ExpectError("SubGraphNode _graph is null");
        Assert.Equal("after", Trace);
        Assert.True(run.IsComplete);
    }

    [Fact]
    public void An_increment_reads_its_model_before_the_batch_is_activated()
    {
        Run("- fork: [SetIntegerDataModelNode: [Count, 10]]\n- IncrementIntegerDataModelNode: Count");

        // Count starts at 4. The increment had read it before the fork's node wrote 10, so it
        // writes 4 + 1 = 5 over that; a later read would have given 11.
        Assert.Equal(5, Assets.Load<IntegerDataModel>("Count").Value);
    }

    [Fact]
    public void A_graph_refuses_a_second_run_while_active_and_allows_one_after_abandoning()
    {
        var run = Run("- HoldNode");
        var abandoned = 0;
        Controller().OnGraphAbandoned += () => abandoned++;
        Assert.Null(Controller().StartActionGraph());

        Controller().AbandonAllGraphs();
        // The second call finds no active run, so the event must stay at one. HoldNode writes
        // "deactivated" as it is ended.
        Controller().AbandonAllGraphs();

        Assert.Equal(("deactivated", 1, true), (Trace, abandoned, run.IsAbandoned));
        Assert.NotNull(Controller().StartActionGraph());
    }

    [Fact]
    public void A_controller_disabled_with_its_runs_abandons_them_without_ending_their_nodes()
    {
        AddGraph("Main", "nodes: [HoldNode]");
        Play("Host: { ActionGraphController: { graph: Main, abandonAllGraphsOnDisable: true } }");
        Controller().StartActionGraph();
        var abandoned = 0;
        Controller().OnGraphAbandoned += () => abandoned++;

        // Disabling also raises the event once, but unlike AbandonAllGraphs it does not end the
        // nodes, so HoldNode writes nothing.
        Controller().Enabled = false;

        Assert.Equal((1, ""), (abandoned, Trace));
        Assert.Empty(History.ActiveActionGraphModels);
        Assert.Empty(Cache.RuntimeNodes);
    }

    [Fact]
    public void Two_controllers_of_one_graph_keep_their_own_values_even_in_sub_graphs_and_events()
    {
        AddGraph("Inner", """
            variables: { who: String, door: SceneObject }
            nodes: [RetrieveSceneObjectReferenceNode: [Door, $door], TraceNode: $who]
            """);
        AddGraph("Main", """
            canHaveMultipleCopiesActive: true
            variables: { name: { String: nobody }, kept: Float, given: Float }
            nodes:
              - SetFloatSharedVariableNode: [$kept, $given]
              - SubGraphNode: { graph: Inner, variables: { who: $name } }
              - TraceNode: [$name, $kept]
            """);
        Play("""
            A: { ActionGraphController: { graph: Main, startOnEnable: true, variables: { name: a, given: 1 } } }
            B: { ActionGraphController: { graph: Main, startOnEnable: true, variables: { given: 2 } } }
            """);
        // Gives both controllers time to start and reach the node that waits for the door.
        RunFrames(2);

        // Spawning the door wakes both runs within this call, with no frame in between. Each must
        // go on with its own controller's values: A has a and 1, while B sets no name, so it gets
        // the default nobody, and 2.
        SpawnTemplate("SceneObjectReferenceController: { sceneReferenceModel: Door }");

        Assert.Equal("a a1 nobody nobody2", Trace);
    }

    [Fact]
    public void A_start_request_reaches_only_enabled_controllers()
    {
        // Both graphs are repeatable, so the missing second "asked" can only come from Other being
        // disabled.
        AddGraph("Asked", "{ canBeRepeated: true, nodes: [TraceNode: asked] }");
        AddGraph("Main", "{ canBeRepeated: true, nodes: [RequestActionGraphModelStartNode: Asked] }");
        Play("{ Host: { ActionGraphController: { graph: Main } }, Other: { ActionGraphController: { graph: Asked } } }");

        Controller().StartActionGraph();
        Controller("Other").Enabled = false;
        Controller().StartActionGraph();

        Assert.Equal("asked", Trace);
    }
}
