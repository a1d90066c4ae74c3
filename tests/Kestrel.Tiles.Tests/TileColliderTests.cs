/*
 * Checks the box colliders that fence walkable tiles in, some by name and position, others by
 * pushing a capsule against them. Enclose hangs a TileColliderView on a new object and bakes it;
 * tests with larger tiles load a model from text, add a region and call GenerateColliders
 * themselves. Regions come from TileTest and walkers from Walking. Tiles are centred on their
 * coordinates, so a tile of size 1 ends half a unit away, and a walker of radius 0.3 stops 0.2
 * from the centre line.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using TileEditor3D;
using static Kestrel.Tiles.Tests.Walking;

namespace Kestrel.Tiles.Tests;

public sealed class TileColliderTests : TileTest
{
    [Fact]
    public void One_tile_is_boxed_in_by_six_colliders_however_often_it_is_baked()
    {
        App.IsEditMode = true;
        var view = Enclose(Region(1, 1));

        // Enclose has already baked once, so this covers baking after an unbake and baking twice
        // in a row. Names carry positions, and a box left from an earlier bake would lengthen the
        // list of six: four sides at height 1.5, a floor at -0.5 and a lid at 3.5.
        view.Unbake();
        view.Bake();
        view.Bake();

        Assert.Equal(
            ["0.5_1.5_-0.5", "0.5_-0.5_0.5", "-0.5_1.5_0.5", "1.5_1.5_0.5", "0.5_3.5_0.5", "0.5_1.5_1.5"],
            Assert.Single(view.Transform.Children).Children.Select(box => box.Name["Collider_".Length..]));
    }

    [Fact]
    public void A_walker_is_held_on_the_walkable_tiles_but_glides_over_chunk_seams_and_through_exits()
    {
        var region = Region(20, 3, "Slab");
        region.GetTile(new(3, 0, 2))!.Archetype = Assets.Load<TileArchetype>("Wall");
        var corner = region.GetTile(new(19, 0, 0))!;
        corner.AddExitMarker(new(Vector3Int.Right));
        corner.AddExitMarker(new(Vector3Int.Back));
        Enclose(region);

        // The wall tile at x = 3 begins at 2.5 and row 2 ends at z = 2.5, so a radius of 0.3 stops
        // the walker at 2.2 on both axes.
        Near.Equal(new(2.2f, 0, 2.2f), Walk(Walker(new(0, 0, 2)), 10, 2), 0.03f);
        // Only z is held, at -0.5 + 0.3 = -0.2. The full 17 units along x show that the walker
        // never catches on a seam between boxes.
        Near.Equal(new(17, 0, -0.2f), Walk(Walker(Vector3.Zero), 17, -5), 0.03f);
        // There is no ground beyond the corner's exits, so this walk has no downward press and
        // starts 0.01 up. Reaching the full offset means that neither exit side is fenced.
        Near.Equal(new(21, 0, -2), Walk(Walker(new(19, 0.01f, 0)), 2, -2, press: 0), 0.03f);
    }

    [Theory]
    [InlineData(0, 0, "Solid", 0.5f)]   // walked on top of its own box
    [InlineData(30, 90, "Solid", 0.5f)]
    [InlineData(0, 0, "Block", -0.5f)]  // walked inside its cell
    [InlineData(30, 90, "Block", -0.5f)]
    public void A_gate_blocks_opens_and_blocks_again_between_its_walls(
        float regionX, float regionYaw, string archetype, float floor)
    {
        var region = Region(5, 1, archetype);
        (region.Position, region.Rotation) = (new(regionX, 0, 0), Quaternion.Euler(0, regionYaw, 0));
        Enclose(region);
        var gate = region.Tiles[2];
        var (along, across) = (region.Rotation * Vector3.Right, region.Rotation * Vector3.Forward);

        // The second round of closing and opening shows that the gate leaves nothing behind. Each
        // pass takes a new walker from the same start, and the old one is destroyed so that it
        // can't stand in the way.
        foreach (var isOpen in new[] { false, true, false, true })
        {
            gate.IsModelWalkable = isOpen;
            var start = region.Position.WithY(floor);
            var walker = Walker(start);
            var push = along * 6 + across * 3;

            // Along the row the closed gate begins at 1.5, which stops the walker at 1.2; with it
            // open the row ends at 4.5, which gives 4.2. Sideways the walls hold it at 0.5 - 0.3 =
            // 0.2. Both offsets turn with the region.
            Near.Equal(start + along * (isOpen ? 4.2f : 1.2f) + across * 0.2f, Walk(walker, push.X, push.Z), 0.03f);
            EngineObject.DestroyImmediate(walker.SceneObject);
        }
    }

    [Fact]
    public void Zones_are_clipped_measured_in_tiles_and_never_merged()
    {
        var model = LoadAsset<TileColliderModel>("""
            TileColliderModel:
              tileEditor3DSettings: Settings
              tileSize: 2
              dynamicZones: [{ center: [22, 0, 0], size: [0, 100, 100] }]
            """);
        var region = Region(1, 1);
        region.Position = new Vector3(20, 0, 0);
        model.RegionModels.Add(region);
        var view = TileColliderView.AddTo(new SceneObject(), model);

        view.GenerateColliders(0);

        var special = view.GetComponentsInChildren<BoxCollider>().Where(box => box.Name.StartsWith("SPECIAL_(22.00, 0.00, 0.00)___"));
        // The zone spans 100 units in y and z, yet only three boxes remain, next to the single
        // tile at x = 20. They are 2 apart, one tile size, and stay separate boxes. A zone of zero
        // width still yields its column.
        Assert.Equal([new(22, 0, 0), new(22, 2, 0), new(22, 4, 0)], special.Select(box => box.Transform.Position));
    }

    [Fact]
    public void A_tile_is_blocked_and_opened_where_it_lies_in_tiles_of_any_size()
    {
        var model = LoadAsset<TileColliderModel>("TileColliderModel: { tileEditor3DSettings: Settings, tileSize: 2 }");
        var region = Region(1, 1);
        region.Position = new Vector3(20, 0, 0);
        model.RegionModels.Add(region);
        var view = TileColliderView.AddTo(new SceneObject(), model);
        view.GenerateColliders(0);
        var generated = view.GetComponentsInChildren<BoxCollider>();

        region.Tiles[0].IsModelWalkable = false;
        // Leaving out the boxes that were there before isolates the ones that blocking added.
        var column = view.GetComponentsInChildren<BoxCollider>().Except(generated);
        Assert.Equal([new(20, 0, 0), new(20, 2, 0), new(20, 4, 0)], column.Select(box => box.Transform.Position));

        region.Tiles[0].IsModelWalkable = true;
        RunFrames();
        // Opening must remove just the added column and keep the same collider instances as
        // before. Frames run first, so the removal need not be immediate.
        Assert.Equal(generated, view.GetComponentsInChildren<BoxCollider>());
    }

    [Fact]
    public void A_tile_can_be_blocked_after_the_colliders_were_cleared()
    {
        var region = Region(1, 1);
        var view = Enclose(region);
        // With everything cleared, blocking has no earlier boxes to build on, and the column of
        // three must be all there is.
        view.ClearColliders();

        region.Tiles[0].IsModelWalkable = false;
        RunFrames();

        Assert.Equal([0f, 1, 2], view.GetComponentsInChildren<BoxCollider>().Select(box => box.Transform.Position.Y));
    }

    private static TileColliderView Enclose(TileRegionModel region)
    {
        var model = TileColliderModel.Create(Assets.Load<TileEditor3DSettings>("Settings"), region);
        var view = TileColliderView.AddTo(new SceneObject(), model);
        view.Bake();
        return view;
    }
}
