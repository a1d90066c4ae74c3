using Kestrel.BriskInventory;
using Quillmoor.Player;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>The service that counts the droplets found in each region. It only counts: the purse is the player's.</summary>
public sealed class DropletTrackerSystemModel : BriskServiceModel
{
    [field: Stored] public List<RegionDropletData> DropletData { get; private set; } = [];
    [field: Stored] public PlayerModel Player { get; private set; } = null!;
    [field: Stored] public SavedStringList CollectedDropletsSaveData { get; private set; } = null!;
    [field: Stored] public ActionGraphHistoryModel ActionGraphHistory { get; private set; } = null!;

    /// <summary>The sum of all regions, for objectives to count by.</summary>
    [field: Stored] public IntegerDataModel? FoundInAll { get; private set; }

    /// <summary>The same sum, scaled so that the valley's last droplet completes its achievement.</summary>
    [field: Stored] public IntegerDataModel? AchievementScore { get; private set; }

    /// <summary>The counters have been rebuilt in this run. It is never saved.</summary>
    public bool HasSaveDataMigrated { get; set; }

    // One more droplet is due in this region when all the flags are set.
    [field: Stored] public List<BooleanDataModel> CaravanParkGnomeModels { get; private set; } = [];
    [field: Stored] public RegionModel? CaravanParkRegion { get; private set; }

    // And one in this, for giving the treat away by the quest's last step.
    [field: Stored] public RegionModel? ReflectionPointRegion { get; private set; }
    [field: Stored] public ActionGraphModel? DogTreatGraph { get; private set; }
    [field: Stored] public InventoryModel PlayerInventory { get; private set; } = null!;
    [field: Stored] public ItemModel? DogTreat { get; private set; }
    [field: Stored] public QuestModel? ReflectionPointQuest { get; private set; }
    [field: Stored] public ObjectiveModel? FinalReflectionPointObjective { get; private set; }

    /// <summary>The first entry of that region, if it has one.</summary>
    public RegionDropletData? DataOf(RegionModel? region) => DropletData.Find(data => data.Region == region);
}
