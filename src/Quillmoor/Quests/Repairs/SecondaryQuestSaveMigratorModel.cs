/*
 * Gathers the references that SecondaryQuestSaveMigratorController reads and, for counters,
 * markers and quests, changes. Entries are grouped by the quest they serve, and the three at the
 * top are shared. Lists are matched or counted by the repairs, so their contents and order affect
 * the result. An optional entry left empty switches off the check or counter that depends on it,
 * not the other quests' repairs.
 */
using Kestrel.BriskHotspots;
using Kestrel.BriskInventory;
using Quillmoor.Memories;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>What the repairs of older saves look at, quest by quest. A repair whose quest is left out is skipped.</summary>
public sealed class SecondaryQuestSaveMigratorModel : BriskServiceModel
{
    [field: Stored] public InventoryModel PlayerItemInventory { get; private set; } = null!;
    /// <summary>
    /// Only the shovel is looked for here; all other items are counted in PlayerItemInventory.
    /// </summary>
    [field: Stored] public InventoryModel PlayerToolsInventory { get; private set; } = null!;
    /// <summary>
    /// Tells whether the gardener's graph has completed.
    /// </summary>
    [field: Stored] public ActionGraphHistoryModel HistoryModel { get; private set; } = null!;

    [field: Stored] public QuestModel? TrustyHuskyQuest { get; private set; }
    [field: Stored] public ItemModel? DogTreat { get; private set; }

    [field: Stored] public QuestModel? SweetTreatQuest { get; private set; }
    [field: Stored] public ItemModel? Kindling { get; private set; }
    [field: Stored] public IntegerDataModel? KindlingCounter { get; private set; }
    /// <summary>
    /// Found disabled while the quest is on its last step, it sends the quest back one step.
    /// </summary>
    [field: Stored] public HotspotModel? CampfireHotspot { get; private set; }

    [field: Stored] public QuestModel? PinItDownQuest { get; private set; }
    [field: Stored] public ItemModel? TentPegs { get; private set; }
    [field: Stored] public IntegerDataModel? PegsFoundCounter { get; private set; }
    [field: Stored] public IntegerDataModel? PegsHammeredCounter { get; private set; }
    /// <summary>
    /// The number of true flags becomes the value of PegsHammeredCounter, so each peg should be
    /// listed once.
    /// </summary>
    [field: Stored] public List<BooleanDataModel> PegsPlaced { get; private set; } = [];
    [field: Stored] public HotspotModel? PegPlacementHotspot { get; private set; }

    [field: Stored] public QuestModel? KingTobbinQuest { get; private set; }
    [field: Stored] public IntegerDataModel? HelmetsFoundCounter { get; private set; }
    [field: Stored] public IntegerDataModel? HelmetsPlacedCounter { get; private set; }

    [field: Stored] public QuestModel? GhostlyShenanigansQuest { get; private set; }
    [field: Stored] public ItemModel? Ghosts { get; private set; }
    /// <summary>
    /// Filled from the number of Ghosts held, but only while the quest's last step is current.
    /// </summary>
    [field: Stored] public IntegerDataModel? GhostsBustedCounter { get; private set; }

    [field: Stored] public QuestModel? GothKidsQuest { get; private set; }
    [field: Stored] public IntegerDataModel? RosesFoundCounter { get; private set; }
    [field: Stored] public ItemModel? Roses { get; private set; }
    /// <summary>
    /// Counts as three roses and also closes the step after the four notes.
    /// </summary>
    [field: Stored] public ItemModel? Bouquet { get; private set; }
    /// <summary>
    /// The four notes must match the quest's first four objectives in order, as the first note
    /// closes objective 0 and the fourth closes objective 3.
    /// </summary>
    [field: Stored] public BooleanDataModel? NoteDelivered1 { get; private set; }
    [field: Stored] public BooleanDataModel? NoteDelivered2 { get; private set; }
    [field: Stored] public BooleanDataModel? NoteDelivered3 { get; private set; }
    [field: Stored] public BooleanDataModel? NoteDelivered4 { get; private set; }

    [field: Stored] public QuestModel? BeeCoolQuest { get; private set; }
    [field: Stored] public IntegerDataModel? BeesGatheredCounter { get; private set; }
    [field: Stored] public ItemModel? Bee { get; private set; }

