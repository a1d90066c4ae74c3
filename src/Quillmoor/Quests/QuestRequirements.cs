/*
 * Conditions that read quest and objective state without changing it. IsValid gives the answer
 * from the models at the moment it is called, while ValidateRequirement reports references that
 * were not set. Being active is judged from lists, and being complete from a flag on the model
 * itself, so the two can hold independently.
 */
namespace Quillmoor.Quests;

/// <summary>Holds while the quest is on the player's list.</summary>
[OneLine("systemModel", "questModel")]
public sealed class QuestActiveRequirement : DataRequirement
{
    [Stored] private SharedQuestModel _questModel = new();
    [Stored] private QuestSystemModel _systemModel = null!;

    /// <summary>
    /// False before the quest is started, and again after it is completed or cancelled through
    /// QuestSystemController.
    /// </summary>
    public override bool IsValid() => _systemModel.ActiveQuests.Contains(_questModel.Value);

    public override void ValidateRequirement(EngineObject context)
    {
        RequireAssigned(context, "QuestActiveRequirement: Quest Data model not set!", _questModel);
        // The system model is a direct reference and not a shared variable, so it is checked
        // separately.
        if (!_systemModel.IsAlive())
            Log.Error("QuestActiveRequirement: Quest System model not set!", context);
    }
}

[OneLine("questModel")]
public sealed class QuestCompleteRequirement : DataRequirement
{
    [Stored] private SharedQuestModel _questModel = new();

    public override bool IsValid() => _questModel.Value.IsComplete;

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "QuestCompleteRequirement: Quest Data model not set!", _questModel);
}

/// <summary>Holds while the objective, complete or not, is a current step of an active quest.</summary>
[OneLine("systemModel", "questModel", "objectiveModel")]
public sealed class ObjectiveActiveComparison : DataRequirement
{
    [Stored] private SharedObjectiveModel _objectiveModel = new();
    [Stored] private SharedQuestModel _questModel = new();
    [Stored] private QuestSystemModel _systemModel = null!;

    /// <summary>
    /// Both checks are needed: a cancelled quest keeps its current objectives, so the second alone
    /// would still hold for it.
    /// </summary>
    public override bool IsValid() =>
        _systemModel.ActiveQuests.Contains(_questModel.Value) && _questModel.Value.CurrentObjectives.Contains(_objectiveModel.Value);

    public override void ValidateRequirement(EngineObject context)
    {
        RequireAssigned(context, "ObjectiveActiveComparison: Objective Data model not set!", _objectiveModel);
        RequireAssigned(context, "ObjectiveActiveComparison: Quest Data model not set!", _questModel);
        if (!_systemModel.IsAlive())
            Log.Error("ObjectiveActiveComparison: Quest System model not set!", context);
    }
}

[OneLine("objectiveModel")]
public sealed class ObjectiveCompleteRequirement : DataRequirement
{
    [Stored] private SharedObjectiveModel _objectiveModel = new();

    /// <summary>
    /// Deactivating an objective leaves its flag alone, so this keeps holding after the quest has
    /// moved on.
    /// </summary>
    public override bool IsValid() => _objectiveModel.Value.IsComplete;

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "ObjectiveCompleteRequirement: Objective Data model not set!", _objectiveModel);
}
