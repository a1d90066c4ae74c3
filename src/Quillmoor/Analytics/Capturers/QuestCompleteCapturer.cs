/*
 * Puts a handler on each listed quest and on each of its objectives. The handlers are local
 * functions that capture the quest, so an objective's report can name the quest it belongs to.
 */
using Quillmoor.Quests;

namespace Quillmoor.Analytics;

/// <summary>Reports the tracked quests and their objectives as they are completed.</summary>
public sealed class QuestCompleteCapturer : AnalyticsCapturer
{
    public override void Subscribe()
    {
        foreach (var quest in Model.QuestsToTrack)
        {
            Watch(quest);
            foreach (var objective in quest.Objectives)
                Watch(quest, objective);
        }
    }

    private void Watch(QuestModel quest)
    {
        if (TryWatch(quest, () => quest.OnIsCompleteChanged -= Report))
            quest.OnIsCompleteChanged += Report;

        void Report(bool isComplete)
        {
            if (isComplete)
                Controller.LogQuestComplete(quest);
        }
    }

    private void Watch(QuestModel quest, ObjectiveModel objective)
    {
        // The objective alone is the key, so one shared by two quests is reported only under the
        // quest listed first.
        if (TryWatch(objective, () => objective.OnIsCompleteChanged -= Report))
            objective.OnIsCompleteChanged += Report;

        void Report(ObjectiveModel _, bool isComplete)
        {
            if (isComplete)
                Controller.LogObjectiveComplete(quest, objective);
        }
    }
}
