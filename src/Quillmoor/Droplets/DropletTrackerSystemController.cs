/*
 * Keeps the droplet count of each region and the sums drawn from them. A find passes through the
 * CollectDroplet overloads, which settle on a region and add to its entry;
 * LoadExistingDropletCounters instead rebuilds every entry from saved state. Both end in
 * UpdateSum. The counts live in the model, so a controller can be made for a single call, and
 * setting Current tells the listening views.
 */
using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Quillmoor.PlatformIntegration;

namespace Quillmoor;

/// <summary>Counts droplets as they are found, and counts them all again from the saved progress.</summary>
public sealed class DropletTrackerSystemController(DropletTrackerSystemModel model)
{
    internal const string InvalidRegion = "Unable to update droplet tracker display as invalid region counter updated!";

    public static DropletTrackerSystemController ForService() => new(BriskServiceLocator.Get<DropletTrackerSystemModel>());

    /// <summary>Counts for the region whose scene holds the droplet, or else for the player's.</summary>
    public void CollectDroplet(int amount, SceneObject? droplet)
    {
        var regions = new RegionSystemController(BriskServiceLocator.Get<RegionSystemModel>());
        // Without a live droplet object, or when no region is found for its scene, this is null
        // and the player's region is used.
        var home = droplet.IsAlive() ? regions.GetRegionForScenePath(droplet.Scene?.Path) : null;
        CollectDroplet(amount, home ?? model.Player.Region);
    }

    public void CollectDroplet(int amount) => CollectDroplet(amount, model.Player.Region);

    public void CollectDroplet(int amount, RegionModel? region)
    {
        // A region with no entry is logged, and neither a count nor the sum changes.
        if (model.DataOf(region) is not { } data)
        {
            Log.Error(InvalidRegion, model);
            return;
        }

        data.Current += amount;
        UpdateSum();
    }

    /// <summary>Depends on saved progress alone, so it gives the same counts however often it runs.</summary>
    public void LoadExistingDropletCounters()
    {
        foreach (var data in model.DropletData)
        {
            // Starting from zero is what keeps a second run from adding to the first. Current
            // announces each change, so listeners can hear values on the way to the final one.
            data.Current = 0;
            // Goes through the listed identifiers, so a saved one that the region does not list
            // adds nothing.
            data.Current += data.ScatteredDropletGUIDs.Count(model.CollectedDropletsSaveData.SavedStrings.Contains);
            data.Current += data.ObjectiveDropletInfo.Where(info => info.Objective.IsComplete).Sum(info => info.Reward);
            data.Current += data.RepeatableTertiaryCompleteBools.Count(flag => flag.Value);
            // A one-shot hotspot counts as done when it is no longer enabled.
            data.Current += data.OneShotTertiaryHotspots.Count(hotspot => !hotspot.Enabled);
            data.Current += data.OneShotTertiaryGraphModels.Count(model.ActionGraphHistory.IsActionGraphModelComplete);
        }

        // The two single droplets are added after the loop, which would otherwise reset them.
        if (model.CaravanParkGnomeModels.All(gnome => gnome.Value))
            model.DataOf(model.CaravanParkRegion)?.Current += 1;

        if (HasGivenDogTreat())
            model.DataOf(model.ReflectionPointRegion)?.Current += 1;

        UpdateSum();
        model.HasSaveDataMigrated = true;
    }

    /// <summary>
    /// The treat counts as given when the last step is current or complete, the graph for finding
    /// it has finished, and the inventory no longer holds it. With no last step or graph set, the
    /// answer is false.
    /// </summary>
    private bool HasGivenDogTreat() =>
        model is { FinalReflectionPointObjective: { } lastStep, DogTreatGraph: { } treatFound }
        && (lastStep.IsComplete || model.ReflectionPointQuest?.CurrentObjectives.Contains(lastStep) == true)
        && model.ActionGraphHistory.IsActionGraphModelComplete(treatFound)
        && !new InventoryController(model.PlayerInventory).HasItem(model.DogTreat);

    private void UpdateSum()
    {
        var found = model.DropletData.Sum(data => data.Current);
        // At least 1, so that a tracker without totals does not divide by zero.
        var total = Math.Max(model.DropletData.Sum(data => data.Total), 1);
        model.FoundInAll?.Value = found;
        // Multiplying first matters in whole numbers: if the goal were 100, 30 of 120 would give
        // 25, while dividing first would give 0. Rounding down keeps 119 of 120 at 99, short of
        // the goal.
        model.AchievementScore?.Value = found * (int)AchievementManagerController.StatGoal / total;
    }
}
