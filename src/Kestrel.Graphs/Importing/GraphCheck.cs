/*
 * Reports graphs with missing, surplus or unreachable nodes and lets the nodes validate
 * themselves. It then checks that the graphs of saved models, sub-graphs included, carry the game
 * data label, and that controllers placed in a scene have a graph. The private iterators only
 * yield messages; Run decides which content each is reported against.
 */
using System.Reflection;
using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>Finds the mistakes in graphs that reading a file does not: what a run would stall on, skip or fail to save.</summary>
internal sealed class GraphCheck : ContentCheck
{
    private const string GameDataLabel = "Data";

    public override void Run(CheckedContent content)
    {
        foreach (var graph in content.All<NodeGraph>())
        {
            foreach (var mistake in MiscountedNodes(graph).Concat(UnreachedNodes(graph)))
                content.Report(graph, mistake);

            foreach (var node in graph.nodes)
            {
                node.OnEditorValidate();
                (node as BaseActionGraphNode)?.OnValidate();
            }
        }

        var gameData = Assets.Locate(GameDataLabel).ToHashSet();
        foreach (var model in content.All<ActionGraphModel>().Where(model => model.IsSaved))
        {
            foreach (var graph in WithSubGraphs(model.Graph, []).Where(graph => !gameData.Contains(content.HomeOf(graph))))
                content.Report(model, $"Its runs are saved, so '{graph.Name}' must carry the label '{GameDataLabel}'.");
        }

        foreach (var controller in content.All<ActionGraphController>())
        {
            // A template may leave the graph to whoever places it.
            if (controller.ActionGraph is null && content.HomeOf(controller).Type == typeof(SceneDefinition))
                content.Report(controller, "The controller has no graph.");
        }
    }

    private static IEnumerable<string> MiscountedNodes(NodeGraph graph)
    {
        var required = graph.GetType().GetCustomAttributes<NodeGraph.RequireNodeAttribute>().SelectMany(mark => mark.Types);
        // IsInstanceOfType lets a derived node satisfy a required base type, while the limit below
        // counts exact types, so a subclass is counted apart from its base.
        foreach (var type in required.Where(type => !graph.nodes.Exists(type.IsInstanceOfType)))
            yield return $"The graph has no {type.Name}.";

        foreach (var (type, count) in graph.nodes.CountBy(node => node.GetType()))
        {
            if (type.GetCustomAttribute<DisallowMultipleNodesAttribute>() is { } limit && count > limit.max)
                yield return $"The graph has {count} of {type.Name}, and may have {limit.max}. Give it a label and go to that.";
        }
    }

    private static IEnumerable<string> UnreachedNodes(NodeGraph graph)
    {
        // The walk starts from nodes without an input port, since no route could lead to those.
        var reached = graph.nodes.FindAll(node => !node.Inputs.Any());
        // The list grows while the index moves along it, which makes this a breadth-first search.
        // Except drops nodes already reached, so a loop in the graph cannot keep it going.
        for (var i = 0; i < reached.Count; i++)
        {
            var next = reached[i].Outputs.SelectMany(port => port.GetConnections()).Select(port => port.node);
            reached.AddRange([.. next.Except(reached)]);
        }

        // At most one node is named per graph, so another may be reported once that one is
        // connected.
        return graph.nodes.Except(reached).Take(1).Select(node => $"No route leads to {node.Name}.");
    }

    /// <summary>
    /// The set is both the result and the record of visits: Add returns false for a graph already
    /// found, which stops the recursion when sub-graphs contain each other.
    /// </summary>
    private static HashSet<ActionGraph> WithSubGraphs(ActionGraph? graph, HashSet<ActionGraph> found)
    {
        if (graph is not null && found.Add(graph))
        {
            foreach (var node in graph.nodes.OfType<SubGraphNode>())
                WithSubGraphs(node.TargetGraph, found);
        }

        return found;
    }
}
