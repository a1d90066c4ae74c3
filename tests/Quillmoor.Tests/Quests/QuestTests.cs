/*
 * Drives one quest through accepted and refused calls, gathering refusals from both failure events
 * in one list so that their order is checked too.
 */
using Quillmoor.Quests;
using static Quillmoor.Quests.QuestSystemController;

namespace Quillmoor.Tests.Quests;

public class QuestTests : EngineTest
{
    [Fact]
    public void A_quest_runs_once_and_completing_it_clears_its_steps_without_completing_them()
    {
        var quest = LoadAsset<QuestModel>("QuestModel: { objectives: [{ name: Find }, { name: Return }] }");
        var system = new QuestSystemModel();
        var controller = new QuestSystemController(system);
        var refusals = new List<OperationFailureReason>();
        controller.OnActivateQuestFailed += refusals.Add;
        controller.OnCompleteQuestFailed += refusals.Add;
        // No count can be -1, so the expected (0, 1) proves the handler ran, with the steps
        // already cleared and the quest still listed.
        var stateWhenTold = (Steps: -1, Listed: -1);
        quest.OnIsCompleteChanged += _ => stateWhenTold = (quest.CurrentObjectives.Count, system.ActiveQuests.Count);

        // Three calls here are refused in turn: completing before activating, activating twice,
        // and activating after completion.
        controller.CompleteQuest(quest);
        controller.ActivateQuest(quest);
        controller.ActivateQuest(quest);
        new QuestController(quest).ActivateObjective(quest.Objectives[1]);
        controller.CompleteQuest(quest);
        controller.ActivateQuest(quest);

        Assert.Equal(
            [OperationFailureReason.QuestNotInActiveList, OperationFailureReason.QuestAlreadyInActiveList, OperationFailureReason.QuestAlreadyCompleted],
            refusals);
        Assert.Equal((0, 1), stateWhenTold);
        Assert.Empty(system.ActiveQuests);
        Assert.False(quest.Objectives[1].IsComplete);
    }
}
