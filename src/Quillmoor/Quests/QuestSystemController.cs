namespace Quillmoor.Quests;

/// <summary>Starts and ends quests.</summary>
public sealed class QuestSystemController(QuestSystemModel model)
{
    public enum OperationFailureReason
    {
        QuestIsNull,
        QuestAlreadyCompleted,
        QuestAlreadyInActiveList,
        QuestNotInActiveList,
    }

    public event Action<OperationFailureReason>? OnActivateQuestFailed;
    public event Action<OperationFailureReason>? OnCompleteQuestFailed;
    public event Action<OperationFailureReason>? OnCancelQuestFailed;

    public void ActivateQuest(QuestModel? quest)
    {
        if (!quest.IsAlive())
            OnActivateQuestFailed?.Invoke(OperationFailureReason.QuestIsNull);
        else if (quest.IsComplete)
            OnActivateQuestFailed?.Invoke(OperationFailureReason.QuestAlreadyCompleted);
        else if (model.ActiveQuests.Contains(quest))
            OnActivateQuestFailed?.Invoke(OperationFailureReason.QuestAlreadyInActiveList);
        else
            model.ActiveQuests.Add(quest);
    }

    public void CompleteQuest(QuestModel? quest)
    {
        if (!quest.IsAlive())
        {
            OnCompleteQuestFailed?.Invoke(OperationFailureReason.QuestIsNull);
        }
        else if (quest.IsComplete)
        {
            OnCompleteQuestFailed?.Invoke(OperationFailureReason.QuestAlreadyCompleted);
        }
        else if (!model.ActiveQuests.Contains(quest))
        {
            OnCompleteQuestFailed?.Invoke(OperationFailureReason.QuestNotInActiveList);
        }
        else
        {
            new QuestController(quest).CompleteQuest();
            model.ActiveQuests.Remove(quest);
        }
    }

    /// <summary>
    /// Moves an active quest on to its first objective that is still to do, or completes it. What the player did out of turn, or
    /// before being asked, is passed over.
    /// </summary>
    public void AdvanceQuest(QuestModel quest)
    {
        if (!model.ActiveQuests.Contains(quest))
            return;

        var steps = new QuestController(quest);
        foreach (var objective in quest.Objectives)
        {
            if (!objective.IsComplete && !objective.HasReachedCount)
            {
                steps.ActivateObjective(objective);
                return;
            }

            new ObjectiveController(objective).CompleteObjective();
            steps.DeactivateObjective(objective);
        }

        CompleteQuest(quest);
    }

    /// <summary>The quest keeps its current objectives, and carries on with them if it is activated again.</summary>
    public void CancelQuest(QuestModel? quest)
    {
        if (!quest.IsAlive())
            OnCancelQuestFailed?.Invoke(OperationFailureReason.QuestIsNull);
        else if (!model.ActiveQuests.Remove(quest))
            OnCancelQuestFailed?.Invoke(OperationFailureReason.QuestNotInActiveList);
    }
}
