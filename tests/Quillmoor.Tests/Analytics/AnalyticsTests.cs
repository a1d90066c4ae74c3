/*
 * Follows analytics events from the game to the local file that the client writes, and checks when
 * they may be written at all. Most tests boot the game, call Agree to give consent, do something
 * in the game and compare Collected with the exact lines expected. Collected reads the file afresh
 * at each use and passes its records through Describe, so both the order of events and the order
 * of parameters count. One test puts a CallsClient in place of the file client to see the calls
 * made on quitting.
 */
using Kestrel.BriskActionGraph;
using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.GraphicsSettings;
using Newtonsoft.Json.Linq;
using Quillmoor.Analytics;
using Quillmoor.Logbook;
using Quillmoor.Memories;
using Quillmoor.Quests;
using Quillmoor.UI;

namespace Quillmoor.Tests.Analytics;

public sealed class AnalyticsTests : GameTest
{
    private static AnalyticsServiceModel Model => Service<AnalyticsServiceModel>();
    private static AnalyticsServiceController Controller => new(Model);

    /// <summary>The events in the file, each as its name followed by its parameters.</summary>
    private static string[] Collected => File.Exists(LocalAnalyticsClient.FilePath)
        ? [.. File.ReadLines(LocalAnalyticsClient.FilePath).Select(JObject.Parse).Select(Describe)]
        : [];

    [Fact]
    public void Nothing_is_collected_before_a_yes_and_opting_out_stops_and_erases()
    {
        BootToMenu();
        Model.AnalyticsOptIn.Value = true;
        RunFrames(3);
        // Opting in isn't enough while AnalyticsFTUEComplete is unset. This event is dropped, not
        // kept for later, since it is still missing after Agree.
        Controller.LogEvent("Unanswered");

        Agree();
        Controller.LogDropletsCollected(3);
        Assert.Equal(["DropletsCollected DropletAmount=3 RegionID= AreaID="], Collected);

        // Withdrawing consent also removes what was already written, so the droplet event has to
        // disappear along with the refused one.
        Model.AnalyticsOptIn.Value = false;
        Controller.LogEvent("Refused");
        Assert.Empty(Collected);
    }

    [Fact]
    public void Events_that_were_still_waiting_are_written_on_quitting()
    {
        BootToMenu();
        Agree();
        // With debugging off, a logged event waits instead of reaching the file at once, which
        // leaves something for the relaunch to write.
        Model.EnableDebugging = false;
        Controller.LogEvent("Late");
        Assert.Empty(Collected);

        Relaunch();

        Assert.Equal(["Late"], Collected);
    }

    [Fact]
    public void A_yes_is_flushed_and_stopped_on_quitting_even_before_the_services_report()
    {
        BootToMenu();
        var client = new CallsClient();
        // The client is swapped after booting and the first run is left unfinished, so no Start is
        // expected. The opt-in alone must be enough for quitting to flush first and stop second.
        AnalyticsService.Client = client;
        Model.AnalyticsFTUEComplete.Value = false;
        Model.AnalyticsOptIn.Value = true;
        RunFrames(3);

        Relaunch();

        Assert.Equal(["Flush", "Stop"], client.Calls);
    }

