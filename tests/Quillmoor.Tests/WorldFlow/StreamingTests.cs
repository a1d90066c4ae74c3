/*
 * Tests which parts of the world are loaded around the player, by chunks and by whole regions. The
 * tests enter the real world, then compare the loaded chunks or regions with the player's place or
 * with a box put into the scene.
 */
using Kestrel.Chunks;
using Kestrel.Engine.Navigation;
using Quillmoor.Player;

namespace Quillmoor.Tests.WorldFlow;

public sealed class StreamingTests : GameTest
{
    private static ChunkLoadingModel Chunks => Service<ChunkLoadingModel>();

    [Fact]
    public void A_teleport_loads_the_far_place_behind_a_covered_screen_and_releases_the_near_one()
    {
        EnterWorld();
        var streaming = new ChunkLoadingController(Chunks);
        var home = streaming.GetChunkModelForLocation(PlayerObject.Transform.Position);
        var target = LoadAsset<LocationModel>("LocationModel: { scenePath: Regions/Campsite }");
        // The target is moved to walkable ground within 10 units, because the landing is checked
        // to 0.3.
        Assert.True(NavigationMesh.TryFindNearest(new Vector3(70, 1.5f, 12), 10, out var ground));
        target.Position = ground;
        var wasCovered = false;
        // The transition must be read at the moment of the teleport. Neither active nor reversed
        // means that it has finished covering and has not begun to uncover.
        PlayerModel.OnTeleportPerformed += (_, _) => wasCovered = PlayerModel.EntryTransition is { IsActive: false, IsReversed: false };

        Await(new PlayerController(PlayerModel).TeleportWithTransition(target));

        Assert.True(wasCovered);
        Near.Equal(target.Position, PlayerObject.Transform.Position, 0.3f);
        Assert.Same(Asset<RegionModel>("Campsite_RegionModel"), PlayerModel.Region);
        Assert.True(streaming.IsChunkLoaded(streaming.GetChunkModelForLocation(target.Position)));
        Assert.False(streaming.IsChunkLoaded(home));
    }

    [Fact]
    public void The_world_also_loads_by_whole_regions()
    {
        BootToMenu();
        // The loader type must be chosen before the world is entered, since that is when the load
        // uses it.
        Service<LoaderFactory>().LoaderType = LoaderFactory.LoadingType.Region;

        EnterWorld();

        var region = Service<RegionSystemModel>().CurrentRegion!;
        // The current region and its neighbours must be loaded and nothing else; sets are compared
        // because the order does not matter.
        Assert.Equal(region.ConnectedRegions.Append(region).ToHashSet(), Service<RegionSystemModel>().LoadedRegions.ToHashSet());
    }

    [Fact]
    public void A_box_location_finds_the_chunks_that_it_overlaps()
    {
        EnterWorld();
        var here = Chunks.ActiveChunk!;
        var view = SpawnTemplate("""
            BoxCollider: { isTrigger: true }
            ColliderDynamicChunkLocationView: { dynamicChunkLocationModel: { chunkLoadingModel: Flow/Chunks } }
            """).GetComponent<ColliderDynamicChunkLocationView>()!;
        // At the centre of the chunk the box stays clear of the neighbours, so that one chunk is
        // the whole answer.
        view.Transform.Position = here.Bounds.Center;

        Assert.Equal([here], view.GetChunksFromLocation().ChunksToLoad);
    }
}
