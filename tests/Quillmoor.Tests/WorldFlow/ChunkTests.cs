/*
 * Checks that chunks are loaded and unloaded by use, whoever asks for them. The constructor writes
 * six chunks and several locations as content, loads the shared state and sets up a controller on
 * it. Tests then move the active chunk, load locations or force everything out, and compare the
 * ground objects in the scene with the usage counts. The player and the locations work on the same
 * counts, so a chunk must stay while either still uses it.
 */
using Kestrel.Chunks;
using Kestrel.Engine.Content;

namespace Quillmoor.Tests.WorldFlow;

/// <summary>A row of six chunks along x, each of which keeps its neighbours loaded.</summary>
public sealed class ChunkTests : DataTest
{
    private const int Count = 6;

    private readonly ChunkLoadingModel _model;
    private readonly ChunkLoadingController _chunks;
    private readonly DynamicChunkLocationSystemModel _locations;

    public ChunkTests()
    {
        for (var x = 0; x < Count; x++)
        {
            // The ground's x position is its chunk number, not its place in the world, which lets
            // Standing read back which chunks are loaded.
            AddContent($"Ground/{x}.template.yaml", $"{{ position: [{x}, 0, 0], Ground: {{}} }}");
            AddContent($"Chunks/C{x}.asset.yaml", $$"""
                ChunkModel:
                  x: {{x}}
                  bottomLeft: [{{x * 8}}, -5, 0]
                  topRight: [{{x * 8 + 8}}, 5, 8]
                  chunksToLoad: [{{string.Join(',', Around(x).Select(n => $"C{n}"))}}]
                  chunkLoader: { TemplateChunkLoader: Ground/{{x}} }
                """);
        }

        AddContent("Streaming.assets.yaml", """
            Grid: { ChunkCollectionModel: { chunks: [C0, C1, C2, C3, C4, C5] } }
            State: { ChunkLoadingModel: { chunkCollectionModel: "#Grid" } }
            Locations: { DynamicChunkLocationSystemModel: { chunkLoadingModel: "#State" } }
            Near: { DynamicChunkLocationModel: { chunksToLoad: [C1, C2] } }
            Middle: { DynamicChunkLocationModel: { chunksToLoad: C3 } }
            Far: { DynamicChunkLocationModel: { chunksToLoad: C5 } }
            Twice: { DynamicChunkLocationModel: { chunksToLoad: [C3, C3] } }
            """);
        _model = Assets.Load<ChunkLoadingModel>("State");
        _locations = Assets.Load<DynamicChunkLocationSystemModel>("Locations");
        _chunks = new ChunkLoadingController(_model);
        _chunks.Setup(_model.ChunkCollectionModel);
    }

    /// <summary>
    /// Duplicates are kept, so a chunk loaded twice shows up as a repeated number and fails the
    /// comparisons.
    /// </summary>
    private static IEnumerable<int> Standing => World.FindAll<Ground>().Select(ground => (int)ground.Transform.Position.X).Order();

    [Fact]
    public void A_fast_zigzag_leaves_no_hole_no_duplicate_and_nothing_over()
    {
        var x = 2;
        Await(_chunks.SetActiveChunk(Chunk(x)));
        for (var step = 0; step < 300; step++)
        {
            x = Math.Clamp(x + Rng.Range(-1, 2), 0, Count - 1);
            // The move is not awaited, so a new one often begins while earlier loads and unloads
            // are still under way.
            _chunks.SetActiveChunk(Chunk(x)).Forget();
            RunFrames(Rng.Range(0, 4));
            // The first argument is the larger set: each neighbour of the active chunk must be
            // standing, while leftovers from earlier moves are allowed until the end.
            Assert.Subset(Standing.ToHashSet(), Around(_model.ActiveChunk!.X).ToHashSet());
        }

        Await(_chunks.SetActiveChunk(Chunk(x)));
        RunFrames();
        Assert.Equal(Around(x), Standing);
        // With the player as the sole user, each chunk in the set counts once. A larger sum would
        // mean that some move had not given its use back.
        Assert.Equal(Around(x).Count(), _model.ChunkUsageCounter.Values.Sum());
    }