    [Fact]
    public void Only_tracked_quests_and_memories_report_and_only_on_completion()
    {
        AddContent("Data/World/Trial.quests.yaml", """
            Tracked: { title: T | T, icon: Icons/Star, region: Campsite_RegionModel, type: Tertiary, objectives: { Do: O | O } }
            Other: { title: T | T, icon: Icons/Star, region: Campsite_RegionModel, objectives: { Idle: O | O } }
            """);
        BootToMenu();
        Agree();
        QuestModel[] quests = [Asset<QuestModel>("Trial/Tracked"), Asset<QuestModel>("Trial/Other")];
        MemoryModel[] memories = [DataAsset.Create<MemoryModel>(), DataAsset.Create<MemoryModel>()];
        memories[0].Name = "Geese";
        var view = World.Find<AnalyticsServiceView>()!;
        // The view is switched off while the tracked lists are replaced, so that enabling it makes
        // it take up the new ones.
        view.Enabled = false;
        (Model.QuestsToTrack, Model.MemoriesToTrack) = ([quests[0]], [memories[0]]);
        view.Enabled = true;

        // The first pair is tracked and the second isn't. The pass with false must add nothing, as
        // only completion is reported.
        foreach (var isComplete in new[] { true, false })
        {
            // The assignment runs from right to left: objective, quest, memory. The expected
            // events follow that order.
            foreach (var (quest, memory) in quests.Zip(memories))
                memory.IsComplete = quest.IsComplete = quest.Objectives[0].IsComplete = isComplete;
        }

        Assert.Equal(2, (int)QuestModel.QuestType.Tertiary);
        Assert.Equal(
            [
                "ObjectiveComplete QuestID=Tracked QuestType=Tertiary ObjectiveID=Do",
                "QuestComplete QuestID=Tracked QuestType=Tertiary",
                "MemoryComplete MemoryID=Geese",
            ],
            Collected);
    }

    [Fact]
    public void Settings_report_once_for_each_net_change_when_the_options_close()
    {
        BootToMenu();
        Agree();
        var menus = MenuServiceController.ForService();
        // The first toggle opens the panel and the second closes it; changes made in between are
        // compared only on closing.
        Await(menus.ToggleSystemMenuPanel(Model.SettingsMenuPanelType));

        // Two changes to quality give one event with the last value, Low. RunMode goes back to its
        // starting value, so it has no net change and no event.
        Model.QualityLevel!.Value = QualityLevel.Ultra;
        Model.QualityLevel.Value = QualityLevel.Low;
        Model.RunMode!.Value = Model.RunMode.Value + 1;
        Model.RunMode.Value = Model.RunMode.StartingValue;
        Assert.Empty(Collected);

        Await(menus.ToggleSystemMenuPanel(Model.SettingsMenuPanelType));
        Assert.Equal(["SettingChanged SettingID=Quality StringSettingValue=Low"], Collected);
    }

    [Fact]
    public void A_panel_of_both_watched_types_opens_the_logbook_and_a_settings_visit()
    {
        BootToMenu();
        Agree();
        var menus = MenuServiceController.ForService();
        // One panel type now matches both checks. Opening it must log the logbook event and also
        // begin a settings visit, or the quality change would go unreported on closing.
        Model.SettingsMenuPanelType = Service<MenuServiceModel>().LogbookPanelType;
        Await(menus.ToggleSystemMenuPanel(Model.SettingsMenuPanelType));

        Model.QualityLevel!.Value = QualityLevel.Low;

        Await(menus.ToggleSystemMenuPanel(Model.SettingsMenuPanelType));
        Assert.Equal(["LogbookOpened", "SettingChanged SettingID=Quality StringSettingValue=Low"], Collected);
    }

    [Fact]
    public void A_graphs_event_reads_its_variables_when_it_is_sent()
    {
        // The first node sets high before the event node runs, so High must show 0.375 and not the
        // variable's initial value. Floats are cut to two decimals with exact halves going to
        // even: 0.125 gives 0.12 and 0.375 gives 0.38. 2.675 has no exact binary form and is
        // stored slightly lower, so it gives 2.67.
        AddContent("Trial.graph.yaml", """
            variables: { high: Float }
            nodes:
              - SetFloatSharedVariableNode: [$high, 0.375]
              - LogAnalyticEventNode:
                  event:
                    eventName: Scored
                    boolParams: [{ paramName: Won, paramValue: true }]
                    intParams: [{ paramName: Score, paramValue: 7 }]
                    floatParams: [{ paramName: Low, paramValue: 0.125 }, { paramName: High, paramValue: $high }, { paramName: Near, paramValue: 2.675 }]
                    stringParams: [{ paramName: Who, paramValue: Dot }]
              - LogSingleStringAnalyticFromItemNode: [Found, Item, Items/Tools/Shovel]
              - LogSingleStringAnalyticFromBoolNode: [Learnt, Skill, Abilities/CanClimb]
            """);
        EnterWorld();
        Agree();

        SpawnTemplate("ActionGraphController: { graph: Trial, startOnEnable: true }");
        RunFrames(5);

        Assert.Equal(["Scored Who=Dot Low=0.12 High=0.38 Near=2.67 Score=7 Won=True", "Found Item=Shovel", "Learnt Skill=Climb"], Collected);
    }

