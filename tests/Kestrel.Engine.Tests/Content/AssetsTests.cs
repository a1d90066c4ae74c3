/*
 * Checks how assets are found, shared, enabled, loaded in the background and released. The tests
 * add small YAML files, load them by address, short name, identifier or reference, and compare the
 * objects they get. Asynchronous loads need frames to finish: Await waits for one, while RunFrames
 * shows how far several have come.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Tests.Content;

public sealed class AssetsTests : EngineTest
{
    [Fact]
    public void An_asset_is_one_instance_however_it_is_reached()
    {
        AddContent("project.yaml", "labels: { Menu: [Resources] }");
        AddContent("Resources/Sundae.asset.yaml", "Recipe: { next: { name: Topper, scoops: 9 } }");
        // The folder's name merely begins with Resources, so LoadResource must not find what is in
        // it.
        AddContent("ResourcesToo/Cone.asset.yaml", "Recipe");

        var sundae = Assets.Load<Recipe>("Resources/Sundae");

        Assert.Same(sundae, Assets.LoadResource<Recipe>("Sundae"));
        Assert.Same(sundae, Assets.Load<Recipe>(Assets.IdentifierOf(sundae)!));
        Assert.Same(sundae.Next, Assets.Load<Recipe>("Sundae#Topper"));
        Assert.Same(sundae.Next, Assets.Load<Recipe>(Assets.IdentifierOf(sundae.Next!)!));
        Assert.Null(Assets.LoadResource<Recipe>("Cone"));
    }

    [Fact]
    public void An_asset_that_was_destroyed_is_read_again_when_it_is_next_loaded()
    {
        AddContent("Resources/Sundae.asset.yaml", "Recipe: { next: { name: Topper, scoops: 9 } }");
        var first = Assets.LoadResource<Recipe>("Sundae")!;

        EngineObject.DestroyImmediate(first);
        var second = Assets.LoadResource<Recipe>("Sundae")!;

        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);
        Assert.Same(second, Assets.Load<Recipe>("Resources/Sundae"));
        // The nested Topper has to be renewed along with its parent, or the two ways to reach it
        // would give different objects.
        Assert.Same(second.Next, Assets.Load<Recipe>("Sundae#Topper"));
    }

    [Fact]
    public void Identifiers_never_change_because_saves_hold_them() =>
        Assert.Equal("d228cb69-6f1a-8caf-7891-2b704e4a8964", StableId.From("a"));

    [Fact]
    public void Assets_are_enabled_after_those_they_refer_to_and_circles_are_whole_by_then()
    {
        // A leads to B, and B to both C and the stall, whose recipe is A again. Recipes without a
        // circle come in order of need, D, C and B before A, and the stall closes the circle by
        // the time it is returned.
        AddContent("Menu.assets.yaml", """
            A: { Recipe: { next: "#B" } }
            B: { Recipe: { next: "#C", kiosk: Stall } }
            C: { Recipe: { next: { name: D } } }
            """);
        AddContent("Stall.template.yaml", "Kiosk: { recipe: Menu/A }");

        var stall = Assets.Load<Kiosk>("Stall");

        Assert.Equal(["D", "C", "B", "A"], Recipe.EnableOrder);
        Assert.Same(stall, stall.Recipe!.Next!.Kiosk);
    }

    [Fact]
    public void A_lazy_reference_loads_nothing_until_asked_and_is_valid_until_released()
    {
        AddContent("Sundae.asset.yaml", "Recipe: { scoops: 4 }");
        var later = LoadAsset<Recipe>("Recipe: { later: Sundae }").Later;
        Assert.DoesNotContain("Sundae", Recipe.EnableOrder);

        var load = later.LoadAssetAsync();
        // The reference is valid from the moment loading is asked for, although the asset arrives
        // later.
        Assert.True(later.IsValid && !load.IsDone);
        Assert.Equal(4, Await(load).Scoops);
        Assert.Same(load.Result, later.Asset);

        later.ReleaseAsset();
        Assert.False(later.IsValid);
    }

    [Fact]
    public void Loading_what_does_not_exist_fails_the_handle()
    {
        AddContent("Sundae.asset.yaml", "Recipe");

        Assert.Throws<AssetNotFoundException>(() => Await(new AssetReference<Recipe>("Sunday").LoadAssetAsync()));
        ExpectError("There is no Recipe 'Sunday'. Did you mean 'Sundae'?");
    }

    [Fact]
    public void Releasing_an_instance_destroys_it_and_one_released_early_is_never_made()
    {
        AddContent("Stall.template.yaml", "Kiosk:");
        var instance = Await(Assets.InstantiateAsync("Stall"));
        // Released before a frame has run, so there is no instance yet and the pending one has to
        // be dropped.
        Assets.InstantiateAsync("Stall").Release();

        Assert.True(Assets.ReleaseInstance(instance));
        // Gives a dropped load the chance to build its kiosk wrongly. With both gone, no Kiosk may
        // be left.
        RunFrames();

        Assert.Empty(World.FindAll<Kiosk>());
        Assert.False(Assets.ReleaseInstance(instance));
    }

    [Theory]
    [InlineData(LoadingPriority.Normal, 1)]
    [InlineData(LoadingPriority.High, 3)]
    public void While_playing_one_instance_is_built_a_frame_and_behind_a_loading_screen_all_are(LoadingPriority priority, int built)
    {
        AddContent("Stall.template.yaml", "Kiosk:");
        // Loads the template beforehand, so that the frame counted below is spent on building
        // instances alone.
        Await(Assets.InstantiateAsync("Stall"));
        Assets.BackgroundLoadingPriority = priority;

        var loads = Enumerable.Range(0, 3).Select(_ => Assets.InstantiateAsync("Stall")).ToList();
        RunFrames();

        // After one frame Normal has built one of the three and High all of them. Three more
        // frames are enough for the rest.
        Assert.Equal(built, loads.Count(load => load.IsDone));
        RunFrames(3);
        Assert.All(loads, load => Assert.True(load.Succeeded));
    }
}
