/*
 * Fills and advances the announcement queue held by the model. The three methods that announce go
 * through Enqueue, which appends an item and makes the front one current if none is. Whoever
 * displays the current item hands it back to NotifyQueueItemDisplayed, which removes it and
 * promotes the next. Setting CurrentItem raises the model's change event, so listeners run inside
 * these calls. Bad arguments are reported through the failure events and not by exceptions.
 */
using static Quillmoor.Quests.QuestHUDQueueModel;

namespace Quillmoor.Quests;

/// <summary>Queues announcements of objectives, and moves the queue on.</summary>
public sealed class QuestHUDQueueController(QuestHUDQueueModel model)
{
    public enum NotifyObjectiveCurrentStatusFailureReason
    {
        ObjectiveIsNull,
        ObjectiveNotInList,
    }

    public enum NotifyObjectiveCompletedFailureReason
    {
        ObjectiveIsNull,
    }

    public enum RequestObjectiveShownFailureReason
    {
        ObjectiveIsNull,
    }

    public enum NotifyQueueItemDisplayedFailureReason
    {
        ItemIsNull,
        ItemNotInQueue,
        ItemIsNotCurrentItem,
    }

    public event Action<NotifyObjectiveCurrentStatusFailureReason>? OnNotifyObjectiveMadeCurrentFailed;
    public event Action<NotifyObjectiveCurrentStatusFailureReason>? OnNotifyObjectiveNoLongerCurrentFailed;
    public event Action<NotifyObjectiveCompletedFailureReason>? OnNotifyObjectiveCompletedFailed;
    public event Action<RequestObjectiveShownFailureReason>? OnRequestObjectiveShownFailed;
    public event Action<NotifyQueueItemDisplayedFailureReason>? OnNotifyQueueItemDisplayedFailed;

    public void NotifyObjectiveMadeCurrent(ObjectiveModel? objective)
    {
        if (objective.IsAlive())
            Enqueue(QueueItemType.New, objective);
        else
            OnNotifyObjectiveMadeCurrentFailed?.Invoke(NotifyObjectiveCurrentStatusFailureReason.ObjectiveIsNull);
    }

    /// <summary>
    /// Queues a reminder of an objective that was announced before or is under way. Repeats are not
    /// filtered here, so a caller that wants one reminder at a time must look through the queue
    /// first.
    /// </summary>
    public void RequestObjectiveShown(ObjectiveModel? objective)
    {
        if (objective.IsAlive())
            Enqueue(QueueItemType.Regular, objective);
        else
            OnRequestObjectiveShownFailed?.Invoke(RequestObjectiveShownFailureReason.ObjectiveIsNull);
    }

    public void NotifyObjectiveCompleted(ObjectiveModel? objective)
    {
        if (objective.IsAlive())
            Enqueue(QueueItemType.Completed, objective);
        else
            OnNotifyObjectiveCompletedFailed?.Invoke(NotifyObjectiveCompletedFailureReason.ObjectiveIsNull);
    }

    /// <summary>Drops the objective's announcements. If one was current, the next is not promoted.</summary>
    public void NotifyObjectiveNoLongerCurrent(ObjectiveModel? objective)
    {
        if (!objective.IsAlive())
        {
            OnNotifyObjectiveNoLongerCurrentFailed?.Invoke(NotifyObjectiveCurrentStatusFailureReason.ObjectiveIsNull);
            return;
        }

        // Types the HUD does not announce are not queued, so leaving quietly avoids a needless
        // ObjectiveNotInList failure.
        if (!IsAcceptable(objective))
            return;

        // Takes out every item of the objective, whatever its type. With A current and B waiting,
        // dropping A leaves no current item; B stays queued, and the next Enqueue makes it
        // current.
        if (model.Items.RemoveAll(item => item.objective == objective) == 0)
            OnNotifyObjectiveNoLongerCurrentFailed?.Invoke(NotifyObjectiveCurrentStatusFailureReason.ObjectiveNotInList);
        else if (model.CurrentItem?.objective == objective)
            model.CurrentItem = null;
    }

    /// <summary>
    /// Removes the very instance passed in, as items have no equality of their own. The checks run
    /// in order, so an item that is queued but not current is removed as well as reported, and the
    /// current item stays. After the last item CurrentItem becomes null.
    /// </summary>
    public void NotifyQueueItemDisplayed(QuestHUDQueueItem? item)
    {
        if (item is null)
            OnNotifyQueueItemDisplayedFailed?.Invoke(NotifyQueueItemDisplayedFailureReason.ItemIsNull);
        else if (!model.Items.Remove(item))
            OnNotifyQueueItemDisplayedFailed?.Invoke(NotifyQueueItemDisplayedFailureReason.ItemNotInQueue);
        else if (item != model.CurrentItem)
            OnNotifyQueueItemDisplayedFailed?.Invoke(NotifyQueueItemDisplayedFailureReason.ItemIsNotCurrentItem);
        else
            model.CurrentItem = model.Items.FirstOrDefault();
    }

    private bool IsAcceptable(ObjectiveModel objective) => model.AcceptableQuestTypes.Contains(objective.ObjectiveType);

    /// <summary>
    /// Shared end of the announcing methods. Objectives of a type that is not in
    /// AcceptableQuestTypes are dropped without a failure event.
    /// </summary>
    private void Enqueue(QueueItemType type, ObjectiveModel objective)
    {
        if (!IsAcceptable(objective))
            return;

        // Must come before the promotion, which reads Items[0] and may call listeners at once.
        model.Items.Add(new QuestHUDQueueItem(type, objective));
        // Promotes the oldest item, not necessarily the new one: with two loaded items waiting and
        // no current one, queueing a third shows the first loaded item.
        model.CurrentItem ??= model.Items[0];
    }
}