    [Fact]
    public void Walking_into_a_chunks_trigger_makes_it_the_active_one()
    {
        SpawnTemplate("ChunkView: { chunkModel: C4, chunkLoadingModel: State }");
        // Chunk 4 spans x from 32 to 40, so 36 is in its middle.
        SpawnTemplate("{ tag: Player, position: [36, 0, 4], CapsuleController: {} }");

        RunFrames(10);

        Assert.Equal([3, 4, 5], Standing);
        // The height of 40 is far above the chunk's top of 5, yet the chunk is found: the lookup
        // goes by ground position alone.
        Assert.Same(_chunks.GetChunkModelForLocation(new Vector3(39.9f, 40, 0)), _model.ActiveChunk);
        Assert.Equal(1, _model.LoadingProgress);
    }

    [Fact]
    public void A_location_shares_chunks_with_the_player()
    {
        var locations = new DynamicChunkLocationSystemController(_locations);
        Await(_chunks.SetActiveChunk(Chunk(0)));
        Await(locations.LoadChunk(Location("Near")));
        Assert.Equal([0, 1, 2], Standing);

        // Chunk 1 was in use by both the player and the location. Giving up the location's use
        // removes chunk 2 but must leave 1 standing.
        Await(locations.UnloadChunk(Location("Near")));
        RunFrames();

        Assert.Equal([0, 1], Standing);
    }

    [Fact]
    public void A_chunk_named_twice_in_a_set_is_loaded_once_and_used_twice()
    {
        Await(new DynamicChunkLocationSystemController(_locations).LoadChunk(Location("Twice")));
        RunFrames();

        // The repeated name raises the count to 2 but starts a single load, so progress still
        // reaches 1 and one ground stands.
        Assert.Equal((1, 2, 1f), (_model.LoadingChunks, _model.ChunkUsageCounter[Chunk(3)], _model.LoadingProgress));
        Assert.Equal([3], Standing);
    }

    [Fact]
    public void A_forced_unload_lets_loaded_and_loading_locations_load_again()
    {
        var locations = new DynamicChunkLocationSystemController(_locations);
        Await(locations.LoadChunk(Location("Near")));
        // This is a request without a wait, so Far is still loading when everything is unloaded,
        // while Near has finished.
        locations.RequestLoadChunk(Location("Far"));

        Await(_chunks.UnloadAllChunks());
        RunFrames(5);
        Assert.Equal((false, false, 0), (Location("Near").IsChunkLoaded, Location("Far").IsChunkLoaded, Standing.Count()));

        // Loading both again shows that neither location was left marked as loaded or loading,
        // which would make it skip the work.
        Await(Task.WhenAll(locations.LoadChunk(Location("Near")), locations.LoadChunk(Location("Far"))));
        Assert.Equal([1, 2, 5], Standing);
    }

    [Fact]
    public void An_auto_loader_leaves_a_loaded_location_alone_without_asking_for_the_locations()
    {
        Await(new DynamicChunkLocationSystemController(_locations).LoadChunk(Location("Near")));

        // No scene here holds the services: asking for them would be an error.
        SpawnTemplate("DynamicChunkAutoLoaderView: { dynamicChunkLocationModel: Near }");
        RunFrames();

        Assert.True(Location("Near").IsChunkLoaded);
    }

    [Fact]
    public void A_chunk_with_no_loader_fails_to_load_and_keeps_no_use()
    {
        // Chunk 2's set includes chunk 3, so the missing loader breaks the load of the whole set,
        // and the use already counted for chunk 2 has to be given back.
        Chunk(3).ChunkLoader = null;

        Assert.Throws<NullReferenceException>(() => Await(_chunks.LoadChunk(Chunk(2))));
        Assert.Equal(0, _model.ChunkUsageCounter[Chunk(2)]);
    }

