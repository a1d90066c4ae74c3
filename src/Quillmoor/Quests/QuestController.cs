/*
 * Edits the current objectives and the completion flag of the quest model it wraps. It holds no
 * state but its event subscribers, so controllers can be created per call. It does not touch the
 * player's list of active quests; QuestSystemController does that.
 */
using Kestrel.Engine.Localization;

namespace Quillmoor.Quests;

/// <summary>Moves one quest from step to step.</summary>
public sealed class QuestController(QuestModel model)
{
    public enum ObjectiveOperationFailureReason
    {
        ObjectiveIsNull,
        ObjectiveAlreadyActive,
        ObjectiveNotActive,
    }

    /// <summary>
    /// Raised on this instance only, so a caller must subscribe before making the call on the same
    /// controller.
    /// </summary>
    public event Action<ObjectiveOperationFailureReason>? OnActivateObjectiveFailed;
    public event Action<ObjectiveOperationFailureReason>? OnDeactivateObjectiveFailed;

    public void ActivateObjective(ObjectiveModel? objective)
    {
        if (!objective.IsAlive())
            OnActivateObjectiveFailed?.Invoke(ObjectiveOperationFailureReason.ObjectiveIsNull);
        else if (model.CurrentObjectives.Contains(objective))
            OnActivateObjectiveFailed?.Invoke(ObjectiveOperationFailureReason.ObjectiveAlreadyActive);
        else
            model.CurrentObjectives.Add(objective);
    }

    public void DeactivateObjective(ObjectiveModel? objective)
    {
        if (!objective.IsAlive())
            OnDeactivateObjectiveFailed?.Invoke(ObjectiveOperationFailureReason.ObjectiveIsNull);
        else if (!model.CurrentObjectives.Remove(objective))
            OnDeactivateObjectiveFailed?.Invoke(ObjectiveOperationFailureReason.ObjectiveNotActive);
    }

    /// <summary>The quest's objectives stop being current, but are not completed by this.</summary>
    public void CompleteQuest()
    {
        if (model.CurrentObjectives.Count > 0)
        {
            // Walks the full objective list, as removing from the current list while enumerating
            // it would fail. Objectives that were not current raise ObjectiveNotActive.
            foreach (var objective in model.Objectives)
                DeactivateObjective(objective);
        }

        // Set last, so listeners to the completion event find these objectives already removed.
        model.IsComplete = true;
    }

    public void UncompleteQuest() => model.IsComplete = false;

    public void UpdateTitle(LocalizedString title) => model.Title = title;
}
