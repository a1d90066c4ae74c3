/*
 * Checks how ports connect, add up, refuse, move and copy their connections. Add makes a node
 * whose Result is a fixed number, and Out and In pick the Result output and the Many input to
 * link. GetValue returns that number whichever port asks, so an expected sum follows from the
 * numbers given to Add. xUnit builds a new instance for each case, so the graph starts empty each
 * time.
 */
using Knotwork;

namespace Kestrel.Graphs.Tests;

public sealed class PortTests : EngineTest
{
    private readonly SumGraph _graph = DataAsset.Create<SumGraph>();

    [Theory]
    [InlineData(nameof(SumNode.Many), 5f, 1)]
    [InlineData(nameof(SumNode.One), 3f, 0)]
    public void An_input_adds_to_its_connections_or_replaces_them(string input, float sum, int leftOnFirst)
    {
        var (first, second, target) = (Add(2), Add(3), Add(0));

        // One link is made from the output side and one from the input side. Many keeps both, 2 +
        // 3 = 5; One drops the first when the second arrives, which leaves 3 and no connection on
        // first.
        Out(first).Connect(target.GetInputPort(input));
        target.GetInputPort(input)!.Connect(Out(second));

        Assert.Equal((sum, leftOnFirst), (target.GetPort(input)!.GetInputSum(-1f), Out(first).ConnectionCount));
    }

    [Fact]
    public void An_input_adds_its_connections_up_as_floats()
    {
        var target = Add(0);
        // The large value has to go in first: 1 + 1 + 16777216 would come to 16777218 even in
        // floats.
        foreach (var value in new[] { 16777216f, 1f, 1f })
            Out(Add(value)).Connect(In(target));

        // Each 1 is lost on 16777216 in a float; added up more widely, the two would make 16777218.
        Assert.Equal(16777216f, In(target).GetInputSum(-1f));
    }

    [Fact]
    public void A_refused_connection_is_reported_and_changes_nothing()
    {
        var (first, second) = (Add(1), Add(2));
        Out(first).Connect(In(second));

        // The same pair is tried from its other end, then two outputs; first must keep its single
        // link through both.
        In(second).Connect(Out(first));
        Out(first).Connect(Out(second));

        ExpectError("Port already connected.");
        ExpectError("Cannot connect two output connections");
        Assert.Equal([In(second)], Out(first).GetConnections());
        Assert.False(Out(first).CanConnectTo(second.AddDynamicInput(typeof(int), typeConstraint: TypeConstraint.Strict)));
    }

    [Fact]
    public void A_copied_graph_is_connected_within_itself_and_outlives_edits_to_its_source()
    {
        var (first, second) = (Add(1), Add(2));
        Out(first).Connect(In(second));

        var copy = _graph.Copy();
        // Edited only after the copy is made: had the copy shared ports with its source, its first
        // node would lose its link here too.
        _graph.RemoveNode(second);

        Assert.False(Out(first).IsConnected);
        Assert.Same(copy.nodes[1], Out(copy.nodes[0]).Connection!.node);
        Assert.All(copy.nodes, node => Assert.Same(copy, node.graph));
    }

    [Fact]
    public void A_connection_takes_its_reroute_points_along_when_moved_and_a_copied_graph_keeps_its_own()
    {
        var (first, second, target) = (Add(1), Add(2), Add(0));
        Out(first).Connect(In(target));
        Out(first).GetReroutePoints(0).Add(new Vector2(3, 4));

        Out(first).MoveConnections(Out(second));
        var copy = _graph.Copy();
        // Nodes keep the order of Add, so index 1 is the copy of second, the node that now owns
        // the moved link.
        Out(copy.nodes[1]).GetReroutePoints(0).Clear();

        Assert.False(Out(first).IsConnected);
        Assert.Equal([new Vector2(3, 4)], Out(second).GetReroutePoints(0));
    }

    private static NodePort Out(Node node) => node.GetOutputPort(nameof(SumNode.Result))!;

    private static NodePort In(Node node) => node.GetInputPort(nameof(SumNode.Many))!;

    private SumNode Add(float result)
    {
        var node = _graph.AddNode<SumNode>();
        node.Result = result;
        return node;
    }

    private sealed class SumGraph : NodeGraph;

    private sealed class SumNode : Node
    {
        [Input] public float Many;
        [Input(ConnectionType.Override)] public float One;
        [Output] public float Result;

        public override object GetValue(NodePort port) => Result;
    }
}
