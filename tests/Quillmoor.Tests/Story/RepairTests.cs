/*
 * Checks that migrating an older save puts a quest at the right objective. Each case builds a
 * quest with steps A to F, activates one or none, fills in the migrator's fields for one quest and
 * runs it once. The names of the current objectives, joined together, are then compared with the
 * expected step.
 */
using Kestrel.BriskInventory;
using Quillmoor.Quests;

namespace Quillmoor.Tests.Story;

public sealed class RepairTests : StoryTest
{
    private const string Mountain = "mountainFinalQuest: Repairs/Old, rockpoolsQuest: { isComplete: true }";

    /// <summary>
    /// The fields stand for what a save shows. With the quest at F, a campfire value of false moves
    /// it back to E, while true leaves it at F. An empty "before" means that no objective is
    /// active, and an empty "after" that none remains.
    /// </summary>
    [Theory]
    [InlineData("", "A", "A")]
    [InlineData("trustyHuskyQuest: Repairs/Old, dogTreat: Things/Twigs", "", "A")]
    [InlineData("sweetTreatQuest: Repairs/Old, campfireHotspot: { startingValue: false }", "F", "E")]
    [InlineData("sweetTreatQuest: Repairs/Old, campfireHotspot: { startingValue: true }", "F", "F")]
    [InlineData("kingTobbinQuest: Repairs/Old, helmetsFoundCounter: { startingValue: 1 }", "A", "B")]
    [InlineData("gothKidsQuest: Repairs/Old, noteDelivered1: &y { startingValue: true }, noteDelivered2: *y", "A", "C")]
    [InlineData("gothKidsQuest: Repairs/Old, bouquet: Things/Twigs", "E", "F")]
    [InlineData("indianaBonesQuest: Repairs/Old, treasureFoundCounter: { startingValue: 3 }, treasure: Things/Twigs", "C", "E")]
    [InlineData("bountifulBootyQuest: Repairs/Old, oldObjective: Repairs/Old#B", "B", "")]
    [InlineData(Mountain, "C", "C")]
    [InlineData(Mountain, "", "A")]
    public void A_repair_leaves_the_quest_at_the_step_that_the_save_shows(string fields, string before, string after)
    {
        AddContent("Data/World/Repairs.quests.yaml", """
            Old:
              title: a | a
              region: Campsite_RegionModel
              icon: Icons/Star
              objectives: { A: a | a, B: b | b, C: c | c, D: d | d, E: e | e, F: f | f }
            """);
        EnterWorld();
        var quest = Asset<QuestModel>("Repairs/Old");
        // The twigs are held in each case, so a row that names them as its treat, bouquet or
        // treasure describes a player who has that item.
        new InventoryController(PlayerModel.ItemInventory).AddItem(Asset<ItemModel>("Things/Twigs"), 1);
        // No objective has an empty name, so an empty "before" passes null here.
        new QuestController(quest).ActivateObjective(quest.Objectives.FirstOrDefault(objective => objective.Name == before));
        var model = LoadAsset<SecondaryQuestSaveMigratorModel>($"{{ basedOn: Story/Services/Repairs, {fields} }}");

        new SecondaryQuestSaveMigratorController(model).MigrateSecondaryQuestSaveData();

        Assert.Equal(after, string.Concat(quest.CurrentObjectives.Select(objective => objective.Name)));
        // The same fields with C active log no such error; it is expected just when the mountain
        // quest has no active step to keep.
        if (fields == Mountain && before == "")
            ExpectError("Gate Activity could not be found");
    }
}
