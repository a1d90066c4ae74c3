/*
 * Carries the references and tables that the analytics code works from: consent flags, panel
 * stacks, and the quests, memories and settings to watch. The view and the capturers subscribe to
 * these objects, while the controller searches the tables to turn an object into an ID. Capturers
 * walk the lists when they subscribe, so an entry added later gets no handler until the next
 * subscription.
 */
using Kestrel.Engine.Rendering;
using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.GraphicsSettings;
using Kestrel.UI.PanelSystem;
using Quillmoor.Accessibility;
using Quillmoor.Cutscenes;
using Quillmoor.Memories;
using Quillmoor.Player;
using Quillmoor.Quests;
using Quillmoor.Settings;
using Quillmoor.UI.AreaToasts;

namespace Quillmoor.Analytics;

/// <summary>What analytics watches, and the IDs under which it reports settings and flags.</summary>
public sealed class AnalyticsServiceModel : BriskServiceModel
{
    public PlayerModel Player = null!;
    public SingleVariableDataModel<bool> AnalyticsOptIn = null!;
    public SingleVariableDataModel<bool> AnalyticsFTUEComplete = null!;
    public SingleVariableDataModel<bool> EngineServicesInitialised = null!;
    public SingleVariableDataModel<bool>? DataTrackingAuthorised;
    [Stored] private List<MenuPageModel> _settingsPagesToTrack = [];
    /// <summary>
    /// An entry both marks the setting for comparison when the options open and close, and supplies
    /// the ID it is reported under.
    /// </summary>
    public List<SettingIDLookupEntry> SettingsLookup = [];
    /// <summary>
    /// The settings from here to TouchscreenMoveMode are handed to the settings capturer one by
    /// one, as their value types differ. One left unset is skipped.
    /// </summary>
    public SingleVariableDataModel<FontType>? DyslexicFont;
    public SingleVariableDataModel<ColourProfile>? ColourBlocking;
    public SingleVariableDataModel<QualityLevel>? QualityLevel;
    public SingleVariableDataModel<FullScreenMode>? FullScreenMode;
    public LocaleSingleVariableDataModel? Language;
    public SingleVariableDataModel<RunControlSchemeType>? RunMode;
    public SingleVariableDataModel<MobileMoveMode>? TouchscreenMoveMode;
    public PanelStackSystem SystemPanelStack = null!;
    public PanelStackSystem UIPanelStack = null!;
    public PanelType? LogbookPanelType;
    public PanelType SettingsMenuPanelType = null!;
    public ButtonModel? NewGameMenuButton;
    public CutsceneModel? Credits;
    public AreaToastSystemModel AreaTitleZoneSystem = null!;
    public List<QuestModel> QuestsToTrack = [];
    public List<MemoryModel> MemoriesToTrack = [];
    public List<BooleanRelations> BooleanLookup = [];
    /// <summary>
    /// An entry covers a setting together with one value, so a yes-or-no question needs two
    /// entries, one for true and one for false.
    /// </summary>
    public List<BooleanValueRelations> BooleanValueLookup = [];

    /// <summary>Flushes after every event, and describes it to the debug log.</summary>
    public bool EnableDebugging = true;

    public IReadOnlyList<MenuPageModel> SettingsPagesToTrack => _settingsPagesToTrack;

    /// <summary>A setting whose changes are reported, and its ID.</summary>
    public struct SettingIDLookupEntry
    {
        public DataAsset Setting;
        public string SettingID;
    }

    /// <summary>The ID of a flag.</summary>
    public struct BooleanRelations
    {
        public string ID;
        public SingleVariableDataModel<bool> Boolean;
    }

    /// <summary>The ID of one answer to a first-run question.</summary>
    public struct BooleanValueRelations
    {
        public BoolRelationalSetting Boolean;
        public bool Value;
        public string Id;
    }
}
