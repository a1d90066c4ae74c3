/*
 * Gathers the debug page's references, the state of its edit controls and its open popup in one
 * shared model. DebugMenuHandlerController reads the pick from DataModelSelector, copies its value
 * into the matching edit value and raises one of the three kind flags; DataModelSettingToggle
 * follows such a flag to show or hide a row. Popups pass through CurrentPopup, which keeps at most
 * one of them on record as open.
 */
using Kestrel.BriskHotspots;
using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.Logbook;
using Quillmoor.Minigames;
using Quillmoor.Quests;

namespace Quillmoor.DebugMenu;

/// <summary>Everything that the debug page refers to, and which of its selector popups is open.</summary>
public sealed class DebugMenuHandlerModel : BaseDataModel
{
    public BooleanSingleVariableDataModel? BriskSprintToggle;
    public ColourBlindSingleVariableDataModel? ColourblindSetting;

    public ModelSelectorModel? TeleportSelector;
    public ModelSelectorModel? SaveProfileSelector;
    public ModelSelectorModel? SaveProfileCreateSelector;
    public ModelSelectorModel? InventorySelector;
    public ModelSelectorModel? ItemCategorySelector;
    public ModelSelectorModel? ItemSelector;
    public ModelSelectorModel DataModelCategorySelector = null!;
    /// <summary>
    /// UpdateDataModelOptionViews reads CurrentSelection from here without a null check, so it must
    /// be assigned.
    /// </summary>
    public ModelSelectorModel DataModelSelector = null!;

    // What the popups list.
    public List<DataModelGroupModel> DataModelGroups = [];
    public List<AssetReference<BaseDataModel>> AllInventoriesRefs = [];
    public List<AssetReference<BaseDataModel>> AllItemsRefs = [];

    // The picked data model's value, and which control edits it.
    public BooleanSingleVariableDataModel BooleanEditValue = null!;
    public FloatSingleVariableDataModel FloatEditValue = null!;
    public IntegerSingleVariableDataModel IntegerEditValue = null!;
    /// <summary>
    /// ShowOnly sets all three kind flags, leaving one true. The edit value is filled before that,
    /// because a row that appears may read it at once. A pick of another type leaves the flags and
    /// values as they were.
    /// </summary>
    public BooleanSingleVariableDataModel IsDataModelBoolean = null!;
    public BooleanSingleVariableDataModel IsDataModelFloat = null!;
    public BooleanSingleVariableDataModel IsDataModelInteger = null!;
    /// <summary>
    /// Searched by LoadedDataModel, so a pair does not apply to its model until that is filled in.
    /// The first match wins, and a match whose Limit is null gives null, not the default.
    /// </summary>
    public List<DataModelLimitPair> LimitsLookup = [];
    public DataModelSettingLimit DefaultSettingLimit = null!;

    // Buttons that a tester's own tools can listen to, and what those would work on. The game binds nothing to them.
    public ButtonModel? AddDropletsButton;
    public ButtonModel? MaxDropletsButton;
    public ButtonModel? MegaTobbinButton;
    public ButtonModel? UnlockMemoriesButton;
    public ButtonModel? SaveButton;
    public ButtonModel? LoadButton;
    public ButtonModel? EnableJournalAndInventoryButton;
    public ButtonModel? CompleteGameButton;
    public ButtonModel? AddItemButton;
    public ButtonModel? ApplyDataModelChangesButton;
    public ButtonModel? MinigameUnlockButton;
    public int DropletIncrement = 10;
    public InventoryModel? ToolsInventoryModel;
    public ItemCategory? ToolsCategoryModel;
    public ItemCategory? DebugItemCategory;
    public SingleVariableDataModel<bool>? JournalEnabled;
    public SingleVariableDataModel<bool>? InventoryEnabled;
    public DataModelGroupModel? AllDataModelsGroup;
    public DataModelGroupModel? AllBooleanDataModelsGroup;
    public DataModelGroupModel? AllFloatDataModelsGroup;
    public DataModelGroupModel? AllIntegerDataModelsGroup;
    public DataModelGroupModel? AllAbilityUnlocksGroup;
    public List<ItemModel> MinigameRequiredItems = [];
    public List<SingleVariableDataModel<bool>> MinigameTrueBooleans = [];
    public List<HotspotModel> MinigameHotspots = [];
    public InventoryModel? MinigameItemInventory;
    public List<AssetReference<DataAsset>> AllCategoriesRefs = [];
    public List<AssetReference<BaseDataModel>> AllMemoriesRefs = [];
    public List<AssetReference<BaseDataModel>> AllQuestsRefs = [];
    public List<AssetReference<BaseDataModel>> AllMinigamesRefs = [];
    public List<BooleanDataModel> AbilityUnlockBools = [];
    public InputActionDefinition? ColourblindFilterDebugForwardInput;
    public InputActionDefinition? ColourblindFilterDebugBackwardInput;
    public InputActionDefinition? PopupCloseInput;

    private ISelectorPopup? _currentPopup;
    private bool _isSelectorPopupOpen;

    public event Action<bool>? OnPopupToggled;

    /// <summary>
    /// These lists cannot be replaced from outside, so they are filled in place; AreAssetsLoaded is
    /// set separately and does not follow from their contents.
    /// </summary>
    public List<InventoryModel> AllInventories { get; } = [];

    public List<ItemCategory> AllItemCategories { get; } = [];

    public List<ItemModel> AllItems { get; } = [];

    public List<JournalMemoryModel> AllMemories { get; } = [];

    public List<QuestModel> AllQuests { get; } = [];

    public List<MinigameModel> AllMinigames { get; } = [];

    /// <summary>Whether the lists above have been filled.</summary>
    public bool AreAssetsLoaded { get; set; }

    public bool IsSelectorPopupOpen => _isSelectorPopupOpen;

    /// <summary>Setting it closes the popup that was open.</summary>
    public ISelectorPopup? CurrentPopup
    {
        get => _currentPopup;
        set
        {
            // Without this, setting the popup that is already open would close it and leave it
            // recorded as open.
            if (value == _currentPopup)
                return;

            // CurrentPopup still returns the old popup while Close runs.
            _currentPopup?.Close();
            _currentPopup = value;
            // Going from none to popup A raises true, swapping A for B leaves the flag true and
            // raises nothing, and going from B to none raises false.
            Change.Set(ref _isSelectorPopupOpen, value is not null, OnPopupToggled);
        }
    }
}
