/*
 * Checks how droplets are paid, collected and counted. The first tests play rewards and loose
 * droplets in the yard and compare the purse with the tracker's totals. The next ones build a
 * tracker of their own from YAML, so that each source of droplets is known, and have
 * LoadExistingDropletCounters rebuild the counter from saved progress. The last runs the content
 * check on deliberately unlisted droplets.
 */
using Kestrel.BriskInventory;
using Kestrel.Engine.Content;

namespace Quillmoor.Tests.Story;

public sealed class DropletTests : StoryTest
{
    private static DropletTrackerSystemModel Tracker => Service<DropletTrackerSystemModel>();
    private static int Purse => PlayerModel.DropletsCurrency.Amount;

    /// <summary>
    /// Up to 10 droplets are shown one for one; above that the number grows more slowly, so 30
    /// shows 18 and 100 shows 28. The lowest int comes back unchanged, so a negative amount is not
    /// turned into a positive count.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, int.MinValue)]
    [InlineData(10, 10)]
    [InlineData(11, 10)]
    [InlineData(30, 18)]
    [InlineData(100, 28)]
    public void A_large_reward_shows_fewer_droplets(int paid, int shown) =>
        Assert.Equal(shown, SpawnDropletsNode.VisibleCountFor(paid));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_is_paid_in_full_and_holds_saving_meanwhile(bool isCutShort)
    {
        EnterExample("- reward: 100");
        var run = StartScript();
        RunUntil(() => Purse > 0);
        // An amount between 1 and 99 proves the payment is under way, so the abandoned case really
        // is cut short in the middle.
        Assert.InRange(Purse, 1, 99);
        Assert.True(SaveModel.IsSavingLocked);

        if (isCutShort)
            run.AbandonGraph();
        else
            RunUntil(() => run.IsComplete);

        // In the abandoned case no frame runs before this, so the rest must be paid and the lock
        // released within AbandonGraph itself.
        Assert.Equal((100, 100), (Purse, Tracker.FoundInAll!.Value));
        Assert.False(SaveModel.IsSavingLocked);
    }

    [Fact]
    public void A_loose_droplet_leans_is_collected_once_and_is_counted_for_its_own_region_after_a_relaunch()
    {
        // Two of the campsite's own, brought to the yard: a load counts what the tracker lists of it.
        AddContent("Regions/Campsite.scene.yaml", """
            Droplets:
              children:
                On the trail: { use: Droplets/Loose, position: [8, 0.5, -63] }
                Between the tents: { use: Droplets/Loose, position: [10, 0.5, -59] }
            """);
        EnterYard();
        // The scene uses world positions: z -63 is one tile north of the yard's edge at -64, so
        // this droplet lies at At(8, 1) and the other at At(10, 5).
        RunUntil(() => World.FindByName("On the trail") is not null);
        var magnet = Find("On the trail").GetComponentInChildren<DropletMagnetView>()!.Transform;

        // At 1.7 tiles away the droplet leans from x 8 towards the player but is not yet
        // collected.
        PutPlayer(At(6.3f, 1));
        RunSeconds(0.1);
        Assert.InRange(magnet.Position.X, 6.9f, 7.9f);
        Assert.Equal(0, Purse);

        PutPlayer(At(7.5f, 1));
        RunSeconds(1);
        SaveAndContinue();
        // The second droplet shows that the region has loaded again; without this wait, the first
        // could be missing simply because nothing was there yet.
        RunUntil(() => World.FindByName("Between the tents") is not null);

        Assert.Null(World.FindByName("On the trail"));
        Assert.Equal((1, 1), (Purse, Tracker.FoundInAll!.Value));
        // The droplet was picked up in the yard, yet it counts for the region whose scene and list
        // it belongs to.
        Assert.Equal(1, Tracker.DataOf(Asset<RegionModel>("Campsite_RegionModel"))!.Current);
    }

