/*
 * Changes a quest's current objectives, or an objective's completion flag, from inside a graph.
 * Each concrete node makes one controller call in Perform, on a controller built for that call, so
 * nobody listens to its failure events and a refused change passes silently.
 */
namespace Quillmoor.Quests;

/// <summary>A node that changes one objective of a quest. It completes even when the change is refused.</summary>
public abstract class ObjectiveNode : InstantNode
{
    [Stored] private SharedQuestModel _quest = new();
    [Stored] private SharedObjectiveModel _objective = new();

    protected QuestController Quest => new(_quest.Value);

    protected ObjectiveModel Objective => _objective.Value;

    public override void OnValidate() => RequireAssigned(_objective);
}

[OneLine("quest", "objective")]
public sealed class ActivateObjectiveNode : ObjectiveNode
{
    protected override void Perform() => Quest.ActivateObjective(Objective);
}

[OneLine("quest", "objective")]
public sealed class DeactivateObjectiveNode : ObjectiveNode
{
    protected override void Perform() => Quest.DeactivateObjective(Objective);
}

[OneLine("objective")]
public sealed class CompleteObjectiveNode : ObjectiveNode
{
    /// <summary>
    /// Only the flag changes here. The objective stays among its quest's current ones until a
    /// DeactivateObjectiveNode or other code removes it.
    /// </summary>
    protected override void Perform() => new ObjectiveController(Objective).CompleteObjective();
}
