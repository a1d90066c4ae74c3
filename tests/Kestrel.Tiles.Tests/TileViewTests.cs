/*
 * Checks what a tile view builds from its model, both while editing and in play. Edit switches
 * edit mode on and returns a region view holding one tile; tests then change the models, bake, or
 * copy the tree and activate it in play. Results are read from the renderers, colliders and
 * transforms below the view. Shown insists on exactly one renderer, so each use of it also proves
 * that no older look is left.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using TileEditor3D;
using static Kestrel.Tiles.Tests.Walking;

namespace Kestrel.Tiles.Tests;

public sealed class TileViewTests : TileTest
{
    [Theory]
    [InlineData("Block", "Banner", "Flag", false)]
    [InlineData("Block", "Banner", "Flag", true)]
    [InlineData("Variant", "Banner", "Flag", false)]
    [InlineData("Variant", null, "Carved", false)]
    [InlineData("Variant", null, "Carved", true)]
    public void In_play_the_dressing_is_seen_and_the_base_archetype_collides(string archetype, string? decorator, string seen, bool baked)
    {
        var edited = Edit(Tile(archetype, decorator));
        if (baked)
            TileBakingUtility.BakeAll();
        // The tree is switched off before play mode begins, so the copy stays asleep until its
        // transforms have been recorded and it is activated on purpose.
        edited.SceneObject.SetActive(false);
        App.IsEditMode = false;

        var level = EngineObject.Instantiate(edited.SceneObject);
        var saved = level.GetComponentsInChildren<Transform>(includeInactive: true);
        level.SetActive(true);
        RunFrames();

        Assert.StartsWith(seen, Assert.Single(level.GetComponentsInChildren<MeshRenderer>()).Name);
        // Carved brings a sphere, so a box shows that the collision comes from Block even where
        // Variant is what is seen.
        Assert.IsType<BoxCollider>(Assert.Single(level.GetComponentsInChildren<Collider>()));
        Assert.Null(level.GetComponent<TileRegionView>());
        // A baked level must come up with exactly the transforms it was saved with; an unbaked one
        // has to build its tiles, so its transforms differ.
        Assert.Equal(baked, saved.SequenceEqual(level.GetComponentsInChildren<Transform>()));
        // The walker starts at height 1 and is pressed down onto the cube, whose top is at 0.5.
        Assert.Equal(0.5f, Walk(Walker(new(0, 1, 0)), 0.3f, 0).Y, 0.02f);
    }

    [Fact]
    public void A_lopsided_decorator_is_right_in_every_turn_and_mirror_of_a_turned_region()
    {
        var tile = Tile("Block", "Banner");
        var view = Edit(tile);
        view.RegionModel!.Rotation = Quaternion.Euler(0, 90, 0);

        for (var turn = 0; turn < 4; turn++)
        {
            for (var flip = TileFlipStatus.None; flip <= (TileFlipStatus.X | TileFlipStatus.Z); flip++)
            {
                (tile.DecoratorOrientation, tile.DecoratorFlipStatus) = ((TileOrientation)turn, flip);

                // The X flag mirrors the tip along z and the Z flag along x, before any turn is
                // applied. With one turn and X alone, (0.1, 0, -0.4) is turned by 90 + 90 degrees
                // to (-0.1, 0, 0.4).
                var tip = new Vector3(flip.HasFlag(TileFlipStatus.Z) ? -0.1f : 0.1f, 0, flip.HasFlag(TileFlipStatus.X) ? -0.4f : 0.4f);
                Near.Equal(Quaternion.Euler(0, 90 * (turn + 1), 0) * tip, Shown(view).Transform.GetChild(0).Position);
            }
        }
    }

    [Fact]
    public void While_editing_views_follow_the_region_and_leave_no_listeners_behind()
    {
        var tile = Tile("Block", "Banner");
        var view = Edit(tile);
        var region = view.RegionModel!;

        region.TileSize = new Vector3(2);
        tile.Position = new Vector3Int(1, 0, 0);
        region.SetRegionVisibleLayer(TileLayer.Archetype);
        // Cell 1 with a tile size of 2 lies at x = 2, and the changed layer has swapped the flag
        // for the cube.
        Assert.Equal(("Cube(Clone)", new Vector3(2, 0, 0)), (Shown(view).Name, Shown(view).Transform.Position));
        Assert.Equal([tile], TileFetchingUtility.FetchAllTilesFromScene());

        // The tile is still erased by the cell it was added at, although its Position has since
        // been changed.
        region.EraseTile(Vector3Int.Zero);
        Assert.Empty(view.Transform.Children);
        // The view has to be gone before the listeners are logged, or its own subscriptions would
        // be counted.
        EngineObject.DestroyImmediate(view);
        EventLogger.LogEventsForClass(tile);
        EventLogger.LogEventsForClass(region);
        // Each entry counted here ends with an empty listener list. A forgotten listener lowers
        // the count, and another logged event without listeners raises it.
        Assert.Equal(14, Host.LogEntries.Count(entry => entry.Message.EndsWith("Listeners (0):\n")));
    }

    [Fact]
    public void Baking_can_be_undone_and_repeated_and_cleaning_keeps_what_was_built()
    {
        var view = Edit(Tile("Block", "Banner"));
        view.RegionModel!.AddTile(new(1, 0, 0), Tile("Slab", "Banner"));
        string[] Tree() => [.. view.GetComponentsInChildren<Transform>().Select(part => part.Path)];

        TileBakingUtility.BakeAll();
        var baked = Tree();
        // Baking gives the Block tile a second child beside its flag, but the Slab tile none.
        Assert.Equal([2, 1], view.Transform.Children.Select(tile => tile.ChildCount));

        TileBakingUtility.UnbakeAll();
        Assert.Equal([1, 1], view.Transform.Children.Select(tile => tile.ChildCount));

        TileBakingUtility.BakeAll();
        TileBakingUtility.CleanAll();
        // Cleaning removes the view components only: the objects and their paths are the same as
        // after the first bake.
        Assert.Equal(baked, Tree());
        Assert.Empty(World.FindAll<TileView>());
    }

    [Theory]
    [InlineData("Block", "Cube")]
    [InlineData("Variant", "Carved")]
    public void In_play_each_layer_shows_its_own_look_and_a_tile_needs_no_region_to_be_followed(string archetype, string look)
    {
        var tile = Region(1, 1, archetype, decorator: "Banner").Tiles[0];
        var view = TileView.Create(tile, new SceneObject().Transform);
        // The view hangs under a plain object without a region view, so it has to follow the
        // tile's events by itself.
        RunFrames();

        tile.TileLayer = TileLayer.Archetype;
        RunFrames();
        Assert.StartsWith(look, Assert.Single(view.GetComponentsInChildren<MeshRenderer>()).Name);
        Assert.IsType<BoxCollider>(Assert.Single(view.GetComponentsInChildren<Collider>()));
        tile.TileLayer = TileLayer.Decorator;
        // No frames run after this switch, so the earlier look must be out of the way at once.
        Assert.StartsWith("Flag", Assert.Single(view.GetComponentsInChildren<MeshRenderer>()).Name);

        // The replacement model belongs to no region; the view must listen to it all the same, and
        // moves up by 1.
        view.TileModel = Tile();
        view.TileModel.Position = Vector3Int.Up;
        Assert.Equal(Vector3.Up, view.Transform.Position);
    }

    [Fact]
    public void In_play_a_tile_with_nothing_to_show_keeps_the_children_of_its_view()
    {
        var saved = new SceneObject("Tile_View");
        // The object stays inactive until its child and model are in place, as it would be in a
        // saved level about to start.
        saved.SetActive(false);
        new SceneObject("Kept").Transform.SetParent(saved.Transform);
        // The model has neither archetype nor decorator, and it only refers to the region without
        // being added to it.
        saved.AddComponent<TileView>(view => view.TileModel = DataAsset.Create<TileModel>(tile => tile.Region = Region(1, 1)));

        saved.SetActive(true);
        RunFrames();

        Assert.Equal("Kept", saved.Transform.GetChild(0).SceneObject.Name);
        Assert.Equal(1, saved.Transform.ChildCount);
    }

    private static MeshRenderer Shown(TileRegionView view) => Assert.Single(view.GetComponentsInChildren<MeshRenderer>());

    /// <summary>
    /// Edit mode stays on after this call, so a test about play has to switch it off itself.
    /// </summary>
    private static TileRegionView Edit(TileModel tile)
    {
        App.IsEditMode = true;
        var (_, view) = TileRegionView.CreateTileRegion("Regions/Cave.asset");
        view.RegionModel!.AddTile(Vector3Int.Zero, tile);
        return view;
    }
}
