/*
 * Checks scene changes made through a transition system while a panel covers the screen. The
 * constructor adds two small scenes, presents the panel canvas and spawns a presenter that shows
 * Book during each load. The tests then start loads on the one shared system and compare scenes,
 * panels and logged errors.
 */
using Kestrel.Engine.Content;
using Kestrel.UI.PanelSystem.TransitionSystemExtensions;
using Kestrel.UI.TransitionSystem;

namespace Kestrel.UI.Tests.PanelSystem;

public sealed class SceneTransitionTests : PanelTest
{
    private readonly SceneTransitionSystem _system;

    public SceneTransitionTests()
    {
        AddContent("Moor.scene.yaml", "Heather: {}");
        AddContent("Castle.scene.yaml", "Keep: {}");
        AddContent("Loads.asset.yaml", "SceneTransitionSystem: {}");
        _system = Assets.Load<SceneTransitionSystem>("Loads");
        Present();
        SpawnTemplate("SceneTransitionViewController: { panelType: Panels/Book, sceneTransitionSystem: Loads }");
    }

    [Fact]
    public void Scenes_change_behind_the_presenter_and_a_second_load_is_refused()
    {
        // Loaded additively, so the scene holding the canvas and presenter stays.
        SceneLoader.Load("Moor", LoadSceneMode.Additive);
        var pushBag = new PanelStackPushTransition(Panel("Bag").PanelType, Stack, Provider);

        var loading = _system.LoadScenesAsync(["Castle"], ["Moor"], pushBag);
        Assert.Throws<InvalidOperationException>(() => Await(_system.LoadSceneAsync("Moor")));
        RunUntil(() => World.FindByName("Keep") is not null);
        // Once Castle's object exists, Moor's is already gone and Book still covers the screen.
        Assert.Equal("Book", OnScreen);
        Assert.Null(World.FindByName("Heather"));

        Await(loading);
        Await(_system.LoadScenesAsync([]));
        // Book came from the presenter and not the stack, so only Bag is counted.
        Assert.Equal(("Bag", 1, false), (OnScreen, Stack.Count, _system.IsTransitioning));
    }

    [Fact]
    public void A_scene_that_does_not_exist_is_logged_by_the_engine_alone_unless_among_several()
    {
        Await(_system.LoadSceneAsync("Nowhere"));
        ExpectError("no scene 'Nowhere'");
        Assert.Equal("", OnScreen);

        // Even with a single name, the list overload adds its own error to the engine's. In both
        // cases the presenter must withdraw, or the screen would stay covered.
        Await(_system.LoadScenesAsync(["Nowhere"]));
        ExpectError("no scene 'Nowhere'");
        ExpectError("Failed to load scene Nowhere.");
        Assert.Equal("", OnScreen);
    }
}