    [Fact]
    public void Loading_around_the_player_with_no_chunks_fails_in_its_task_on_the_index()
    {
        var empty = LoadAsset<ChunkLoadingModel>("ChunkLoadingModel: { chunkCollectionModel: { ChunkCollectionModel: {} } }");
        var loader = new ChunkAreaLoaderController(
            LoadAsset<RegionSystemModel>("RegionSystemModel: {}"), empty, LoadAsset<Player.PlayerModel>("PlayerModel: {}"));

        var load = loader.LoadChunksClosestToPlayer(Vector3.Zero);

        // The call itself must return a task and not throw. The task wraps its failure in an
        // AggregateException, hence the inner exception.
        Assert.IsType<ArgumentOutOfRangeException>(load.Exception?.InnerException);
    }

    [Fact]
    public void Unloading_everything_releases_the_set_of_every_chunk_in_turn()
    {
        List<int> unloaded = [];
        // The loaders are replaced before anything is loaded, so the list holds each unload in
        // order.
        for (var x = 0; x < Count; x++)
            Chunk(x).ChunkLoader = new NotingLoader(x, unloaded);
        Await(_chunks.SetActiveChunk(Chunk(2)));

        Await(_chunks.UnloadAllChunks());

        // A chunk goes once for every set that names it, and loaders take an unload of nothing in their stride.
        Assert.Equal([.. Enumerable.Range(0, Count).SelectMany(Around)], unloaded);
        Assert.All(_model.ChunkUsageCounter.Values, uses => Assert.Equal(0, uses));
    }

    [Fact]
    public void The_queue_goes_newest_first_and_outlives_a_failure()
    {
        SpawnTemplate("DynamicChunkLocationSystemView: { dynamicChunkLocationSystemModel: Locations }");
        // Its chunk has x 9 and is not part of the collection, so the load fails with a missing
        // key.
        var broken = LoadAsset<DynamicChunkLocationModel>("DynamicChunkLocationModel: { chunksToLoad: [{ x: 9 }] }");
        List<string> order = [];
        foreach (var location in new[] { Location("Near"), Location("Middle"), Location("Far"), broken })
        {
            location.OnIsChunkLoadedChanged += _ => order.Add(location.Name);
            _locations.ChunksToLoad.Add(location);
        }

        RunFrames(20);

        ExpectError(nameof(KeyNotFoundException));
        // Near was queued first and starts while it is alone. The rest are then taken from the
        // newest back: the broken one fails and adds nothing to the list, then come Far and
        // Middle.
        Assert.Equal(["Near", "Far", "Middle"], order);
        Assert.False(broken.ChunkIsLoading);
    }

    /// <summary>
    /// Gives a chunk and its neighbours, cut off at the ends of the row: 0 gives 0 and 1, while 2
    /// gives 1, 2 and 3.
    /// </summary>
    private static IEnumerable<int> Around(int x) => Enumerable.Range(x - 1, 3).Where(n => n is >= 0 and < Count);

    /// <summary>
    /// The tests rely on each load of a name giving the same instance, since they change a chunk's
    /// loader here and expect the controller to see it.
    /// </summary>
    private static ChunkModel Chunk(int x) => Assets.Load<ChunkModel>($"C{x}");

    private static DynamicChunkLocationModel Location(string name) => Assets.Load<DynamicChunkLocationModel>(name);

    private sealed class Ground : Behaviour;

    /// <summary>
    /// Loads nothing and finishes at once, but notes its number in the shared list on each unload,
    /// so the list shows both order and repeats.
    /// </summary>
    private sealed class NotingLoader(int x, List<int> unloaded) : IChunkLoader
    {
        public Task Load(Action<bool> completionNotification)
        {
            completionNotification(true);
            return Task.CompletedTask;
        }

        public Task Unload()
        {
            unloaded.Add(x);
            return Task.CompletedTask;
        }
    }
}
