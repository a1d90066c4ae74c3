using System.Reflection;
using Kestrel.Motion;
using Kestrel.Pathfinding;

namespace Kestrel.Toolbox.Tests.Spatial;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void A_spring_pulls_towards_rest_and_stays_finite_when_pushed_in_a_pause()
    {
        var moved = new SceneObject().Transform;
        moved.Position = Vector3.Right;
        var spring = new Spring(moved, Spring.UpdateMode.Position);

        spring.FixedUpdate();
        Clock.TimeScale = 0;
        spring.AddForce(Vector3.One);
        spring.FixedUpdate();

        Assert.Equal(new Vector3(0.625f, 0, 0), moved.Position);
    }

    [Fact]
    public void A_spring_without_auto_update_leaves_the_transform_to_its_owner()
    {
        var moved = new SceneObject().Transform;
        moved.LocalScale = new Vector3(2);
        var spring = new Spring(moved, Spring.UpdateMode.ScaleAdditiveLocal, autoUpdate: false);

        spring.FixedUpdate();
        Assert.Equal(new Vector3(2), moved.LocalScale);
        Assert.Equal(new Vector3(1.25f), spring.State);

        spring.ScaleAdditiveLocal();
        Assert.Equal(new Vector3(3.25f), moved.LocalScale);
    }

    [Fact]
    public void A_spring_state_is_raised_to_its_floor_before_it_is_held_under_its_ceiling()
    {
        var moved = new SceneObject().Transform;
        var spring = new Spring(moved, Spring.UpdateMode.Position) { MinState = new Vector3(5), MaxState = new Vector3(-5) };

        spring.AddForce(new Vector3(-10, 0, 10));

        Assert.Equal(new Vector3(5, 5, -5), spring.State);
    }

    [Fact]
    public void A_bob_stands_still_while_disabled_and_is_no_faster_for_being_toggled()
    {
        var (steady, toggled) = (Spawn<Bob>(), Spawn<Bob>());
        for (var i = 0; i < 20; i++)
            toggled.Enabled = !toggled.Enabled;

        RunFrames(10);
        var height = steady.Transform.Position.Y;
        toggled.Enabled = false;
        RunFrames(10);

        Assert.True(height > 0);
        Assert.Equal(height, toggled.Transform.Position.Y);
    }

    [Fact]
    public void Noise_is_zero_on_the_lattice_and_continuous_across_it()
    {
        var noise = new Perlin();

        Assert.Equal(0, noise.Noise(3) + noise.Noise(3, -4) + noise.Noise(3, -4, 255));
        Assert.NotEqual(0, noise.Noise(0.3f, 0.6f, 0.2f));
        Assert.Equal(noise.Noise(0.999f, 0.6f, 0.2f), noise.Noise(1.001f, 0.6f, 0.2f), 0.02f);
    }

    [Fact]
    public void A_gradient_drawn_as_zero_is_drawn_again()
    {
        // This seed's first flat gradient comes out as (0, 0), which has no direction to normalise.
        Rng.Seed(25362);

        var gradients = (float[,])typeof(Perlin).GetField("_g2", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(new Perlin())!;

        Assert.All(
            Enumerable.Range(0, gradients.GetLength(0)),
            row => Assert.Equal(1, new Vector2(gradients[row, 0], gradients[row, 1]).Length(), 1e-5f));
    }

    [Theory]
    [InlineData(-1, -3, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(3.9f, 0, 2)]
    [InlineData(0, 2, 2)]
    public void Steering_skips_to_the_nearest_waypoint_and_never_goes_back(float x, int index, int expected)
    {
        var path = new FixedPath([Vector3.Zero, new(2, 0, 0), new(4, 0, 0), new(6, 0, 0)]);

        Assert.Equal(path.Waypoints[expected], path.GetBestTarget(new Vector3(x, 0, 0), ref index));
        Assert.Equal(expected, index);
    }

    [Fact]
    public void A_path_agent_without_a_mesh_agent_warns_and_refuses()
    {
        var agent = Spawn<EngineStandardPathAgent>();

        ExpectLog(LogLevel.Warning, "No MeshAgent");
        Assert.Throws<InvalidOperationException>(() => agent.PathTo(new FixedPath([])));
    }

    private sealed record FixedPath(IReadOnlyList<Vector3> Waypoints, PathCalculateStatus Status = PathCalculateStatus.Success) : IPath;
}
