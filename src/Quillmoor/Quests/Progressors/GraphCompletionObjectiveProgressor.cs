/*
 * Listens to a set of graph controllers while enabled, and on a completion closes one objective,
 * then optionally completes the quest and opens another objective. The derived class puts a
 * counter in front of those steps.
 */
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>Moves a quest on a step whenever one of some graphs completes.</summary>
public class GraphCompletionObjectiveProgressor : Behaviour
{
    [Stored] private List<ActionGraphController> _controllers = [];
    [Stored] private QuestModel _quest = null!;
    [Stored] private ObjectiveModel _objectiveToComplete = null!;
    [Stored] private bool _shouldCompleteQuest;
    [Stored] private ObjectiveModel? _optionalObjectiveToActivate;

    /// <summary>
    /// ProgressQuest is virtual, so in the derived class it is the override that receives the
    /// event.
    /// </summary>
    protected override void OnEnable() => _controllers.ForEach(controller => controller.OnGraphCompleted += ProgressQuest);

    protected override void OnDisable() => _controllers.ForEach(controller => controller.OnGraphCompleted -= ProgressQuest);

    protected virtual void ProgressQuest()
    {
        var quest = new QuestController(_quest);
        new ObjectiveController(_objectiveToComplete).CompleteObjective();
        quest.DeactivateObjective(_objectiveToComplete);
        if (_shouldCompleteQuest)
            quest.CompleteQuest();

        // Must follow CompleteQuest, which takes the quest's objectives off the current list and
        // would remove this one too.
        if (_optionalObjectiveToActivate is not null)
            quest.ActivateObjective(_optionalObjectiveToActivate);
    }
}

/// <summary>Counts completions, and moves the quest on at the one that reaches the target.</summary>
public sealed class GraphCompletionIntegerIncrementer : GraphCompletionObjectiveProgressor
{
    [Stored] private IntegerDataModel _variable = null!;
    [Stored] private int _targetAmount = 4;

    protected override void ProgressQuest()
    {
        // Equality lets one completion through: with a target of 4, the count going from 3 to 4
        // moves the quest on, and 5 does not.
        if (++_variable.Value == _targetAmount)
            base.ProgressQuest();
    }
}
