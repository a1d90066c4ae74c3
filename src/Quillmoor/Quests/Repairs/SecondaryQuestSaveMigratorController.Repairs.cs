/*
 * Brings single quests into line with the items, hotspots, flags and counters reached through the
 * migrator's model. The repair methods each take one quest and are called from the table in
 * MigrateSecondaryQuestSaveData. Two corrections recur: a counter is overwritten with a fresh
 * count, or the quest is moved by RollBackQuestStep or RollForwardQuestStep. Most steps are
 * addressed by position in the quest's Objectives, so reordering those changes what is repaired. A
 * counter that is not assigned is skipped.
 */
using Kestrel.BriskInventory;
using Quillmoor.Quests;
using Quillmoor.Saving;

namespace Quillmoor;

public sealed partial class SecondaryQuestSaveMigratorController
{
    private const int HelmetCount = 2;
    private const int RosesInABouquet = 3;
    private const int TreasureCount = 3;

    private void ReflectionPointPetBonnie(QuestModel quest)
    {
        if (!quest.IsComplete && Holds(model.DogTreat))
            new QuestController(quest).ActivateObjective(Step(quest, 0));
    }

    private void CampsiteSweetTreat(QuestModel quest)
    {
        model.KindlingCounter?.Value = Held(model.Kindling);
        // Last step current but its hotspot disabled: the quest goes back one step.
        if (!IsQuestCompleteOrInactive(quest) && IsObjectiveActive(quest, ^1) && model.CampfireHotspot is { Enabled: false })
            RollBackQuestStep(quest, ^1);
    }

    private void CampsitePinItDown(QuestModel quest)
    {
        if (IsObjectiveActive(quest, 0))
            model.PegsFoundCounter?.Value = Held(model.TentPegs);

        if (!IsObjectiveActive(quest, ^1))
            return;

        // Recounted from the placed flags, so running it again gives the same number.
        model.PegsHammeredCounter?.Value = model.PegsPlaced.Count(peg => peg.Value);
        if (!IsQuestCompleteOrInactive(quest) && model.PegPlacementHotspot is { Enabled: false })
            RollBackQuestStep(quest, ^1);
    }

    private void RuinedCastleKingTobbin(QuestModel quest)
    {
        if (IsQuestCompleteOrInactive(quest))
            return;

        if (IsObjectiveActive(quest, 0) && model.HelmetsFoundCounter is { Value: not HelmetCount })
            RollForwardQuestStep(quest, 0);
        else if (IsObjectiveActive(quest, ^1) && model.HelmetsPlacedCounter is { Value: >= HelmetCount })
            RollBackQuestStep(quest, ^1);
    }

    private void RuinedCastleGhostlyShenanigans(QuestModel quest)
    {
        if (IsObjectiveActive(quest, ^1))
            model.GhostsBustedCounter?.Value = Held(model.Ghosts);
    }

    private void RuinedCastleGothKids(QuestModel quest)
    {
        // Holding the bouquet counts as 3 roses; without it the loose roses are counted. This
        // happens even for a finished quest.
        model.RosesFoundCounter?.Value = Holds(model.Bouquet) ? RosesInABouquet : Held(model.Roses);
        if (IsQuestCompleteOrInactive(quest))
            return;

        BooleanDataModel?[] notes = [model.NoteDelivered1, model.NoteDelivered2, model.NoteDelivered3, model.NoteDelivered4];
        if (IsObjectiveActive(quest, 0))
        {
            // Note positions double as step positions, in ascending order. With the first two
            // delivered, step 0 closes and opens step 1, then step 1 closes and opens step 2.
            foreach (var (step, _) in notes.Index().Where(note => note.Item is { Value: true }))
                RollForwardQuestStep(quest, step);
        }

        // Step 4 follows the four notes. Checked after the loop, so one run can pass through the
        // notes and this step together.
        if (IsObjectiveActive(quest, notes.Length) && Holds(model.Bouquet))
            RollForwardQuestStep(quest, notes.Length);
    }

    private void CaravanParkBeeCool(QuestModel quest)
    {
        if (IsFirstStepOpen(quest))
            model.BeesGatheredCounter?.Value = Held(model.Bee);
    }

    private void CaravanParkVibingVan(QuestModel quest)
    {
        // Counts the different CDs held: two copies of one, or one listed twice, add 1.
        if (IsFirstStepOpen(quest))
            model.CdsFoundCounter?.Value = model.AllCDs.Distinct().Count(Holds);
    }

