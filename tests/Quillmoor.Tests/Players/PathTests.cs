using Kestrel.Engine.Content;
using Kestrel.Engine.Navigation;

namespace Quillmoor.Tests.Players;

public sealed class PathTests : EngineTest
{
    public PathTests()
    {
        Spawn<NavigationSurface>(surface => surface.Ground = DataAsset.Create<WalkableGround>(ground =>
        {
            ground.AddTriangle(new(0, 0, 0), new(0, 0, 10), new(10, 0, 10));
            ground.AddTriangle(new(0, 0, 0), new(10, 0, 10), new(10, 0, 0));
        }));
        RunFrames(2);
    }

    // The ground's walkable edge lies a character's radius in, at x = 9.75.
    [Theory]
    [InlineData(1, 1, 9, "(9.00, 0.00, 5.00)")]     // the start is left out, also from above
    [InlineData(1, 5, 11, "(9.75, 0.00, 5.00)")]    // a goal off the ground is moved onto it
    [InlineData(-0.5f, 5, 11, "(9.75, 0.00, 5.00)")] // and so is a start
    [InlineData(9.7f, 0, 11, "(9.75, 0.00, 5.00)")]
    [InlineData(9.75f, 0, 11, "")]                   // no closer to the ground than to the start: no way
    [InlineData(-0.5f, 0, -2, "", 0.25f)]             // the warning names the start where it was moved to
    public void A_way_leaves_out_its_start_and_brings_ends_off_the_ground_onto_it(
        float fromX, float fromY, float toX, string corners, float? movedFromX = null)
    {
        var (from, to) = (new Vector3(fromX, fromY, 5), new Vector3(toX, 0, 5));

        var path = NavigationManager.GetPointsArray(from, to);

        Assert.Equal(corners, string.Join(' ', path.Select(corner => corner.ToText())));
        var namedFrom = movedFromX is { } movedX ? new Vector3(movedX, 0, to.Z) : from;
        if (corners.Length == 0)
            ExpectLog(Kestrel.Engine.LogLevel.Warning, $"No path could be calculated between {namedFrom.ToText()} and {to.ToText()}");
    }

    [Theory]
    [InlineData(1, -1, -1)] // a single point is the end, wherever the count stands
    [InlineData(1, 0, -1)]
    [InlineData(3, -1, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 2, -1)]
    [InlineData(3, 5, -1)]  // past the end
    [InlineData(3, int.MaxValue, -1)]
    public void A_path_steps_to_the_following_node_until_its_last(int count, int currentNode, int expected)
    {
        var path = Spawn<Pathfinder>();
        path.NodesOnPath = [.. Enumerable.Range(0, count).Select(x => new Vector3(x, 0, 0))];

        Assert.Equal(expected, path.GetNextNode(currentNode, 0, playerControlled: false));
    }

    [Fact]
    public void A_path_measures_its_segments_added_up_as_floats()
    {
        var path = Spawn<Pathfinder>();
        path.NodesOnPath = [new(0, 0, 0), new(3, 4, 0)];
        Assert.Equal((5, 0, 0), (path.GetLengthToNode(1), path.GetLengthToNode(2), path.GetLengthToNode(0)));

        // Each step of 1 is lost against 2^24, as it is in a float.
        path.NodesOnPath = [new(0, 0, 0), new(16777216, 0, 0), new(16777216, 1, 0), new(16777216, 1, 1)];

        Assert.Equal(16777216f, path.GetTotalLength());
    }
}
