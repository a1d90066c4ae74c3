/*
 * Compares the placed content with the lists of each droplet tracker and reports what does not
 * match, without changing either. Loose droplets are checked in both directions: placed but not
 * listed, and listed but not placed. Rewards are checked for a missing entry and then for a wrong
 * amount.
 */
using Kestrel.Engine.Content;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>
/// The counters are counted again at every launch from what the tracker lists alone, so a loose droplet or a droplet reward that it
/// does not list would be lost from its region's count. Every one must be listed with its own region, and nothing that is not placed.
/// </summary>
internal sealed class DropletTrackerCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        foreach (var tracker in content.All<DropletTrackerSystemModel>())
        {
            CheckLooseDroplets(content, tracker);
            CheckRewards(content, tracker);
        }
    }

    private static void CheckLooseDroplets(CheckedContent content, DropletTrackerSystemModel tracker)
    {
        var regions = content.All<RegionModel>().ToList();
        // Maps each identifier to the regions that list it. An identifier listed twice keeps both
        // regions, and an unknown one gives an empty sequence instead of an exception, which the
        // Contains test below relies on.
        var listed = tracker.DropletData
            .SelectMany(data => data.ScatteredDropletGUIDs.Select(guid => (Guid: guid, data.Region)))
            .ToLookup(entry => entry.Guid, entry => entry.Region);
        HashSet<string> placed = [];

        foreach (var droplet in content.All<GroupedSceneObjectActivitySaveStateView>())
        {
            var home = content.HomeOf(droplet);
            // Only objects that save into this tracker's own list and whose home is a scene count
            // as placed droplets.
            if (droplet.SavedStringList != tracker.CollectedDropletsSaveData || home.Type != typeof(SceneDefinition))
                continue;

            // Noted before the region is looked up, so that a droplet in a scene without a region
            // is not also reported as a stray identifier.
            placed.Add(droplet.GUID);
            var region = regions.Find(region => region.ScenePath == home.Address);
            if (region is null)
                content.Report(droplet, "This droplet's scene is no region's, so no counter can count it.");
            else if (!listed[droplet.GUID].Contains(region))
                content.Report(droplet, "The droplet tracker does not list this droplet, so a load would not count it. "
                    + $"Add \"{droplet.GUID}\" to the scatteredDropletGUIDs of {region.Name}.");
        }

        // Gives one report per identifier, naming the first region that lists it.
        foreach (var stray in listed.Where(entry => !placed.Contains(entry.Key)))
            content.Report(tracker, $"No droplet is placed with the identifier \"{stray.Key}\" that {stray.First()?.Name} lists.");
    }

    private static void CheckRewards(CheckedContent content, DropletTrackerSystemModel tracker)
    {
        var listed = tracker.DropletData
            .SelectMany(data => data.ObjectiveDropletInfo.Select(info => (info.Objective, info.Reward, data.Region)))
            .ToList();

        foreach (var quest in content.All<QuestModel>())
        {
            foreach (var objective in quest.Objectives.Where(objective => objective.DropletReward > 0))
            {
                // Objective and region must match in the same entry, so a reward listed under
                // another region counts as missing. The amount is left to the loop below.
                if (!listed.Exists(info => info.Objective == objective && info.Region == quest.Region))
                    content.Report(quest, $"The droplet tracker does not list the reward of {objective.Name}, so a load would not "
                        + $"count it. Add [{quest.Name}#{objective.Name}, {objective.DropletReward}] to the objectiveDropletInfo "
                        + $"of {quest.Region?.Name}.");
            }
        }

        // An entry of 3 for an objective that pays 5 is reported here. Entries with no objective,
        // or whose objective pays nothing, are passed over.
        foreach (var (objective, reward, region) in listed.Where(info => info.Objective is { DropletReward: > 0 and var paid }
            && paid != info.Reward))
            content.Report(tracker, $"{region.Name} lists {reward} droplets for {objective.Name}, which pays {objective.DropletReward}.");
    }
}
