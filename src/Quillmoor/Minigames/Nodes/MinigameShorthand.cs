using Kestrel.Engine.Content;

namespace Quillmoor.Minigames;

/// <summary>"minigame: { play: Sign, pass: route, fail: route }" runs that game's graph, and goes the way that it ended.</summary>
internal sealed class MinigameShorthand : GraphShorthand
{
    public override bool Accepts(ContentEntry step) => step.Key == "minigame";

    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader)
    {
        var (keys, game) = (step.Value, step.Value.Require("play"));
        var wasWon = game.WithEntries(("BooleanDataModelDataRequirement", game.WithText("Minigames/Shared/WasWon")));
        yield return Step<SubGraphNode>(game, ("graph", game.WithText($"Minigames/{game.Text}/Graphs/Play")));
        yield return Branch(wasWon, keys["pass"] ?? keys.WithItems(), keys["fail"] ?? keys.WithItems());
    }
}
