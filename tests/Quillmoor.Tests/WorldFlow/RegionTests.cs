/*
 * Tests how regions and scene phases load and unload scenes, above all when calls overlap. Four
 * one-letter scenes back four regions, where A brings in B and C brings in D, so the letters of
 * the loaded scenes tell which loads took effect. Calls that are not awaited are left in flight on
 * purpose, and a few extra frames let late loads land before the result is read. Other tests
 * follow the visited regions through a save and the scene phases through refused, forced and
 * failing moves.
 */
using Kestrel.Engine.Content;
using Quillmoor.Regions;
using Quillmoor.Scenes;

namespace Quillmoor.Tests.WorldFlow;

public sealed class RegionTests : DataTest
{
    private readonly RegionSystemModel _model;
    private readonly RegionSystemController _regions;

    public RegionTests()
    {
        foreach (var name in "ABCD")
            AddContent($"Scenes/{name}.scene.yaml", "Ground: {}");

        AddContent("Data/World/Regions.assets.yaml", """
            A: { RegionModel: { scene: Scenes/A, connectedRegions: "#B" } }
            B: { RegionModel: { scene: Scenes/B } }
            C: { RegionModel: { scene: Scenes/C, connectedRegions: "#D" } }
            D: { RegionModel: { scene: Scenes/D } }
            System: { RegionSystemModel: { allRegions: ["#A", "#B", "#C", "#D"] } }
            Visited: RegionsVisitedModel
            """);
        _model = Assets.Load<RegionSystemModel>("System");
        _regions = new RegionSystemController(_model);
    }

    /// <summary>
    /// Joins the one-letter scene names in alphabetical order and passes over scenes with longer
    /// names: with C and A loaded the result is "AC".
    /// </summary>
    private static string LoadedScenes => string.Concat(World.Scenes.Select(scene => scene.Name).Where(name => name.Length == 1).Order());

    [Fact]
    public void A_load_that_is_overtaken_still_records_its_scenes_and_they_are_unloaded_with_the_rest()
    {
        var overtaken = _regions.LoadRegion(Region("A"));
        // This request overtakes the one for A. A's task ends as canceled, yet A and B still
        // arrive and must be recorded with C and D, or UnloadAllRegions could not find them.
        Await(_regions.LoadRegion(Region("C")));
        RunFrames(5);
        Assert.True(overtaken.IsCanceled);
        Assert.Equal(("ABCD", 4, 0), (LoadedScenes, _model.LoadedRegions.Count, _model.CurrentlyLoadingRegions.Count));
        Assert.Same(Region("C"), _model.CurrentRegion);

        Await(_regions.UnloadAllRegions());

        Assert.Equal(("", null), (LoadedScenes, _model.CurrentRegion));
    }

    [Fact]
    public void Turning_back_waits_for_the_load_that_was_called_off()
    {
        _ = _regions.LoadRegion(Region("A"));
        _ = _regions.LoadRegion(Region("C"));

        // The first load of A was called off but is still in flight. The new request may complete
        // only when A is really recorded as loaded.
        Await(_regions.LoadRegion(Region("A")));
        Assert.Contains(Region("A"), _model.LoadedRegions);

        // C and D were called off too but still arrive, so all four scenes are present while A
        // stays the current region.
        RunFrames(5);
        Assert.Equal(("ABCD", Region("A")), (LoadedScenes, _model.CurrentRegion));
    }

    [Fact]
    public void Unloading_catches_loads_in_flight()
    {
        _ = _regions.LoadRegion(Region("A"));

        Await(_regions.UnloadAllRegions());
        // A scene that landed after the unloading would show up within these frames.
        RunFrames(5);

        Assert.Equal(("", null), (LoadedScenes, _model.CurrentRegion));
    }

    [Fact]
    public void Visits_are_saved_once_each_in_order()
    {
        StartData();
        SpawnTemplate("RegionsVisitedView: { regionSystemModel: System, regionsVisitedModel: Visited }");
        // C is entered twice but recorded once, at its first place, so C, A, C gives C, A. B and
        // D, loaded only as neighbours, are not visits.
        foreach (var name in "CAC")
            Await(_regions.LoadRegion(Region($"{name}")));

        // Unloading sets the current region to null, and that change must not be recorded as a
        // visit.
        Await(_regions.UnloadAllRegions());
        SaveGame();
        RelaunchAndLoad();

        Assert.Equal([Region("C"), Region("A")], Assets.Load<RegionsVisitedModel>("Visited").RegionsVisited);
    }

    [Fact]
    public void Unlocking_a_region_on_the_map_records_it_and_goes_on()
    {
        CopyGameFile("Data/World/GraphSystem.assets.yaml");
        StartData();
        StartServices(Assets.Load<Kestrel.BriskActionGraph.ActionGraphSystemService>("ActionGraphSystemService"));
        AddContent("Unlock.graph.yaml", """
            nodes: [UnlockRegionOnMapNode: { regionToUnlock: Regions/D, regionsVisitedModel: Visited }, DelayNode: 1]
            """);

        var run = SpawnTemplate("ActionGraphController: { graph: Unlock }")
            .GetComponent<Kestrel.BriskActionGraph.ActionGraphController>()!.StartActionGraph()!;
        // The delay after the unlocking node lasts 1 second, so a completed run shows that the
        // graph went on past that node.
        RunSeconds(1.5);

        Assert.True(run.IsComplete);
        Assert.Equal([Region("D")], Assets.Load<RegionsVisitedModel>("Visited").RegionsVisited);
    }

    [Fact]
    public void Phases_unload_what_does_not_persist_and_move_one_at_a_time()
    {
        var phases = LoadAsset<SceneSystemModel>("""
            SceneSystemModel:
              preloadPhase: { scenes: Scenes/A }
              splashPhase: { persist: false, scenes: Scenes/B }
              gameWorldPhase: { scenes: Scenes/C }
            """);
        var scenes = new SceneSystemController(phases);
        var refusals = 0;
        scenes.OnMoveToPhaseFailed += _ => refusals++;

        // Both calls start together. The move to the game world is refused because the set-up is
        // still running, which leaves A from the preload phase and B from the splash phase.
        Await(Task.WhenAll(scenes.SetUp(), scenes.MoveToPhase(phases.GameWorldPhase)));
        Assert.Equal(("AB", 1), (LoadedScenes, refusals));

        Await(scenes.MoveToGameWorld());
        // This phase lists no scenes. B has gone because its phase does not persist, while A and C
        // stay.
        Await(scenes.MoveToPhase(phases.GamePlayingPhase));
        Assert.Equal("AC", LoadedScenes);

        // Forcing the unload drops C too, although it outlived the previous move.
        Await(scenes.MoveToPhase(phases.PreloadPhase, forceUnloadAllOtherScenes: true));
        Assert.Equal("A", LoadedScenes);

        // A move that fails part way leaves the next one free to run.
        phases.OnCurrentlyLoadingChanged += FailOnce;
        Assert.Throws<IOException>(() => Await(scenes.MoveToPhase(phases.SplashPhase)));
        Await(scenes.MoveToPhase(phases.GameWorldPhase));
        Assert.Equal("AC", LoadedScenes);

        void FailOnce(bool isLoading)
        {
            // Unsubscribing before the throw limits the failure to one move.
            phases.OnCurrentlyLoadingChanged -= FailOnce;
            throw new IOException("The disk caught fire");
        }
    }

    private static RegionModel Region(string name) => Assets.Load<RegionModel>($"Regions/{name}");
}