    [Fact]
    public void The_rebuild_adds_up_everything_that_is_listed()
    {
        EnterWorld();
        var tracker = LoadAsset<DropletTrackerSystemModel>("""
            DropletTrackerSystemModel:
              player: Players/PlayerModel
              playerInventory: Belongings/Items
              actionGraphHistory: ActionGraphHistory
              collectedDropletsSaveData: Droplets/Collected
              caravanParkRegion: Campsite_RegionModel
              dropletData:
                - region: Campsite_RegionModel
                  current: { startingValue: 99 }
                  scatteredDropletGUIDs: [a, b, c]
                  objectiveDropletInfo: [[{ isComplete: true }, 5], [{}, 50]]
                  repeatableTertiaryCompleteBools: [{ startingValue: true }, {}]
                  oneShotTertiaryHotspots: [{ startingValue: false }, { startingValue: true }]
            """);
        // Only a and c are both saved and listed: b was not collected, and other belongs to no
        // list here.
        tracker.CollectedDropletsSaveData.SavedStrings.AddRange(["a", "c", "other"]);
        var controller = new DropletTrackerSystemController(tracker);
        var shown = new List<int>();
        // The handler is attached before the rebuild so that the reset to 0 is seen as well.
        tracker.DropletData[0].OnCounterUpdated += (_, current, _) => shown.Add(current);

        controller.LoadExistingDropletCounters();
        // This tracker has no entry for the region, so the call reports an error and adds nothing
        // to the counts shown.
        controller.CollectDroplet(1, Asset<RegionModel>("ReflectionPoint_RegionModel"));

        const int bonusForNoGnomes = 1;
        // Two scattered droplets, 5 for the finished objective but not the 50, one repeatable and
        // one single hotspot, and one because no gnomes are listed make 10. The starting 99 is
        // discarded.
        Assert.Equal(2 + 5 + 1 + 1 + bonusForNoGnomes, tracker.DropletData[0].Current);
        Assert.Equal([0, 2, 7, 8, 9, 10], shown); // a counter shown while it is rebuilt counts up through every source
        ExpectError("invalid region counter");
    }

    /// <summary>
    /// The droplet is due when the last step is complete or current, the treat was found and it is
    /// no longer in the bag. The quest matters only for a step that is current.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true, false, 1)]
    [InlineData(false, true, true, true, false, 1)] // the last step is under way
    [InlineData(true, false, false, true, false, 1)] // done, so the quest need not be named
    [InlineData(false, false, true, true, false, 0)]
    [InlineData(true, false, true, false, false, 0)] // the treat was never found
    [InlineData(true, false, true, true, true, 0)] // the treat is still in the bag
    public void The_dog_treat_droplet_is_due_once_the_treat_is_found_and_given_by_the_last_step(
        bool isLastStepComplete, bool isLastStepCurrent, bool isQuestNamed, bool isTreatFound, bool isTreatKept, int bonus)
    {
        EnterWorld();
        var tracker = LoadAsset<DropletTrackerSystemModel>($$"""
            DropletTrackerSystemModel:
              player: Players/PlayerModel
              playerInventory: { capacity: 4 }
              actionGraphHistory: {}
              collectedDropletsSaveData: Droplets/Collected
              caravanParkGnomeModels: [{}]
              reflectionPointRegion: ReflectionPoint_RegionModel
              dogTreatGraph: {}
              dogTreat: Tools/Shovel
              finalReflectionPointObjective: { isComplete: {{(isLastStepComplete ? "true" : "false")}} }
              {{(isQuestNamed ? "reflectionPointQuest: {}" : "")}}
              dropletData:
                - region: ReflectionPoint_RegionModel
                  current: {}
            """);
        // The quest is null unless it is named, so a row with the step current must also name it.
        if (isLastStepCurrent)
            tracker.ReflectionPointQuest!.CurrentObjectives.Add(tracker.FinalReflectionPointObjective!);
        // Finding is read from the graph history and keeping from the inventory, so a treat that
        // was given away counts as found but not kept.
        if (isTreatFound)
            tracker.ActionGraphHistory.CompleteActionGraphModel(tracker.DogTreatGraph!);
        if (isTreatKept)
            new InventoryController(tracker.PlayerInventory).AddItem(tracker.DogTreat, 1);

        // The rebuild reads the state as it stands, so the steps above have to come first.
        new DropletTrackerSystemController(tracker).LoadExistingDropletCounters();

        Assert.Equal(bonus, tracker.DropletData[0].Current);
    }

    [Fact]
    public void The_check_names_each_loose_droplet_and_reward_that_the_tracker_does_not_list()
    {
        AddContent("Regions/Campsite.scene.yaml", """
            Droplets: { children: { On the trail: { use: Droplets/Loose }, Under the pier: { use: Droplets/Loose } } }
            """);
        // The objective pays 2 but no region lists it, so the message expected below spells out
        // the entry to add.
        AddContent("Data/World/Errands/Quests.quests.yaml", """
            Errand: { title: Errand | Recado, region: Campsite_RegionModel, icon: Icons/Talk, objectives: { Go: { text: Go | Ve, reward: 2 } } }
            """);

        ContentCheck.RunAll();

        ExpectError("Droplets/Under the pier: The droplet tracker does not list this droplet");
        ExpectError("Add [Errand#Go, 2] to the objectiveDropletInfo of Campsite_RegionModel.");
        ExpectError("No droplet is placed with the identifier \"Regions/Campsite#"); // the five taken out of the scene
    }
}
