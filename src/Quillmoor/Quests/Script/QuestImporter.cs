/*
 * Turns a quest written in YAML into a QuestModel by rewriting the short authored form into the
 * field names that the reader fills. Import checks the quest's own keys and passes its type and
 * icon down to Objective, which rewrites one entry at a time. A counted objective also gets a
 * counter, a declared global variable and a tally that WithTally adds to its text.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;

namespace Quillmoor.Quests;

/// <summary>Reads a quest together with its objectives and their counters, which become its parts.</summary>
internal sealed class QuestImporter : Importer<QuestModel>
{
    public override string Extension => ".quest.yaml";

    public override string CollectionExtension => ".quests.yaml";

    protected override QuestModel Import(ImportContext context)
    {
        var written = context.Node;
        written.AllowOnly("title", "region", "type", "icon", "objectives");
        // The same node becomes the objectiveType of each objective, which may not state a type of
        // its own.
        var type = written["type"] ?? written.WithText(nameof(QuestModel.QuestType.Secondary));
        var objectives = written.Require("objectives").Entries.Select(entry => Objective(context.Name, entry, type, written["icon"]));

        var quest = context.Create<QuestModel>();
        context.Reader.ReadFields(quest, written.WithEntries(
            ("title", written.Require("title")),
            ("region", written.Require("region")),
            ("questType", type),
            ("objectives", written.WithItems(objectives))));
        return quest;
    }

    private static ContentNode Objective(string questName, ContentEntry entry, ContentNode type, ContentNode? questIcon)
    {
        // An objective written as bare text becomes a map with only "text", so the rest handles
        // one shape.
        var written = entry.Value.IsMap ? entry.Value : entry.Value.WithEntries(("text", entry.Value));
        written.AllowOnly("text", "icon", "count", "counter", "reward");
        var text = written.Require("text");
        List<(string, ContentNode)> fields =
        [
            ("name", entry.KeyNode),
            ("objectiveType", type),
            ("objectiveIcon", written["icon"] ?? questIcon ?? throw written.Error("Give this objective, or its quest, an icon.")),
        ];

        if (written["reward"] is { } reward)
        {
            // FinishShorthand reads dropletReward to pay the player, a step that a counted
            // objective doesn't go through.
            fields.Add(written["count"] is null
                ? ("dropletReward", reward)
                : throw reward.Error("A counted objective completes by itself, so nobody is there to pay. Reward the one after it."));
        }

        if (written["count"] is { } count)
        {
            fields.Add(("countNeeded", count));
            // For the key "Wood" the counter is named "WoodCount". CountShorthand adds the same
            // suffix to "Quest#Wood", so both must change together.
            fields.Add(("counter", written["counter"] ?? count.WithEntries(("name", count.WithText($"{entry.Key}Count")))));

            var variable = ObjectiveCounterView.VariableName(questName, entry.Key);
            GlobalLocalisationVariableSetter.Declare(variable);
            // With a count of 5 this appends " ({global.…}/5)", the doubled braces leaving single
            // ones around the variable.
            text = WithTally(text, $" ({{global.{variable}}}/{count.AsInt()})");
        }

        return written.WithEntries([.. fields, ("objectiveText", text)]);
    }

    private static ContentNode WithTally(ContentNode text, string tally) => text.WithEntries(
        [.. InlineTranslations.Expand(text).Entries.Select(entry => (entry.Key, text.WithText(entry.Value.Text + tally)))]);
}
