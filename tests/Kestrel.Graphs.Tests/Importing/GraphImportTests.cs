/*
 * Checks how graphs written as text become nodes, routes and variables, and what the content check
 * says about an author's mistakes. Tests add a graph named Main, then either run the check and
 * expect its message, or play the graph and compare the trace its nodes leave. Content has to be
 * added before the game starts or the check runs, since that is when it is read.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Content;
using Knotwork;

namespace Kestrel.Graphs.Tests;

public sealed class GraphImportTests : GraphTest
{
    [Theory]
    [InlineData("[DelayNod: 1]", "DelayNode")]
    [InlineData("[DelayNode: $pase]", "Unknown variable 'pase'")]
    [InlineData("[TraceNode: $pause]", "'pause' holds a Single, and this needs a String")]
    [InlineData("[DelayNode: 1, goto: '#Ned', label: End]", "Unknown label '#Ned'")]
    [InlineData("[label: A, label: A]", "has a label 'A' already")]
    [InlineData("[DelayNode: { tme: 1 }]", "'tme'")]
    [InlineData("[WaitFrameNode: 3]", "Write a WaitFrameNode as a map")]
    [InlineData("[end, WaitFrameNode]", "No route leads to Main.WaitFrameNode.1")]
    [InlineData("[fork: [ActionGraphCompleteNode], ActionGraphCompleteNode]", "may have 1")]
    [InlineData("[SetBooleanDataModelNode: { value: true }]", "no boolean data model set!")]
    [InlineData("[SetFloatSharedVariableNode: [1, 2]]", "_target must name a graph variable")]
    [InlineData("[RequirementWaitNode: BooleanDataModelDataRequirement]", "Data model not set!")]
    [InlineData("[SubGraphNode: { graph: Main, variables: { paus: 1 } }]", "Unknown Main variable 'paus'")]
    public void The_check_names_an_authors_mistake(string nodes, string message)
    {
        // All cases share one Float variable, which gives the misspelt names something to miss and
        // the text field a wrong type to meet.
        AddGraph("Main", $"variables: {{ pause: Float }}\nnodes: {nodes}");

        ContentCheck.RunAll();

        ExpectError(message);
    }

    [Theory]
    [InlineData("Kindling", true)]
    [InlineData("[Kindling, ActionGraphHistory]", false)]
    public void The_check_asks_a_history_requirement_for_its_history(string requirement, bool reported)
    {
        AddContent("Data/World/Story.assets.yaml", "Kindling: { ActionGraphModel: { actionGraph: Main } }");
        // A bare name fills only the first field and leaves the history null; the list form fills
        // both.
        AddGraph("Main", $"nodes: [RequirementWaitNode: {{ ActionGraphModelCompleteDataRequirement: {requirement} }}]");

        ContentCheck.RunAll();

        if (reported)
            ExpectError("ActionGraphModelCompleteDataRequirement _actionGraphHistoryModel is null");
    }

    [Fact]
    public void A_node_keeps_its_identifier_when_other_kinds_and_other_sections_change()
    {
        var before = LastNodeOf("[TraceNode: a, label: Wait, DelayNode: 1]");
        // Without a relaunch the graph already loaded could be returned instead of the changed
        // text.
        Relaunch();

        // The node is still the first DelayNode after the label Wait. A DelayNode before the label
        // and a TraceNode beside it must not shift its identifier, because nodes are counted by
        // kind within their section.
        Assert.Equal(before, LastNodeOf("[DelayNode: 2, label: Wait, TraceNode: b, DelayNode: 3]"));

        string LastNodeOf(string nodes)
        {
            AddGraph("Main", "nodes: " + nodes);
            return ((BaseActionGraphNode)Assets.Load<ActionGraph>("Main").nodes[^1]).NodeGUID;
        }
    }

    [Fact]
    public void A_copy_of_a_template_has_the_variables_of_every_layer_and_its_own_objects()
    {
        // The trace node prints nothing for a number of 0, so the trace is just the text followed
        // by the object's name.
        AddGraph("Main", "{ variables: { text: String, part: SceneObject }, nodes: [TraceNode: [$text, 0, $part]] }");
        AddContent("Base.template.yaml", """
            ActionGraphController: { variables: { part: "#Lid" } }
            ReadingView: { text: { variable: text } }
            children: { Lid: }
            """);
        Play("Empty:");

        // The part comes from the base template and the text from this layer, and both must
        // survive. A doubled dollar sign stands for a plain one, so the text is "$5" and not a
        // variable.
        var copy = SpawnTemplate("{ use: Base, ActionGraphController: { graph: Main, variables: { text: $$5 } } }");
        // Renaming the child of the copy shows in the trace only if the variable points at that
        // child and not at the template's.
        copy.Transform.GetChild(0).Name = "Own";
        copy.GetComponent<ActionGraphController>()!.StartActionGraph();

        Assert.Equal(("$5Own", "$5"), (Trace, copy.GetComponent<ReadingView>()!.Text.Value));
    }

    [Fact]
    public void Reading_a_definition_set_again_keeps_defaults_and_the_values_of_its_controllers()
    {
        AddContent("Crate.template.yaml", "tag: Player");
        AddGraph("Main", """
            variables: { crate: { SceneObject: Crate }, size: Float }
            nodes: [TraceNode: [a, $size, $crate]]
            """);
        Play("Host: { ActionGraphController: { graph: Main, variables: { size: 2 } } }");

        // Reading the set again must neither lose the default crate nor reset the size of 2 that
        // the controller was given.
        Controller().ActionGraph.Graph.VariableSet.ReDeserialize();
        Controller().StartActionGraph();

        Assert.Equal("a2Crate", Trace);
    }

    [Theory]
    [InlineData(0, "open")]
    [InlineData(1, "")]
    [InlineData(2, "ask next open")]
    [InlineData(3, "next open")]
    public void Each_option_of_a_map_has_a_route_of_its_own(int chosen, string expected)
    {
        // Open jumps to its label and Leave ends the run. Ask runs its own steps and then joins
        // the step after the choice, where Wait, having no route written, goes directly. From
        // there the run falls through the label, so 2 gives "ask next open" and 3 gives "next
        // open".
        Run($$"""
            - ChoiceNode:
                chosen: {{chosen}}
                options: { Open: "#Open", Leave: end, Ask: [TraceNode: ask], Wait: }
            - TraceNode: next
            - label: Open
            - TraceNode: open
            """);

        Assert.Equal(expected, Trace);
    }

    private sealed class ChoiceNode : BaseActionGraphNode
    {
        [Input] public readonly ControlFlow input;

        [Stored] private int _chosen;
        /// <summary>
        /// The keys of the map become this list, with one output port per entry, so an option is
        /// chosen by its position.
        /// </summary>
        [Stored, Output(dynamicPortList: true)] private List<string> _options = [];

        /// <summary>
        /// The node has no work to wait for, so it completes as soon as it is activated and its
        /// output is followed at once.
        /// </summary>
        public override void Initialise() => AutoCompleteOnActivation = true;

        /// <summary>
        /// Only the chosen entry's port is returned, which keeps the other routes from running.
        /// </summary>
        public override IEnumerable<NodePort> GetOutputPorts() => OnlyPort(ListPortName(nameof(_options), _chosen));
    }

    private sealed class ReadingView : Behaviour
    {
        public SharedValueSetReference<string> Text = new();
    }
}