    private void CaravanParkSowingSeeds(QuestModel quest)
    {
        if (quest.IsComplete)
            return;

        if (IsActive(quest))
        {
            model.SeedsPlantedCounter?.Value = model.SeedsPlanted.Count(seed => seed.Value);
        }
        else if (model.GardenerGraphModel is { } gardener && model.HistoryModel.IsActionGraphModelComplete(gardener))
        {
            // The gardener's graph has completed but the quest was never listed, so it is started
            // here. Step 0 is opened first, so that a player who already has the shovel can be
            // rolled on to step 1.
            Quests.ActivateQuest(quest);
            new QuestController(quest).ActivateObjective(Step(quest, 0));
            if (new InventoryController(model.PlayerToolsInventory).HasItem(model.Shovel))
                RollForwardQuestStep(quest, 0);
        }

        // Markers and seeds are paired by position, and Zip would silently drop the extras of a
        // longer list.
        if (model.SeedsMapMarkers.Count != model.SeedsPlanted.Count)
            return;

        var isPlanting = model.PlantSeedsObjective is { } planting && quest.CurrentObjectives.Contains(planting);
        // While planting is current, seeds planted true, false give markers false, true. Otherwise
        // all markers go off.
        foreach (var (marker, seed) in model.SeedsMapMarkers.Zip(model.SeedsPlanted))
            marker.Value = isPlanting && !seed.Value;
    }

    private void GolfCourseParParAway(QuestModel quest)
    {
        if (!IsQuestCompleteOrInactive(quest))
            model.GolfBallFound?.Value = Held(model.GolfBall);
    }

    private void GolfCourseAssistingTheAssistant(QuestModel quest)
    {
        if (model.AssistantFreed is { Value: true })
            Quests.ActivateQuest(quest);
    }

    private void GolfCourseParKing(QuestModel quest)
    {
        if (model.LogsChopped is { Value: true })
            Quests.ActivateQuest(quest);
    }

    private void RockpoolsBountifulBooty(QuestModel quest)
    {
        if (IsQuestCompleteOrInactive(quest) || !IsObjectiveActive(quest, model.OldObjective))
            return;

        // Cancelling leaves the current objectives in place, so the old one has to be removed
        // separately.
        Quests.CancelQuest(quest);
        new QuestController(quest).DeactivateObjective(model.OldObjective);
    }

    private void RockpoolsIndianaBones(QuestModel quest)
    {
        if (IsObjectiveActive(quest, 0) && Holds(model.SurveyPicture))
            RollForwardQuestStep(quest, 0);

        if (!IsObjectiveActive(quest, 2))
            return;

        if (model.TreasureFoundCounter is { Value: TreasureCount })
            RollForwardQuestStep(quest, 2);

        // If the counter check above also passed, steps 2 and 3 are both closed by now and step 4
        // is left current.
        if (Holds(model.Treasure))
            RollForwardQuestStep(quest, 3);
    }

    private void RockpoolsTakeTheBait(QuestModel quest)
    {
        if (IsFirstStepOpen(quest))
            model.WormsFound?.Value = Held(model.Worm);
    }

    private void MountainPrimaryQuest(QuestModel quest)
    {
        // A mountain quest that has a current objective or is complete is left as it is.
        if (model.RockpoolsQuest is not { } rockpools || quest.IsComplete || quest.CurrentObjectives.Count > 0)
            return;

        var isOnLastStep = model.RockpoolsFinalObjective is { } lastStep && rockpools.CurrentObjectives.Contains(lastStep);
        if (!rockpools.IsComplete && !isOnLastStep)
            return;

        // The furthest progress is tested first. With six objectives, a gone padlock opens index
        // 5, a completed memory index 4, a completed rockpools quest index 0, and a rockpools
        // quest still on its last step index 3.
        var step = IsPadlockGone() ? ^1
            : model.Memory5 is { IsComplete: true } ? ^2
            : rockpools.IsComplete ? Index.Start
            : ^3;
        Quests.ActivateQuest(quest);
        new QuestController(quest).ActivateObjective(Step(quest, step));
        // Closes a rockpools quest still on its last step; one already complete is refused.
        Quests.CompleteQuest(rockpools);
    }

    private bool IsPadlockGone()
    {
        if (RuntimeSaveDataCache.Instance.TryGetNodeByReferenceID(model.MountainGatePadlockGUID, out var node)
            && node is SceneObjectActivitySaveStateModel padlock)
        {
            // A saved state of inactive means the padlock has gone. When no such state is found,
            // the error is logged and the step is chosen from the other conditions.
            return !padlock.IsActive;
        }

        Log.Error("Error Migrating Mountain Primary Quest Save Data - Gate Activity could not be found.", model);
        return false;
    }
}