    [Fact]
    public void A_first_run_answer_is_named_by_its_lookup_entry_or_else_by_its_value()
    {
        BootToMenu();
        Agree();
        var sway = Asset<BoolRelationalSetting>("Settings/CameraSway");
        var tooltips = Asset<BooleanSingleVariableDataModel>("Settings/Tooltips");

        // The sway answer is named by its entry for false in the lookup, CameraStill, while the
        // tooltips answer appears as its bare value, True.
        sway.Value = false;
        Controller.LogFTUEOptionSelectedEvent(sway);
        tooltips.Value = true;
        Controller.LogFTUEOptionSelectedEvent(tooltips);

        // An answer the table has no name for, and a setting that is no answer at all, are refused.
        Model.BooleanValueLookup.RemoveAll(entry => !entry.Value);
        Controller.LogFTUEOptionSelectedEvent(sway);
        ExpectError("as no entry found in the lookup table");
        Controller.LogFTUEOptionSelectedEvent(Asset<FloatRelationalSetting>("Settings/Volume/Master"));
        ExpectError("as it is not of type bool");

        Assert.Equal(["FTUEOptionSelected SettingID=CameraStill", "FTUEOptionSelected SettingID=True"], Collected);
    }

    [Fact]
    public void Regions_the_logbook_and_the_way_back_to_the_menu_are_noted()
    {
        EnterWorld();
        Agree();

        // The player needs time inside the region before the logbook opens, as the events are
        // expected in the order in which they happened.
        MovePlayer(new Vector3(41.8f, 1.5f, 12.5f));
        RunSeconds(1);
        Await(MenuServiceController.ForService().ToggleLogbookPage(LogbookPages.Journal, shouldCloseAllGamePanels: true));
        QuitToMenu();

        Assert.Equal(["RegionEntered RegionID=Campsite_RegionModel", "LogbookOpened", "ReturnToMenu"], Collected);
    }

    /// <summary>
    /// Gives the name alone for an event without parameters, as in "Late", and otherwise adds pairs
    /// in stored order, as in "QuestComplete QuestID=Tracked QuestType=Tertiary".
    /// </summary>
    private static string Describe(JObject record) =>
        record["name"] + string.Concat(record["parameters"]!.Children<JProperty>().Select(pair => $" {pair.Name}={pair.Value}"));

    /// <summary>
    /// Sets both flags that collection depends on, then runs frames so that the service can act on
    /// them. The game must already be booted, because the model is fetched from the running
    /// services.
    /// </summary>
    private static void Agree()
    {
        Model.AnalyticsOptIn.Value = Model.AnalyticsFTUEComplete.Value = true;
        RunFrames(3);
    }

    /// <summary>Notes what the game asks of the client.</summary>
    private sealed class CallsClient : IAnalyticsClient
    {
        public List<string> Calls { get; } = [];

        public void StartDataCollection() => Calls.Add("Start");

        public void StopDataCollection() => Calls.Add("Stop");

        /// <summary>
        /// Events are left out of Calls, so the list shows only the control calls and their order.
        /// </summary>
        public void RecordEvent(AnalyticsRecord record) { }

        public void Flush() => Calls.Add("Flush");

        public void RequestDataDeletion() => Calls.Add("Delete");
    }
}
