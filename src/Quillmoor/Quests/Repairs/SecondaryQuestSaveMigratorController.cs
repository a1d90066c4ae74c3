/*
 * Runs a table of repairs, one per quest, and holds the helpers they share.
 * MigrateSecondaryQuestSaveData skips quests that are not assigned and hands each of the others to
 * its method in the other part of the class. Helpers ask about steps, items and the active list,
 * or shift a quest by one step. Since it runs at each launch, a repair has to leave a quest that
 * is already in step unchanged.
 */
using Kestrel.BriskInventory;
using Quillmoor.Player;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>Puts quests and their counters back in step with what a save says the player has done. It runs at each launch.</summary>
public sealed partial class SecondaryQuestSaveMigratorController(SecondaryQuestSaveMigratorModel model)
{
    /// <summary>
    /// Fetched on first use and kept for the life of this controller.
    /// </summary>
    private QuestSystemModel QuestSystem => field ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer.QuestSystem;

    private QuestSystemController Quests => new(QuestSystem);

    public void MigrateSecondaryQuestSaveData()
    {
        (QuestModel? Quest, Action<QuestModel> Repair)[] repairs =
        [
            (model.TrustyHuskyQuest, ReflectionPointPetBonnie),
            (model.SweetTreatQuest, CampsiteSweetTreat),
            (model.PinItDownQuest, CampsitePinItDown),
            (model.KingTobbinQuest, RuinedCastleKingTobbin),
            (model.GhostlyShenanigansQuest, RuinedCastleGhostlyShenanigans),
            (model.GothKidsQuest, RuinedCastleGothKids),
            (model.BeeCoolQuest, CaravanParkBeeCool),
            (model.VibingVanQuest, CaravanParkVibingVan),
            (model.SowingSeedsQuest, CaravanParkSowingSeeds),
            (model.ParParAwayQuest, GolfCourseParParAway),
            (model.AssistingTheAssistantQuest, GolfCourseAssistingTheAssistant),
            (model.ParKingQuest, GolfCourseParKing),
            (model.BountifulBootyQuest, RockpoolsBountifulBooty),
            (model.IndianaBonesQuest, RockpoolsIndianaBones),
            (model.TakeTheBaitQuest, RockpoolsTakeTheBait),
            (model.MountainFinalQuest, MountainPrimaryQuest),
        ];

        foreach (var (quest, repair) in repairs)
        {
            if (quest is not null)
                repair(quest);
        }
    }

    /// <summary>
    /// Null when the quest has no such step; the checks and controller calls below accept that.
    /// </summary>
    private static ObjectiveModel? Step(QuestModel quest, Index index) => quest.Objectives.ElementAtOrDefault(index);

    private static bool IsObjectiveActive(QuestModel quest, ObjectiveModel? objective) =>
        objective is { IsComplete: false } && quest.CurrentObjectives.Contains(objective);

    private static bool IsObjectiveActive(QuestModel quest, Index index) => IsObjectiveActive(quest, Step(quest, index));

    /// <summary>
    /// Looks only at the flag, so it also holds for a quest that has not been started.
    /// </summary>
    private static bool IsFirstStepOpen(QuestModel quest) => Step(quest, 0) is { IsComplete: false };

    /// <summary>The step before keeps its completion flag.</summary>
    private static void RollBackQuestStep(QuestModel quest, Index index)
    {
        var steps = new QuestController(quest);
        steps.DeactivateObjective(Step(quest, index));
        // With four objectives, ^1 has offset 3 and step 2 is reopened. Rolling back the first
        // step asks for -1, which yields null, and nothing is activated.
        steps.ActivateObjective(quest.Objectives.ElementAtOrDefault(index.GetOffset(quest.Objectives.Count) - 1));
    }

    private static void RollForwardQuestStep(QuestModel quest, int index)
    {
        var steps = new QuestController(quest);
        // Set directly on the model, and skipped when there is no such step.
        Step(quest, index)?.IsComplete = true;
        steps.DeactivateObjective(Step(quest, index));
        // After the last step there is nothing to open, and the quest itself is not marked
        // complete here.
        steps.ActivateObjective(Step(quest, index + 1));
    }

    private bool IsActive(QuestModel quest) => QuestSystem.ActiveQuests.Contains(quest);

    /// <summary>True only for a quest that is both complete and off the list.</summary>
    private bool IsQuestCompleteOrInactive(QuestModel quest) => quest.IsComplete && !IsActive(quest);

    private int Held(ItemModel? item) => new InventoryController(model.PlayerItemInventory).GetItemCount(item);

    private bool Holds(ItemModel? item) => Held(item) > 0;
}
