/*
 * Lays out small pieces of ground, walls and ledges and checks the paths, nearest points and rays
 * that NavigationMesh finds on them. Ground makes a flat walkable piece from two triangles, while
 * the ledge test gathers boxes under a surface instead. The tests change the scenery between
 * queries and ask again, so they also check that the mesh follows. CalculatePath fills the one
 * _path given to it, so its corners must be read before the next call.
 */
using Kestrel.Engine.Navigation;
using Kestrel.Engine.Tests.Physics;

namespace Kestrel.Engine.Tests.Navigation;

public sealed class NavigationTests : PhysicsTest
{
    private readonly NavigationPath _path = new();

    [Fact]
    public void A_path_goes_round_a_wall_and_across_two_pieces_of_ground_while_both_are_there()
    {
        Ground(0, 10);
        var east = Ground(10, 20);
        var wall = Box(new(5, 1, 3), new(1, 2, 6)).SceneObject.AddComponent<NavigationObstacle>();
        var (start, goal) = (new Vector3(1.1f, 0, 1.1f), new Vector3(18, 0, 1));

        Assert.True(NavigationMesh.CalculatePath(start, goal, _path));
        Assert.Equal(PathStatus.Complete, _path.Status);
        Assert.Equal((start, goal), (_path.Corners[0], _path.Corners[^1]));
        Assert.InRange(_path.Corners.Count, 3, 5);
        var legs = _path.Corners.Zip(_path.Corners.Skip(1)).ToList();
        // The wall covers x 4.5 to 5.5 and z 0 to 6. Going round by about (4.25, 6.25) and (5.75,
        // 6.25) makes 6.0 + 1.5 + 13.3, or 20.9, against 16.9 straight through.
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 20.4f, 21.4f);
        Assert.All(_path.Corners.Skip(1).SkipLast(1), corner => Assert.InRange(corner.Z, 6.2f, 7));

        wall.Enabled = false;
        NavigationMesh.CalculatePath(start, goal, _path);
        Assert.Equal([start, goal], _path.Corners);

        // The goal at x 18 lay on the eastern piece. Without it there is no partial path either:
        // the status is Invalid and the corners of the earlier query are cleared.
        EngineObject.DestroyImmediate(east.SceneObject);
        Assert.False(NavigationMesh.CalculatePath(start, goal, _path));
        Assert.Equal(PathStatus.Invalid, _path.Status);
        Assert.Empty(_path.Corners);
    }

    [Fact]
    public void A_ledge_gives_a_partial_path_until_there_is_a_ramp()
    {
        var scenery = Spawn<NavigationSurface>();
        Floor(scenery.Transform);
        Box(new(6, 0.5f, 0), new(4, 1, 20), scenery.Transform);
        var (start, goal) = (new Vector3(0, 0, 7), new Vector3(5, 1, 7));

        Assert.True(NavigationMesh.CalculatePath(start, goal, _path));
        Assert.Equal(PathStatus.Partial, _path.Status);
        // The ledge begins at x 4, and the path stops a quarter short of its foot, level with the
        // goal's z of 7.
        Near.Equal(new(3.75f, 0, 7), _path.Corners[^1], 0.2f);

        Ramp(3, 45, MathF.Sqrt(2), scenery.Transform);
        // The surface was already used for a path before the ramp was added, so it is refreshed to
        // take the ramp in before the agent plans.
        scenery.Refresh();
        var agent = Spawn<MeshAgent>();
        agent.Warp(start);
        Assert.True(agent.SetDestination(goal));
        Assert.Equal(PathStatus.Complete, agent.PathStatus);

        RunUntil(() => agent.Transform.Position.Y > 0.3f);
        // Start and goal both have z 7, so being near z 0 while climbing shows that the agent made
        // the detour to the ramp.
        Assert.InRange(agent.Transform.Position.Z, -2, 2);
        agent.IsStopped = true;
        var remaining = agent.RemainingDistance;
        RunSeconds(1);
        Assert.Equal(remaining, agent.RemainingDistance);

        agent.IsStopped = false;
        RunUntil(() => !agent.HasPath, 10);
        Near.Equal(goal, agent.Transform.Position);
    }

    [Fact]
    public void A_bridge_is_walked_over_and_under()
    {
        Ground(0, 10);
        // The same ground again, 3 higher, so two layers share every x and z and the height of a
        // point decides which one it is on.
        Ground(0, 10).Transform.Position = new Vector3(0, 3, 0);

        NavigationMesh.CalculatePath(new(1, 3, 1), new(8, 3, 8), _path);
        Assert.Equal([new(1, 3, 1), new(8, 3, 8)], _path.Corners);

        NavigationMesh.CalculatePath(new(1, 0, 1), new(8, 3, 8), _path);
        // Nothing links the layers, so a path from below to a goal on the deck can be no more than
        // partial.
        Assert.Equal(PathStatus.Partial, _path.Status);
    }

    [Fact]
    public void Nearest_points_and_rays_stop_short_of_the_edge()
    {
        Ground(-10, 0);

        // Walkable ground ends at x -0.25, a margin of 0.25 inside the edge. That is 1.25 away
        // from x 1, just beyond the reach of 1.2.
        Assert.False(NavigationMesh.TryFindNearest(new(1, 0, 5), 1.2f, out _));
        Assert.True(NavigationMesh.TryFindNearest(new(100, 2, 5), float.PositiveInfinity, out var nearest));
        Near.Equal(new(-0.25f, 0, 5), nearest);

        // False means that nothing was in the way. The end's height of 9 is dropped and the point
        // reached lies on the ground.
        Assert.False(NavigationMesh.Raycast(new(-5, 0, 5), new(-2, 9, 7), out var reached));
        Near.Equal(new(-2, 0, 7), reached);
        Assert.True(NavigationMesh.Raycast(new(-5, 0, 5), new(5, 0, 7), out reached));
        // The ray is stopped at x -0.25, after 4.75 of its 10 along x. By then z has gone 0.475 of
        // the way from 5 to 7, which is 5.95.
        Near.Equal(new(-0.25f, 0, 5.95f), reached);
    }

    /// <summary>
    /// The two triangles share a diagonal and form a rectangle from fromX to toX and from z 0 to
    /// 10. Pieces that meet at the same x, such as 0 to 10 and 10 to 20, can be crossed.
    /// </summary>
    private static NavigationSurface Ground(float fromX, float toX) =>
        Spawn<NavigationSurface>(surface => surface.Ground = DataAsset.Create<WalkableGround>(ground =>
        {
            ground.AddTriangle(new(fromX, 0, 0), new(fromX, 0, 10), new(toX, 0, 10));
            ground.AddTriangle(new(fromX, 0, 0), new(toX, 0, 10), new(toX, 0, 0));
        }));
}
