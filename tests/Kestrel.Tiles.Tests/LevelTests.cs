using Kestrel.Engine.Content;
using Kestrel.Engine.Navigation;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using TileEditor3D.Levels;
using static Kestrel.Tiles.Tests.Walking;

namespace Kestrel.Tiles.Tests;

/// <summary>Levels made with the game's own kit.</summary>
public sealed class LevelTests : EngineTest
{
    private readonly NavigationPath _path = new();

    public LevelTests()
    {
        UseGameContent();
        Assets.AddFolder(Path.Combine(AppContext.BaseDirectory, "Fixtures"));
    }

    [Theory]
    [InlineData(6, 2.5f, 15)]  // two steep ramps
    [InlineData(26, 2.5f, 17)] // the bridge and the steps
    [InlineData(20, 0.5f, 1)]  // the beach and the jetty
    public void A_controller_can_walk_every_path_that_navigation_finds(float x, float y, float z)
    {
        var start = SpawnTemplate("{ position: Dell#Start + 0 0.02 0, children: { Level: { LevelView: { level: Dell } } } }").Transform;
        var walker = Walker(start.Position, height: 1.6f);
        var goal = new Vector3(x, y, z);

        NavigationMesh.CalculatePath(start.Position, goal, _path);
        Assert.Equal(PathStatus.Complete, _path.Status);
        foreach (var corner in _path.Corners)
            Walk(walker, corner.X - walker.Transform.Position.X, corner.Z - walker.Transform.Position.Z);

        Near.Equal(goal, walker.Transform.Position, 0.3f);
    }

    [Fact]
    public void Nobody_walks_off_a_ledge_into_water_or_out_of_the_map()
    {
        Show(Level("...~.", "10000"));

        Near.Equal(new(0.2f, 1.5f, 0.2f), Walk(Walker(new(0, 1.5f, 0)), 3, 3), 0.03f);
        Near.Equal(new(2.2f, 0.5f, -0.2f), Walk(Walker(new(1, 0.5f, 0)), 3, -3), 0.03f);
        NavigationMesh.CalculatePath(new(2, 0.5f, 0), new(4, 0.5f, 0), _path);
        Assert.Equal(PathStatus.Partial, _path.Status);
    }

    [Theory]
    [InlineData(1.15f)]
    [InlineData(1.6f)]
    public void A_long_ramble_never_leaves_the_walkable_ground_or_gets_stuck(float height)
    {
        Show(Assets.Load<TileLevel>("Dell"));
        var start = Assets.Load<LevelMark>("Dell#Start").Position;
        var walker = Walker(start, height);

        for (var leg = 0; leg < 400; leg++)
        {
            var (before, heading) = (walker.Transform.Position, Rng.InsideUnitCircle * 6);
            var feet = Walk(walker, heading.X, heading.Y);

            Assert.True(NavigationMesh.TryFindNearest(feet, 0.75f, out _), $"From {before.ToText()} to {feet.ToText()}.");
            Assert.True(NavigationMesh.CalculatePath(feet, start, _path) && _path.Status == PathStatus.Complete, feet.ToText());
        }

        foreach (var corner in _path.Corners)
            Walk(walker, corner.X - walker.Transform.Position.X, corner.Z - walker.Transform.Position.Z);
        Near.Equal(start, walker.Transform.Position, 0.3f);
    }

    [Fact]
    public void Levels_that_are_open_to_each_other_are_one_ground()
    {
        var west = Show(Level("........", "0>>1>222", "open: East"));
        var east = Show(Level("::::", "0000", "open: West, origin: [8, 2, 0]"));

        Near.Equal(new(10, 2.5f, 0), Walk(Walker(new(0, 0.5f, 0)), 10, 0), 0.03f);
        NavigationMesh.CalculatePath(new(0, 0.5f, 0), new(10, 2.5f, 0), _path);
        Assert.Equal(PathStatus.Complete, _path.Status);
        Assert.Contains(east.Surfaces, pair => pair.Cell == new Vector3Int(9, 2, 0) && pair.Surface.Name == "Dirt");

        var plans = ChunkPlan.For([west, east], reach: 1);
        var first = plans.Single(plan => plan.Chunk.Index == Vector2Int.Zero);
        Assert.Equal(west.Chunks.Count + east.Chunks.Count, plans.Count);
        Assert.Equal(2, first.Neighbours.Count(chunk => chunk.HasTiles));
    }

    [Fact]
    public void Props_stand_on_the_ground_around_them_and_are_walked_round()
    {
        AddContent("Post.template.yaml", "{ tag: Root, BoxCollider: { size: [0.6, 3, 0.6] } }");
        var level = Show(Level(@":::::\n::x::\n:::::", null, "legend: { x: { place: Post, jitter: 0.1 } }"));

        NavigationMesh.CalculatePath(new(0, 0.5f, 1), new(4, 0.5f, 1), _path);

        Assert.Equal("Path", level.TileAt(2, 1)!.Decorator!.Name);
        Near.Equal(new(2, 0.45f, 1), World.FindByTag("Root")!.Transform.Position, 0.15f);
        Assert.True(_path is { Status: PathStatus.Complete, Corners.Count: > 2 });
    }

    [Theory]
    [InlineData(-25)]
    [InlineData(140)]
    public void The_ground_has_no_cracks_to_see_the_sky_through(float yaw)
    {
        Show(Assets.Load<TileLevel>("Dell"));
        var sight = Quaternion.Euler(38, yaw, 0) * Vector3.Forward;
        var layer = Layers.IndexOf("Shadow");
        foreach (var ground in World.FindAll<MeshRenderer>().Where(renderer => renderer.Name == "Ground"))
        {
            var corners = ground.Mesh!.Vertices;
            var frontFaces = ground.Mesh.Triangles.Chunk(3).Where(face =>
                Vector3.Dot(Vector3.Cross(corners[face[1]] - corners[face[0]], corners[face[2]] - corners[face[0]]), sight) < 0);
            ground.SceneObject.Layer = layer;
            ground.SceneObject.AddComponent<MeshCollider>(collider =>
                collider.Mesh = new Mesh { Vertices = corners, Triangles = [.. frontFaces.SelectMany(face => face)] });
        }

        var cracks = Enumerable.Range(0, 60_000)
            .Select(_ => new Vector3(Rng.Range(0f, 31), 0, Rng.Range(0f, 20)))
            .Where(target => !PhysicsWorld.Raycast(target - sight * 14, sight, out _, 20, 1 << layer));
        Assert.Empty(cracks);
    }

    [Theory]
    [InlineData(@"..\n.?", null, "Column 2: '?' is not in the legend")]
    [InlineData(@"..\n.", null, "This row has 1 characters")]
    [InlineData("...", "0<1", "A ramp needs a height behind it")]
    [InlineData("...", "0>2", "rises by 2 needs a multiple")]
    public void A_mistake_in_a_map_is_explained(string map, string? heights, string message)
    {
        Assert.ThrowsAny<Exception>(() => Level(map, heights));

        ExpectError(message);
    }

    private static TileLevel Show(TileLevel level)
    {
        Assets.AddFile($"Show{level.Name}.template.yaml", $"LevelView: {{ level: {level.Address} }}");
        Assets.Load<Template>($"Show{level.Name}").Instantiate();
        return level;
    }

    private TileLevel Level(string map, string? heights, string more = "")
    {
        more = heights is null ? more : $"heights: \"{heights}\", {more}";
        return LoadAsset<TileLevel>($"{{ kit: Tiles/Kit, surround: 1, map: \"{map}\", {more} }}", ".level.yaml");
    }
}
