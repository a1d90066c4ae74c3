/*
 * Covers small parts of the game that have little to do with each other: render settings, graph
 * history, popups, change events, asset release and rotation comparison. Tests that need a running
 * game boot to the menu or enter the world first, then act on shared models and services and read
 * the same objects again. The others build their models or views directly and need no scene.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.SettingsToolkit;
using Quillmoor.AssetManagement;
using Quillmoor.Minimap;
using Quillmoor.Timing;
using Quillmoor.Utilities;

namespace Quillmoor.Tests.WorldFlow;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void A_volume_sets_its_look_once_and_leaves_later_changes_alone()
    {
        BootToMenu();
        SpawnTemplate("{ use: Triggers/Box, RenderSettingSnapshotVolume: { snapshot: { fogEndDistance: 12 } } }");
        SpawnTemplate("{ tag: Player, CapsuleController: {} }");

        RunFrames(5);
        Assert.Equal((12, true), (RenderSettings.Current.FogEndDistance, RenderSettings.Current.Fog));

        // The player still stands in the volume here. If the snapshot were applied on each frame,
        // five more frames would bring the distance back to 12.
        RenderSettings.Current.FogEndDistance = 30;
        RunFrames(5);
        Assert.Equal(30, RenderSettings.Current.FogEndDistance);
    }

    [Fact]
    public void Running_graphs_are_forgotten_after_a_game_load_but_not_after_the_settings()
    {
        BootToMenu();
        Await(AddressableData.InitGame());
        var history = Service<ActionGraphSystemService>().HistoryModel;
        history.ActiveActionGraphModels.Add("running");
        history.CompletedActionGraphModels.Add("done");
        // Both names are in the history before the save, so the game load further down can give
        // "done" back while "running" has to be dropped.
        SaveNow();
        Await(AddressableData.SaveSettings(""));

        Await(AddressableData.LoadSettings(""));
        Assert.Contains("running", history.ActiveActionGraphModels);

        Await(AddressableData.LoadGameData("Profile0"));
        Assert.Empty(history.ActiveActionGraphModels);
        Assert.Contains("done", history.CompletedActionGraphModels);
    }

    [Fact]
    public void Every_way_back_to_the_menu_closes_open_popups_and_forgets_their_answers()
    {
        EnterWorld();
        var popup = Asset<PopupModel>("Menus/QuitPopup");
        // The second round shows that the reset works again after it has been used, which needs
        // ResetRequested to have gone back to false.
        for (var round = 0; round < 2; round++)
        {
            popup.IsPopupOpened = true;
            popup.ConfirmationCallback = () => { };

            QuitToMenu();

            var reset = Service<PopupResetSystemModel>();
            Assert.Equal((false, null, false), (popup.IsPopupOpened, popup.ConfirmationCallback, reset.ResetRequested));
            EnterWorld();
        }
    }

    /// <summary>
    /// A change has to be greater than float.Epsilon, so a step of exactly that size raises nothing
    /// and twice that size does. Infinity minus infinity is NaN, and no comparison finds NaN
    /// greater than anything, so a test on the difference stays silent there too.
    /// </summary>
    [Theory]
    [InlineData(0, float.Epsilon, false)] // the very next float is no change
    [InlineData(0, 2 * float.Epsilon, true)]
    [InlineData(1, 0, true)]
    [InlineData(1, float.NaN, false)] // a NaN differs by no amount at all
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, false)]
    public void The_time_scale_and_a_map_icons_scale_change_only_by_more_than_the_smallest_float(float from, float to, bool isRaised)
    {
        var model = LoadAsset<TimeScaleModel>($"TimeScaleModel: {{ timeScale: {from} }}");
        var icon = LoadAsset<MinimapIconModel>($"MinimapIconModel: {{ baseMapScale: {from} }}");
        var raised = (Time: false, Map: false);
        // The handlers are added after loading, so the starting value cannot count as a change.
        model.OnTimeScaleChanged += _ => raised.Time = true;
        icon.OnBaseMapScaleChanged += _ => raised.Map = true;

        new TimeScaleController(model).SetTimeScale(to);
        icon.BaseMapScale = to;

        Assert.Equal((isRaised, isRaised), raised);
    }

    [Fact]
    public void A_view_releases_what_it_loaded_when_it_is_destroyed()
    {
        var view = Spawn<AssetManagingView>();
        var reference = new AssetReference("Transitions/Fade");
        var instance = Assets.InstantiateAsync("Triggers/Box");
        // The view gets its assets in two ways: a handle that was made elsewhere and is registered
        // while still loading, and a reference that it loads itself. Destroying the view has to
        // release both.
        view.RegisterLoadedAsset(instance);
        Await(view.LoadAssetReference<DataAsset>(reference));
        var box = Await(instance);

        EngineObject.Destroy(view.SceneObject);
        RunFrames(2);

        Assert.Equal((false, false), (reference.IsValid, box.IsAlive()));
    }

    /// <summary>
    /// A quaternion and its negation describe the same rotation, so the first row must be equal
    /// although each component has the other sign. The limit lies somewhere between 0.1 and 0.25
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData(0.1f, -1, true)]
    [InlineData(0.25f, 1, false)]
    public void Rotations_are_fuzzily_equal_whatever_their_sign(float degrees, float sign, bool expected) =>
        Assert.Equal(expected, Quaternion.Identity.FuzzyEquals(Quaternion.Euler(0, degrees, 0) * sign));
}
