/*
 * Takes the whole game through booting, loading, saving, relaunching and quitting, and checks the
 * state on the far side of each step. Tests build a history first, for example with EnterWorld and
 * SaveNow, then cross a boundary such as Relaunch or QuitToMenu, or break something on the way.
 * Progress and Picked, which the constructor adds as content, stand for the player's progress.
 * Loads, menus and fades run over frames, so readings are taken at chosen moments between
 * RunUntil, RunFrames and Await, and moving a wait changes what a test proves.
 */
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.UI.PanelSystem;
using Quillmoor.Audio.Music;
using Quillmoor.Saving;
using Quillmoor.UI;
using Quillmoor.Zones;

namespace Quillmoor.Tests.WorldFlow;

public sealed class GameLoadTests : GameTest
{
    public GameLoadTests() => AddContent("Data/World/Test.assets.yaml", """
        Progress: IntegerSingleVariableDataModel
        Picked: SavedStringList
        """);

    private static IntegerSingleVariableDataModel Progress => Asset<IntegerSingleVariableDataModel>("Test/Progress");
    private static PlayerStartModel Start => Service<PlayerStartSystemModel>().StartsInPreferenceOrder[0];

    [Fact]
    public void Continuing_covers_the_screen_first_fills_the_bar_and_ends_at_the_last_respawn_zone()
    {
        BootToMenu();
        // The zone lies about 1.4 units from the start, well outside the 0.3 tolerance, so
        // arriving at the start cannot pass for arriving at the zone.
        var place = Start.Position + new Vector3(1, 0, 1);
        AddContent("Data/World/Stop.asset.yaml", $$"""
            RespawnZoneModel:
              respawnLocation: { name: Place, scenePath: {{Start.ScenePath}}, position: [{{place.X}}, {{place.Y}}, {{place.Z}}] }
            """);
        EnterWorld();
        Near.Equal(Start.Position, PlayerObject.Transform.Position, 0.3f);
        // The trigger is dropped on the player, who still stands at the start. A few frames then
        // let it make the zone the last one reached, before SaveNow records it.
        SpawnTemplate("{ use: Triggers/Respawn, zone: World/Stop }").Transform.Position = Start.Position;
        RunFrames(5);
        SaveNow();
        Relaunch();
        BootToMenu();
        Assert.True(SaveModel.IsMainSaveProfileValid);

        Saves.RequestGameLoad();
        RunUntil(() => World.Find<LoadingScreenView>() is not null);
        var screen = World.Find<LoadingScreenView>()!;
        var bar = screen.GetComponentsInChildren<Image>().Single(image => image.Name == "Water");
        var phases = Service<LoaderFactory>().SceneSystemModel;
        // The moment at which the splash phase is left is the one that counts: the screen must
        // already be opaque while the bar still stands at 0.
        RunUntil(() => phases.CurrentPhase != phases.SplashPhase);
        Assert.Equal((1, 0), (screen.GetComponent<CanvasGroup>()!.Alpha, bar.FillAmount));
        // Loading ends before the screen goes, so the full bar is read between the two waits,
        // while the screen still exists.
        RunUntil(() => !Service<LoadingScreenModel>().IsLoading);
        Assert.Equal(1, bar.FillAmount);
        RunUntil(() => !screen.IsAlive());

        Near.Equal(place, PlayerObject.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_returning_player_who_never_reached_a_respawn_zone_starts_at_the_preferred_start()
    {
        EnterWorld();
        MovePlayer(Start.Position + new Vector3(0, 100, 0));
        // With neither an active zone nor a respawn location, nothing but the preferred start is
        // left. The player was moved 100 units up, so a kept position would fail the check below.
        Asset<ZoneSystemModel>("Zones/RespawnZoneSystemModel").ActiveZone = null;
        PlayerModel.RespawnLocation = null;

        SaveAndContinue();

        Assert.True(PlayerModel.HasPlayedBefore);
        Near.Equal(Start.Position, PlayerObject.Transform.Position, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Resetting_the_game_leaves_no_progress(bool beforeAnyLoad)
    {
        EnterWorld();
        Progress.Value = 7;
        // The name of this node serves as a marker: it would turn up in the text of the save file
        // if the reset left runtime data behind.
        RuntimeSaveDataCache.Instance.CreateRuntimeDataNode<TransformSaveStateModel>("moved", savingEnabled: true);
        var coin = SpawnTemplate("GroupedSceneObjectActivitySaveStateView: { savedStringList: Test/Picked }");
        PlayerObject.Scene!.Adopt(coin);
        coin.SetActive(false);
        SaveNow();
        if (beforeAnyLoad)
        {
            // In this case the reset runs at the menu of a new run that has loaded nothing yet,
            // and Default.json from the earlier run is gone. Being at the menu already, it is told
            // not to return there.
            File.Delete(AddressableData.SaveFolder + "Default.json");
            Relaunch();
            BootToMenu();
        }

        // The handle is dropped and the lock never given back, so the reset has to get through
        // while saving is locked.
        Saves.AddSavingLock();
        Await(Saves.ResetToDefaultSaveFile(returnToMenu: !beforeAnyLoad));
        Assert.DoesNotContain("moved", File.ReadAllText(SaveFilePath));
        EnterWorld();

        Assert.Equal(0, Progress.Value);
        Assert.Empty(Asset<SavedStringList>("Test/Picked").SavedStrings);

        // Once more in the same run: the first reset must have left the pristine game behind for this one.
        Progress.Value = 7;
        SaveNow();
        Await(Saves.ResetToDefaultSaveFile());
        EnterWorld();
        Assert.Equal(0, Progress.Value);
    }

    [Fact]
    public void Quitting_to_the_menu_and_continuing_piles_nothing_up()
    {
        AddContent("Data/World/Tune.asset.yaml", "AudioZoneModel: { musicModel: { audioEvent: Music/Menu } }");
        EnterWorld();
        var audioZones = Asset<ZoneSystemModel>("Zones/AudioZoneSystemModel");
        // Tune becomes the one active audio zone, so there is music that quitting has to clear
        // away. An item left over from the round before would make the stack hold more than one.
        new ZoneSystemController(audioZones).SetActiveZone(Asset<ZoneModel>("World/Tune"), clearOtherZones: true);
        Progress.Value = 3;

        List<int> objectCounts = [];
        for (var round = 0; round < 3; round++)
        {
            QuitToMenu();
            Assert.Null(World.FindByTag("Player"));
            EnterWorld();
            // Objects that come and go just after entry get time to settle, because the counts are
            // compared exactly.
            RunSeconds(10);
            objectCounts.Add(World.FindAll<Transform>(includeInactive: true).Count);
            Assert.Single(Service<MusicSystemModel>().MusicItemStack);
        }

        // Three equal counts collapse to one distinct value, while a leak of one object a round,
        // such as 500, 501, 502, would leave three.
        Assert.Single(objectCounts.Distinct());
        // Progress was set to 3 with no explicit save, so quitting must carry it over, and must
        // also leave no saving lock held.
        Assert.Equal((3, false), (Progress.Value, SaveModel.IsSavingLocked));
    }

    [Fact]
    public void A_system_menu_stops_time_and_autosave_and_a_game_menu_stops_neither()
    {
        EnterWorld();
        var menus = MenuServiceController.ForService();
        var model = Service<MenuServiceModel>();
        SaveModel.AutoSaveInterval.Value = 1;
        AddContent("BlankPanel.template.yaml", "{ rect: fill, PanelView: {} }");
        var panel = LoadAsset<PanelType>("PanelType: { panelTemplate: BlankPanel }");
        Await(menus.TryTurnOnSystemPanel(panel));
        // The readings start a second after the panel opens, so a save already under way cannot be
        // taken for one made during the pause. The three seconds that follow would hold several
        // autosaves at an interval of 1.
        RunSeconds(1);
        var (time, lastSave) = (Clock.Time, SaveModel.LastSaveTime);
        RunSeconds(3);
        Assert.Single(model.SystemMenuPanelStackSystem.Stack);
        Assert.Equal((time, lastSave), (Clock.Time, SaveModel.LastSaveTime));

        Await(menus.HideAllSystemMenus());
        // The system menus must be gone first, since they would still hold the clock. The same
        // panel is then used as a game menu, and both readings are taken anew.
        Await(menus.ToggleGameMenuPanel(panel, shouldCloseAllGamePanels: false));
        (time, lastSave) = (Clock.Time, SaveModel.LastSaveTime);
        RunSeconds(3);
        Assert.Single(model.GameMenuPanelStackSystem.Stack);
        Assert.True(Clock.Time > time && SaveModel.LastSaveTime > lastSave);
    }

    [Fact]
    public void A_pause_that_fails_leaves_the_next_one_free()
    {
        EnterWorld();
        var stack = Service<MenuServiceModel>().SystemMenuPanelStackSystem.Stack;
        stack.ItemAdded += FailOnce;
        GameStateTransitionController.PauseGame();
        RunSeconds(1);
        // PauseGame is not awaited here, so the exception shows up as a reported error and not as
        // a throw in the test.
        ExpectError("The disk caught fire");
        Await(MenuServiceController.ForService().HideAllSystemMenus());

        GameStateTransitionController.PauseGame();
        RunSeconds(1);

        Assert.NotNull(World.Find<PauseMenu>());

        void FailOnce(IPanelViewController panel)
        {
            // The handler takes itself off before it throws, so the second pause meets no failure.
            stack.ItemAdded -= FailOnce;
            throw new IOException("The disk caught fire");
        }
    }

    [Theory]
    [InlineData("""{"Version":"1.0.0","Stat""", new[] { "Failed to read save data" })] // cut short
    [InlineData("[1, 2]", new[] { "Failed to read save data" })]
    [InlineData("""{"Version":"99.0","StaticNodes":{}}""", new[] { "made by a newer version", "Failed to convert" })]
    [InlineData(null, new string[0])] // a first game has nothing to tell
    public void A_damaged_save_is_kept_aside_and_a_new_game_starts_with_word_of_it(string? text, string[] errors)
    {
        // With null no file is written, which makes this a first game and not a damaged one.
        if (text is not null)
            SafeFile.WriteAllText(SaveFilePath, text);

        EnterWorld();
        RunSeconds(1);

        // The toast view is in the world in every case, so finding it proves nothing. Whether it
        // has something to tell shows in its alpha and in IsToasting.
        var toast = World.FindAll<ToastView>().Single(view => view.SceneObject.Name == "Unreadable save");
        var shown = string.Join('\n', toast.GetComponentsInChildren<TextLabel>().Select(label => label.ShownText));
        Assert.True(PlayerModel.HasPlayedBefore);
        if (text is null)
        {
            Assert.Equal((false, 0f), (Asset<ToastModel>("Flow/UnreadableSave").IsToasting, toast.GetComponent<CanvasGroup>()!.Alpha));
            return;
        }

        foreach (var error in errors)
            ExpectError(error);

        // The copy must hold the damaged text unchanged, and as the first one it gets the number
        // 1.
        Assert.Equal(text, File.ReadAllText(SaveFilePath + ".unreadable-1"));
        Assert.Equal(1, toast.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal("Your file could not be read\nA copy is kept aside, beside your saves.\nA fresh file begins.", shown);
    }

    [Fact]
    public void A_load_that_fails_ends_at_the_menu_and_can_be_tried_again()
    {
        BootToMenu();
        var loading = Service<LoadingScreenModel>();
        loading.OnIsDataLoadCompleteChanged += Fail;

        Saves.RequestGameLoad();
        // Both conditions are needed: the load must have ended and its screen must have gone
        // before the menu counts as reached.
        RunUntil(() => !SaveModel.IsLoadInProgress && World.Find<LoadingScreenView>() is null);
        ExpectError("The disk caught fire");
        Assert.False(File.Exists(SaveFilePath));

        // Fail stays subscribed until this line and would break the second load as well.
        loading.OnIsDataLoadCompleteChanged -= Fail;
        EnterWorld();
        Assert.NotNull(PlayerObject);

        static void Fail(bool isComplete) => throw new IOException("The disk caught fire");
    }

    [Fact]
    public void A_load_goes_on_without_its_screen()
    {
        BootToMenu();
        // Without its layer the loading screen has nowhere to appear. The load must report that
        // and still bring the player into the world.
        new Kestrel.UI.UILayerSystemController(Service<Kestrel.UI.UILayerSystemModel>())
            .RemoveLayer(Service<LoadingScreenModel>().LoadingUILayer);

        EnterWorld();
        RunFrames(2);

        ExpectError("The loading screen could not be shown");
        Assert.NotNull(PlayerObject);
    }

    [Fact]
    public void Quitting_during_a_load_stops_the_loading_screen_where_it_is()
    {
        BootToMenu();
        Saves.RequestGameLoad();
        RunUntil(() => World.Find<LoadingScreenView>() is not null);
        var screen = World.Find<LoadingScreenView>()!;
        RunFrames(3);
        var alpha = screen.GetComponent<CanvasGroup>()!.Alpha;

        App.Quit();
        RunFrames(3);

        // The alpha equals the value read just before quitting, so the fade did not move during
        // the three frames that ran afterwards.
        Assert.Equal((false, alpha), (screen.Enabled, screen.GetComponent<CanvasGroup>()!.Alpha));
    }
}
