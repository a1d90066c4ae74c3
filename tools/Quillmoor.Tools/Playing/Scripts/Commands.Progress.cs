/*
 * Turns progress into one text, so that two moments can be compared by plain string equality. The
 * "note" step stores that text in the Playthrough, and the "expect" step builds a new one and
 * fails if any character differs. Both use the same Progress method, so a line added there takes
 * part in the comparison at once.
 */
using Kestrel.BriskServices;
using Kestrel.Engine.Content;
using Quillmoor.Player;
using Quillmoor.Quests;

namespace Quillmoor.Tools.Playing.Scripts;

// Commands that check that the player's progress outlasts closing the game: "note progress", then "expect progress as noted".
internal static partial class Commands
{
    private static Step Note(Words words)
    {
        words.Require("progress");
        return play => play.NotedProgress = Progress();
    }

    private static Step ExpectProgressAsNoted(Words words)
    {
        words.Require("as");
        words.Require("noted");
        return play =>
        {
            // Null means that no "note progress" step has run before this one.
            var noted = play.NotedProgress ?? throw new PlayException("No progress has been noted.");
            var now = Progress();
            if (now != noted)
                throw new PlayException($"The progress differs from what was noted.\n  Noted:\n{noted}\n  Now:\n{now}");
        };
    }

    /// <summary>Every quest's state and every droplet count, a line each.</summary>
    private static string Progress()
    {
        // The player is looked up on every call, not kept from an earlier one.
        var player = BriskServiceLocator.Get<PlayerService>().CurrentPlayer;
        List<string> lines = [$"    listed: {Names(player.QuestSystem.ActiveQuests)}"];
        foreach (var quest in Assets.LoadAll<QuestModel>())
        {
            var state = quest.IsComplete ? "complete" : "open";
            var done = Names(quest.Objectives.Where(objective => objective.IsComplete));
            lines.Add($"    {quest.Name}: {state}, at {Names(quest.CurrentObjectives)}, done {done}");
        }

        foreach (var region in BriskServiceLocator.Get<DropletTrackerSystemModel>().DropletData)
            lines.Add($"    droplets in {region.Region?.Name}: {region.Current}/{region.Total}");

        lines.Add($"    droplets held: {player.DropletsCurrency.Amount}");
        return string.Join('\n', lines);
    }

    /// <summary>
    /// The order given is kept, so the same things in another order count as a difference. No
    /// things give "[]".
    /// </summary>
    private static string Names(IEnumerable<EngineObject> things) => $"[{string.Join(", ", things.Select(thing => thing.Name))}]";
}
