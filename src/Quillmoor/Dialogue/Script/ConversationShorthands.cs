/*
 * Expands two script shorthands into graph steps: "talk" into its own steps between the start and
 * end of a sequence, and "choose" into one branching node. CloseBeforeEnds walks down through
 * nested lists and maps, so that an early "end" inside a route closes the conversation too.
 */
using Kestrel.Engine.Content;

namespace Kestrel.BriskDialogue;

/// <summary>"talk: [steps]" is one conversation. An "end" anywhere in it closes the conversation first.</summary>
internal sealed class TalkShorthand : GraphShorthand
{
    public override bool Accepts(ContentEntry step) => step.Key == "talk";

    /// <summary>
    /// "talk: [A, B]" becomes start, A, B, close. "talk: [A, end]" becomes start, A, close, end,
    /// with no second close, because the last step as written is already an end.
    /// </summary>
    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader) =>
    [
        Step<StartDialogueSequenceNode>(step.KeyNode),
        .. CloseBeforeEnds(step.Value).Items,
        .. step.Value.Items is [.., var last] && IsEnd(last) ? [] : new[] { Step<EndDialogueSequenceNode>(step.KeyNode) },
    ];

    private static bool IsEnd(ContentNode node) => node is { IsScalar: true, IsEmpty: false, Text: EndStep };

    /// <summary>
    /// An end in a list becomes two items of that same list, while an end that is the whole value
    /// of a map entry becomes a list of two. Entries under ForkStep are passed on unchanged, with
    /// no closing step added inside them.
    /// </summary>
    private static ContentNode CloseBeforeEnds(ContentNode node) => node switch
    {
        { IsList: true } => node.WithItems(node.Items.SelectMany(item => IsEnd(item) ? Closing(item) : [CloseBeforeEnds(item)])),
        { IsMap: true } => node.WithEntries(node.Entries.Select(entry =>
            entry.Key == ForkStep ? entry : new ContentEntry(entry.KeyNode, CloseBeforeEnds(entry.Value)))),
        _ => IsEnd(node) ? node.WithItems(Closing(node)) : node,
    };

    private static ContentNode[] Closing(ContentNode end) => [Step<EndDialogueSequenceNode>(end), end];
}

/// <summary>"choose: { text: route }" offers the player things to say.</summary>
internal sealed class ChooseShorthand : GraphShorthand
{
    private const string SecondsBetweenOptions = "0.07";

    public override bool Accepts(ContentEntry step) => step.Key == "choose";

    /// <summary>
    /// The map of texts to routes goes in whole as the node's options. The delay is given as text
    /// because a step's values are content nodes.
    /// </summary>
    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader) =>
    [
        Step<BranchingSpeechDialogueNode>(
            step.KeyNode, ("options", step.Value), ("optionAppearanceDelay", step.KeyNode.WithText(SecondsBetweenOptions))),
    ];
}
