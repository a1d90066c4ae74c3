using Kestrel.Engine.Localization;

namespace Quillmoor.Quests;

/// <summary>Changes one objective. Whether it is current is up to its quest.</summary>
public sealed class ObjectiveController(ObjectiveModel model)
{
    public void CompleteObjective() => model.IsComplete = true;

    public void UncompleteObjective() => model.IsComplete = false;

    public void NotifySeenInQuestLog() => model.HasBeenSeenInQuestLog = true;

    public void UpdateObjectiveText(LocalizedString text) => model.ObjectiveText = text;
}
