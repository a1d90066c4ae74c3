/*
 * Turns changes in the quest system into calls on the queue controller. It listens on three
 * levels: the active quests, each quest's list of current objectives, and the completion of single
 * objectives. An objective that joins a list is announced as new and then followed, so that its
 * completion is announced too. The two sets record what is followed, which prevents double
 * subscriptions and lets OnDisable undo them.
 */
using Quillmoor.Player;

namespace Quillmoor.Quests;

/// <summary>Watches the player's quests, and queues an announcement when an objective begins or is completed.</summary>
public sealed class QuestSystemHUDView : Behaviour
{
    private readonly HashSet<ReactiveList<ObjectiveModel>> _followedLists = [];
    private readonly HashSet<ObjectiveModel> _followedObjectives = [];

    [Stored] private QuestHUDQueueModel _queueModel = null!;
    [Stored] private QuestSystemModel _systemModel = null!;

    private QuestHUDQueueController QueueController => field ??= new QuestHUDQueueController(_queueModel);

    protected override void OnEnable()
    {
        _systemModel ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer.QuestSystem;
        _systemModel.ActiveQuests.ItemAdded += FollowQuest;
        _systemModel.ActiveQuests.ItemRemoved += UnfollowQuest;
        // Objectives that are current already are followed without being announced as new, so
        // switching the view on again does not repeat them.
        foreach (var quest in _systemModel.ActiveQuests)
        {
            FollowQuest(quest);
            foreach (var objective in quest.CurrentObjectives)
                FollowObjective(objective);
        }
    }

    protected override void OnDisable()
    {
        _systemModel.ActiveQuests.ItemAdded -= FollowQuest;
        _systemModel.ActiveQuests.ItemRemoved -= UnfollowQuest;
        // Works on a copy, since UnfollowList takes entries out of the set.
        _followedLists.ToList().ForEach(UnfollowList);

        // All it follows, not only what is current: a dropped quest's objective would go on queueing for a view that is off.
        _followedObjectives.ToList().ForEach(UnfollowObjective);
    }

    private void FollowQuest(QuestModel quest)
    {
        if (!_followedLists.Add(quest.CurrentObjectives))
            return;

        quest.CurrentObjectives.ItemAdded += OnObjectiveAdded;
        quest.CurrentObjectives.ItemRemoved += UnfollowObjective;
    }

    /// <summary>
    /// The quest's objectives stay followed, so one completed after its quest has left the active
    /// list is still announced.
    /// </summary>
    private void UnfollowQuest(QuestModel quest) => UnfollowList(quest.CurrentObjectives);

    private void UnfollowList(ReactiveList<ObjectiveModel> objectives)
    {
        _followedLists.Remove(objectives);
        objectives.ItemAdded -= OnObjectiveAdded;
        objectives.ItemRemoved -= UnfollowObjective;
    }

    private void OnObjectiveAdded(ObjectiveModel objective)
    {
        QueueController.NotifyObjectiveMadeCurrent(objective);
        FollowObjective(objective);
    }

    private void FollowObjective(ObjectiveModel objective)
    {
        // Add returns false for an objective already followed; a second subscription would queue
        // its completion twice.
        if (_followedObjectives.Add(objective))
            objective.OnIsCompleteChanged += OnIsCompleteChanged;
    }

    /// <summary>
    /// Also runs when an objective leaves its quest's list, so completion has to be set before the
    /// removal to be announced. Items already queued for it stay in the queue.
    /// </summary>
    private void UnfollowObjective(ObjectiveModel objective)
    {
        _followedObjectives.Remove(objective);
        objective.OnIsCompleteChanged -= OnIsCompleteChanged;
    }

    private void OnIsCompleteChanged(ObjectiveModel objective, bool isComplete)
    {
        if (isComplete)
            QueueController.NotifyObjectiveCompleted(objective);
    }
}
