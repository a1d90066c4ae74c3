using Kestrel.Engine.Content;

namespace Quillmoor.Quests;

/// <summary>"start: Quest" takes the quest on, at its first objective that is still to do.</summary>
internal sealed class StartShorthand : GraphShorthand
{
    public override bool Accepts(ContentEntry step) => step.Key == "start";

    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader) =>
        [Step<ActivateQuestNode>(step.Value, ("quest", step.Value)), Step<AdvanceQuestNode>(step.Value, ("quest", step.Value))];
}

/// <summary>"finish: Quest#Objective" completes it, moves the quest on and pays its reward. It does so only once.</summary>
internal sealed class FinishShorthand : GraphShorthand
{
    public override bool Accepts(ContentEntry step) => step.Key == "finish";

    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader)
    {
        var objective = step.Value;
        var reward = reader.Read<ObjectiveModel>(objective).DropletReward;
        List<ContentNode> steps =
        [
            Step<CompleteObjectiveNode>(objective, ("objective", objective)),
            Step<AdvanceQuestNode>(objective, ("quest", objective.WithText(objective.Text.Split('#')[0]))),
        ];
        if (reward > 0)
            steps.Add(objective.WithEntries((RewardShorthand.Key, objective.WithText($"{reward}"))));

        var isComplete = Requirement<ObjectiveCompleteRequirement>(objective, ("objectiveModel", objective));
        yield return Branch(isComplete, pass: objective.WithItems(), fail: objective.WithItems(steps));
    }
}

/// <summary>"count: Quest#Objective" adds one to a counted objective, whether or not it has been asked for yet.</summary>
internal sealed class CountShorthand : GraphShorthand
{
    public override bool Accepts(ContentEntry step) => step.Key == "count";

    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader) =>
        [Step<IncrementIntegerDataModelNode>(step.Value, ("integerDataModel", step.Value.WithText($"{step.Value.Text}Count")))];
}

/// <summary>"stage: { of: Quest, new: route, Objective: route, done: route }" goes the way of how far the quest has got.</summary>
internal sealed class StageShorthand : GraphShorthand
{
    private const string PlayersQuests = "Player/Belongings/Quests";

    public override bool Accepts(ContentEntry step) => step.Key == "stage";

    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader)
    {
        var (stages, quest) = (step.Value, step.Value.Require("of"));
        var (onward, list) = (stages.WithItems(), quest.WithText(PlayersQuests));
        var underWay = stages["other"] ?? onward;
        foreach (var stage in stages.Without("of", "new", "other", "done").Entries.Reverse())
        {
            var objective = stage.KeyNode.WithText($"{quest.Text}#{stage.Key}");
            var isCurrent = Requirement<ObjectiveActiveComparison>(
                objective, ("systemModel", list), ("questModel", quest), ("objectiveModel", objective));
            underWay = stages.WithItems(Branch(isCurrent, stage.Value, underWay));
        }

        var isActive = Requirement<QuestActiveRequirement>(quest, ("systemModel", list), ("questModel", quest));
        var isComplete = Requirement<QuestCompleteRequirement>(quest, ("questModel", quest));
        var unfinished = stages.WithItems(Branch(isActive, underWay, stages["new"] ?? onward));
        yield return Branch(isComplete, stages["done"] ?? onward, unfinished);
    }
}
