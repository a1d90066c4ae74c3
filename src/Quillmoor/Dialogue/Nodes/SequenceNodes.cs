namespace Kestrel.BriskDialogue;

/// <summary>Begins a conversation: the view stays up between lines, and the HUD stays away.</summary>
public sealed class StartDialogueSequenceNode : InstantNode
{
    public override void OnValidate()
    {
        if (!AlwaysEndsSequence(this, []))
            Log.Error($"{Name}: a route leaves the conversation without ending it, which holds the player for good", this);
    }

    protected override void Perform() => DialogueSystemController.ForService().StartDialogueSequence();

    /// <summary>Every way out of a node has to end the sequence. Where a port forks, one of its routes is enough.</summary>
    private static bool AlwaysEndsSequence(Node node, Dictionary<Node, bool> known)
    {
        if (node is EndDialogueSequenceNode)
            return true;

        // A loop back to a node under examination is no way out.
        if (known.TryAdd(node, true))
        {
            // A node with a port for each of its options always leaves by one of those.
            var hasOptions = node.Outputs.Any(port => port.IsDynamic);
            var exits = node.Outputs.Where(port => port.IsDynamic == hasOptions).ToList();
            known[node] = exits.Count > 0
                && exits.All(port => port.GetConnections().Any(next => AlwaysEndsSequence(next.node, known)));
        }

        return known[node];
    }
}

public sealed class EndDialogueSequenceNode : InstantNode
{
    protected override void Perform() => DialogueSystemController.ForService().EndDialogueSequence();
}