    [field: Stored] public QuestModel? VibingVanQuest { get; private set; }
    /// <summary>
    /// Each different CD held adds one to CdsFoundCounter; a repeated entry is counted once.
    /// </summary>
    [field: Stored] public List<ItemModel> AllCDs { get; private set; } = [];
    [field: Stored] public IntegerDataModel? CdsFoundCounter { get; private set; }

    [field: Stored] public QuestModel? SowingSeedsQuest { get; private set; }
    /// <summary>
    /// Markers can be on only while this objective is current; without it they are all turned off.
    /// </summary>
    [field: Stored] public ObjectiveModel? PlantSeedsObjective { get; private set; }
    [field: Stored] public List<BooleanDataModel> SeedsPlanted { get; private set; } = [];
    /// <summary>
    /// Entry n marks the seed at entry n of SeedsPlanted. If the lengths differ, no marker is
    /// changed.
    /// </summary>
    [field: Stored] public List<BooleanDataModel> SeedsMapMarkers { get; private set; } = [];
    [field: Stored] public IntegerDataModel? SeedsPlantedCounter { get; private set; }
    /// <summary>
    /// Its completion is the sign that the quest should have started.
    /// </summary>
    [field: Stored] public ActionGraphModel? GardenerGraphModel { get; private set; }
    [field: Stored] public ItemModel? Shovel { get; private set; }

    [field: Stored] public QuestModel? AssistingTheAssistantQuest { get; private set; }
    /// <summary>
    /// When true, the quest is put on the active list unless it is complete or already there.
    /// </summary>
    [field: Stored] public BooleanDataModel? AssistantFreed { get; private set; }

    [field: Stored] public QuestModel? ParKingQuest { get; private set; }
    [field: Stored] public BooleanDataModel? LogsChopped { get; private set; }

    [field: Stored] public QuestModel? ParParAwayQuest { get; private set; }
    [field: Stored] public ItemModel? GolfBall { get; private set; }
    /// <summary>
    /// Receives the number of golf balls held, not a yes or no.
    /// </summary>
    [field: Stored] public IntegerDataModel? GolfBallFound { get; private set; }

    [field: Stored] public QuestModel? BountifulBootyQuest { get; private set; }
    /// <summary>
    /// While this is current and not complete, the quest is cancelled and the objective removed
    /// from it.
    /// </summary>
    [field: Stored] public ObjectiveModel? OldObjective { get; private set; }

    [field: Stored] public QuestModel? TakeTheBaitQuest { get; private set; }
    [field: Stored] public ItemModel? Worm { get; private set; }
    [field: Stored] public IntegerDataModel? WormsFound { get; private set; }

    [field: Stored] public QuestModel? IndianaBonesQuest { get; private set; }
    [field: Stored] public ItemModel? Treasure { get; private set; }
    [field: Stored] public ItemModel? SurveyPicture { get; private set; }
    /// <summary>
    /// Exactly three moves the quest on from its third objective.
    /// </summary>
    [field: Stored] public IntegerDataModel? TreasureFoundCounter { get; private set; }

    /// <summary>
    /// The mountain repair needs this quest complete or on its final objective before it opens
    /// anything.
    /// </summary>
    [field: Stored] public QuestModel? RockpoolsQuest { get; private set; }
    /// <summary>
    /// Without it, only a completed rockpools quest lets the mountain quest start.
    /// </summary>
    [field: Stored] public ObjectiveModel? RockpoolsFinalObjective { get; private set; }
    /// <summary>
    /// Its completion selects the second-to-last mountain objective, unless the padlock has gone.
    /// </summary>
    [field: Stored] public MemoryModel? Memory5 { get; private set; }
    /// <summary>
    /// Key of the padlock in the save data cache. It must lead to a scene object activity state, or
    /// an error is logged and the padlock counts as still there.
    /// </summary>
    [field: Stored] public string MountainGatePadlockGUID { get; private set; } = "";
    /// <summary>
    /// Left out, the rockpools quest is not closed either, since the same repair does both.
    /// </summary>
    [field: Stored] public QuestModel? MountainFinalQuest { get; private set; }
}
