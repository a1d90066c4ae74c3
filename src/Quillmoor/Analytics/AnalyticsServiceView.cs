/*
 * Connects game events to the analytics controller for as long as the view is enabled. Regions,
 * the logbook and the credits are reported straight from its own handlers, while quests, memories
 * and settings are left to three capturers that are subscribed and unsubscribed along with it.
 * Opening and closing the settings panel marks the start and end of a visit for the settings
 * capturer. The consent flags it passes to its base class decide separately when collection runs.
 */
using Kestrel.UI.PanelSystem;
using Quillmoor.UI;
using static Quillmoor.Analytics.AnalyticsConsts.EventNameConsts;

namespace Quillmoor.Analytics;

/// <summary>Follows the player's consent, and reports regions, menus, quests, memories and settings unasked.</summary>
public sealed class AnalyticsServiceView : AnalyticsConsentBehaviour
{
    private readonly QuestCompleteCapturer _quests = new();
    private readonly SettingsChangedCapturer _settings = new();
    private readonly MemoryCompleteCapturer _memories = new();

    protected override SingleVariableDataModel<bool> OptIn => Model.AnalyticsOptIn;
    protected override SingleVariableDataModel<bool> IsAnswered => Model.AnalyticsFTUEComplete;
    protected override SingleVariableDataModel<bool> AreServicesInitialised => Model.EngineServicesInitialised;

    /// <summary>
    /// Fetched again from the locator if the cached object is no longer alive.
    /// </summary>
    private AnalyticsServiceModel Model => field.IsAlive() ? field : field = BriskServiceLocator.Get<AnalyticsServiceModel>();
    private AnalyticsServiceController Controller => field ??= new AnalyticsServiceController(Model);
    private MenuServiceModel Menus => field.IsAlive() ? field : field = BriskServiceLocator.Get<MenuServiceModel>();

    protected override void OnEnable()
    {
        Model.Player.OnWorldRegionChanged += OnWorldRegionChanged;
        Model.UIPanelStack.Stack.ItemAdded += OnPanelAdded;
        Model.SystemPanelStack.Stack.ItemAdded += OnPanelAdded;
        // Removals are watched on this stack alone, so a visit to the options ends when their
        // panel leaves it.
        Model.SystemPanelStack.Stack.ItemRemoved += OnSystemPanelRemoved;
        Model.Credits?.OnCutsceneCompleteChanged += OnCreditsCompleteChanged;
        _quests.Subscribe();
        _settings.Subscribe();
        _memories.Subscribe();
    }

    protected override void OnDisable()
    {
        // Model may need the locator to find its object again, so nothing below is tried once the
        // locator is gone.
        if (!BriskServiceLocator.HasInstance)
            return;

        Model.Player.OnWorldRegionChanged -= OnWorldRegionChanged;
        Model.UIPanelStack.Stack.ItemAdded -= OnPanelAdded;
        Model.SystemPanelStack.Stack.ItemAdded -= OnPanelAdded;
        Model.SystemPanelStack.Stack.ItemRemoved -= OnSystemPanelRemoved;
        Model.Credits?.OnCutsceneCompleteChanged -= OnCreditsCompleteChanged;
        _quests.Unsubscribe();
        _settings.Unsubscribe();
        _memories.Unsubscribe();
    }

    private void OnWorldRegionChanged(RegionModel? region)
    {
        // The region is null when the player is in none, and there is then nothing to name.
        if (region is not null)
            Controller.LogRegionEntered(region);
    }

    private void OnPanelAdded(IPanelViewController panel)
    {
        if (panel.PanelType == Menus.LogbookPanelType)
            Controller.LogEvent(LogbookOpened);
        // The values must be stored now, before the player can alter them, or closing would have
        // nothing to compare with.
        if (panel.PanelType == Model.SettingsMenuPanelType)
            _settings.CacheSettingsProfile();
    }

    private void OnSystemPanelRemoved(IPanelViewController panel)
    {
        // Other panels can close on this stack during a visit, and they must not end it.
        if (panel.PanelType == Model.SettingsMenuPanelType)
            _settings.FlushChangedSettingsEvents();
    }

    private void OnCreditsCompleteChanged(bool isComplete)
    {
        if (isComplete)
            Controller.LogEvent(CreditsComplete);
    }
}
