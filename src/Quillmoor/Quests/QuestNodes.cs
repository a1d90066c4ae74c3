/*
 * Lets graphs start, advance, complete or cancel a quest for the current player. Each node passes
 * its quest to a QuestSystemController, which does the checking.
 */
using Quillmoor.Player;

namespace Quillmoor.Quests;

/// <summary>A node that changes the current player's list of quests. It completes even when the change is refused.</summary>
[OneLine("quest")]
public abstract class QuestNode : InstantNode
{
    [Stored] private SharedQuestModel _quest = new();

    /// <summary>
    /// Looked up anew on each access, so a node acts on whoever is the current player when it runs.
    /// </summary>
    protected static QuestSystemController Quests => new(BriskServiceLocator.Get<PlayerService>().CurrentPlayer.QuestSystem);

    protected QuestModel Quest => _quest.Value;

    public override void OnValidate() => RequireAssigned(_quest);
}

public sealed class ActivateQuestNode : QuestNode
{
    protected override void Perform() => Quests.ActivateQuest(Quest);
}

public sealed class AdvanceQuestNode : QuestNode
{
    /// <summary>
    /// Does nothing for a quest that is not active, and completes one with no objective left to do.
    /// </summary>
    protected override void Perform() => Quests.AdvanceQuest(Quest);
}

public sealed class CompleteQuestNode : QuestNode
{
    protected override void Perform() => Quests.CompleteQuest(Quest);
}

public sealed class CancelQuestNode : QuestNode
{
    protected override void Perform() => Quests.CancelQuest(Quest);
}
