/*
 * Loads small scenes through SceneLoader and checks what stays alive, what goes and when. The
 * constructor registers three scenes, which the tests then name without folder or ending. Single
 * loads replace the scenes that are there, additive ones join them, and asynchronous ones advance
 * as frames run. The booting test leaves those scenes aside and starts a Kernel from files it
 * writes to disk.
 */
using System.Runtime.CompilerServices;
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Tests.Content;

public sealed class SceneLoaderTests : EngineTest
{
    public SceneLoaderTests()
    {
        AddContent("Scenes/Park.scene.yaml", "Bench:");
        // The 1500 copies make this load too big for a couple of frames, which the tests on
        // progress and on unloading in mid load depend on.
        AddContent("Scenes/Pier.scene.yaml", "Stall: { copies: 1500, Kiosk: }");
        AddContent("Scenes/Cart.scene.yaml", "Cart: { Kiosk: { recipe: { Recipe: { scoops: 3 } } } }");
    }

    [Fact]
    public void An_unloaded_scene_takes_the_assets_written_inside_it_along()
    {
        var recipe = LoadCartAndLeave();
        GC.Collect();
        // An object with a finalizer outlives the first collection, so the finalizers are run and
        // a second collection takes what they released.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(recipe.IsAlive);
    }

    [Fact]
    public void A_large_load_is_spread_over_frames_and_can_be_held_back()
    {
        var load = SceneLoader.LoadAsync("Pier", LoadSceneMode.Additive, activateOnLoad: false)!;

        RunFrames(2);
        Assert.InRange(load.Progress, 0.01f, 0.89f);

        RunFrames(10);
        // With activateOnLoad false the load stops at ReadyProgress, and its kiosks cannot be
        // found even among inactive objects until activation is allowed.
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.Empty(World.FindAll<Kiosk>(includeInactive: true));

        load.AllowSceneActivation = true;
        Assert.Equal("Scenes/Pier", Await(load).Path);
        Assert.Equal(1500, World.FindAll<Kiosk>().Count);
    }

    [Fact]
    public void A_single_load_replaces_all_but_what_is_kept()
    {
        SceneLoader.Load("Pier");
        var kept = World.Find<Kiosk>()!;
        World.KeepAcrossLoads(kept.SceneObject);

        var park = Await(SceneLoader.LoadAsync("Park")!);

        Assert.Equal([park], World.Scenes);
        Assert.Equal([kept], World.FindAll<Kiosk>());
    }

    [Fact]
    public void A_reference_is_valid_from_its_load_until_unloaded_through_it_even_in_mid_load()
    {
        var pier = new SceneReference("Pier");
        var load = pier.LoadSceneAsync(LoadSceneMode.Additive);
        Assert.True(pier.IsValid);
        Assert.Same(load, pier.LoadSceneAsync(LoadSceneMode.Additive));

        // The load has not been awaited, so this unloads a scene that is still on its way in.
        Await(pier.UnloadSceneAsync());

        Assert.False(pier.IsValid);
        Assert.Null(SceneLoader.Find("Pier"));
        Assert.Empty(World.FindAll<Kiosk>());
    }

    [Fact]
    public void Cancelling_the_wait_does_not_stop_the_load()
    {
        var load = SceneLoader.LoadAsync("Pier", LoadSceneMode.Additive)!;

        // The token is cancelled beforehand, so the wait ends at once while the load itself runs
        // on to IsLoaded.
        Assert.ThrowsAny<OperationCanceledException>(() => Await(load.WaitAsync(null, new CancellationToken(canceled: true))));

        Assert.True(Await(load).IsLoaded);
    }

    [Fact]
    public void An_unknown_scene_gives_no_load()
    {
        Assert.Null(SceneLoader.LoadAsync("Peir"));
        ExpectError("there is no scene 'Peir'. Did you mean 'Pier'?");
    }

    [Fact]
    public void Booting_applies_the_project_file_and_starts_its_first_scene()
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "content")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "project.yaml"), "{ version: 2.5.1, firstScene: Boot, layers: [Default, Stone], tags: [Player] }");
        File.WriteAllText(Path.Combine(folder, "Boot.scene.yaml"), "Hero: { tag: Player, layer: Stone }");
        var host = new HeadlessHost(DataFolder, folder);

        Kernel.Boot(host, GetType().Assembly);

        // Layers are numbered by their place in the project file: Stone comes second in [Default,
        // Stone], hence 1.
        Assert.Equal(("2.5.1", 1), (App.Version, World.FindByTag("Player")!.Layer));
        Assert.Empty(host.LogEntries);
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the recipe dies with this method's frame.
    /// Inlined, the local could stay alive in the test and keep the recipe from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadCartAndLeave()
    {
        SceneLoader.Load("Cart");
        var recipe = World.Find<Kiosk>()!.Recipe!;
        // Shows that Assets knows the inline recipe, so its later collection also proves that
        // Assets has let go of it.
        Assert.NotNull(Assets.IdentifierOf(recipe));
        SceneLoader.Load("Park");
        RunFrames();
        return new WeakReference(recipe);
    }
}
