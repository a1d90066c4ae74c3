/*
 * Waits for the memory's end event and then moves the mountain quest from one objective to the
 * next. The handler first rules out a quest that is finished or already further along, then makes
 * sure the quest is on the player's list, and only then swaps the objectives.
 */
using Quillmoor.Memories;
using Quillmoor.Player;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>Moves the mountain quest on when the last memory has been played to its end.</summary>
public sealed class PostMemory5QuestProgressor : Behaviour
{
    [Stored] private QuestModel _mountainQuest = null!;
    [Stored] private ObjectiveModel _objectiveToDeactivate = null!;
    [Stored] private ObjectiveModel _objectiveToComplete = null!;
    [Stored] private ObjectiveModel _objectiveToActivate = null!;
    [Stored] private MemoryModel _memory5 = null!;

    private QuestSystemModel QuestSystem => field ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer.QuestSystem;

    /// <summary>
    /// With five objectives, this is true once the fourth or fifth is current.
    /// </summary>
    private bool IsPastThisStep => _mountainQuest.Objectives.TakeLast(2).Any(_mountainQuest.CurrentObjectives.Contains);

    protected override void OnEnable() => _memory5.OnIsMemoryEndCompleteChanged += OnMemoryEnded;

    protected override void OnDisable() => _memory5.OnIsMemoryEndCompleteChanged -= OnMemoryEnded;

    private void OnMemoryEnded(bool hasEnded)
    {
        // Replaying the memory after the story's end must not reopen the quest.
        if (!hasEnded || !_memory5.IsComplete || _mountainQuest.IsComplete || IsPastThisStep)
            return;

        // Refused without effect when the quest is already on the list, so the steps below run
        // either way.
        new QuestSystemController(QuestSystem).ActivateQuest(_mountainQuest);
        new ObjectiveController(_objectiveToComplete).CompleteObjective();

        var quest = new QuestController(_mountainQuest);
        // Removing an objective that is not current changes nothing.
        quest.DeactivateObjective(_objectiveToDeactivate);
        quest.DeactivateObjective(_objectiveToComplete);
        quest.ActivateObjective(_objectiveToActivate);
    }
}
