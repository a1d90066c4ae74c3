/*
 * Drives a capsule controller of radius 0.3 and height 1.6 through scenery built from boxes and
 * checks where it ends up. Tests call Move directly or through Walk, which turns a velocity into
 * one displacement per frame. Several repeat at different frame rates, because the outcome must
 * not depend on how finely a path is cut up.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Tests.Physics;

public sealed class CapsuleControllerTests : PhysicsTest
{
    private const float Speed = 6;

    public static TheoryData<int> FrameRates => [20, 60, 240];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Two_hundred_abutting_boxes_are_one_floor_and_one_wall(int framesPerSecond)
    {
        // The floor tops lie at height 0 and the wall faces at z 0.5, so a walker of radius 0.3 is
        // held at z 0.2. The seams between neighbouring boxes must neither stop nor lift it.
        for (var x = 0; x < 200; x++)
        {
            Box(new(x, -0.5f, 0), new(1, 1, 3));
            Box(new(x, 1, 1), new(1, 2, 1));
        }

        var walker = Walker(Vector3.Zero);
        var stride = Speed / framesPerSecond;
        while (walker.Transform.Position.X < 198)
        {
            var before = walker.Transform.Position;
            // Presses into the floor and the wall on each move, yet must keep its full stride
            // along x, within 2 percent.
            walker.Move(new Vector3(stride, -2, stride / 2));

            Assert.Equal(stride, walker.Transform.Position.X - before.X, stride * 0.02f);
            Assert.InRange(walker.Transform.Position.Y, 0, 0.02f);
            Assert.InRange(walker.Transform.Position.Z, 0, 0.2f);
            Assert.True(walker.IsGrounded);
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Stairs_are_walked_up_and_down_at_full_speed(int framesPerSecond)
    {
        Floor();
        // Step n has its front at x 1 + 0.25n and its top at 0.25n + 0.25, so the eighth starts at
        // x 2.75 and is 2 high. One second at speed 6 ends well on top of it, at (6, 2, 1).
        for (var step = 0; step < 8; step++)
            Box(new(11 + step * 0.25f, step * 0.25f + 0.125f, 0), new(20, 0.25f, 4));
        var walker = Walker(Vector3.Zero);

        Walk(walker, new(Speed, 0, 1), 1, framesPerSecond);
        Near.Equal(new(6, 2, 1), walker.Transform.Position, 0.05f);

        Walk(walker, new(-Speed, 0, -1), 1, framesPerSecond);
        Near.Equal(Vector3.Zero, walker.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(45, 20)]
    [InlineData(20, 240)]
    [InlineData(45, 240)]
    public void A_ramp_is_climbed_and_stood_on_without_creeping(float degrees, int framesPerSecond)
    {
        Floor();
        Ramp(1, degrees, 20);
        var walker = Walker(Vector3.Zero);

        Walk(walker, new(Speed, 0, 0), 1, framesPerSecond);
        var stopped = walker.Transform.Position;
        Assert.Equal(6, stopped.X, 0.02f);
        // The ramp starts at x 1, so its surface at x 6 is 5 * tan(degrees) high. A round bottom
        // rests on a slope with its lowest point r / cos - r above the surface: about 0.02 at 20
        // degrees and 0.12 at 45.
        Assert.InRange(stopped.Y - 5 * MathF.Tan(degrees * Maths.DegreesToRadians), 0, 0.16f);

        // Five seconds of being pressed straight down would show any slow slide down the slope.
        Walk(walker, Vector3.Zero, 5, framesPerSecond);
        Near.Equal(stopped, walker.Transform.Position);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Banks_and_ledges_beyond_its_limits_are_not_climbed(int framesPerSecond)
    {
        Floor();
        Ramp(1, 60, 5);
        Box(new(-2, 0.175f, 0), new(2, 0.35f, 4));
        var walker = Walker(Vector3.Zero);

        Walk(walker, new(Speed, 0, 0), 2, framesPerSecond);
        // The bottom sphere touches floor and bank together 0.3 / tan(60) = 0.17 before the foot
        // of the ramp at x 1. On the other side the 0.35 high ledge has its face at x -1, which
        // stops the walker at -0.7.
        Near.Equal(new(0.82f, 0, 0), walker.Transform.Position, 0.05f);

        Walk(walker, new(-Speed, 0, 0), 2, framesPerSecond);
        Near.Equal(new(-0.7f, 0, 0), walker.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_long_move_ends_in_the_corner_of_thin_walls()
    {
        Box(new(5, 0, 0), new(0.01f, 50, 50));
        Box(new(0, 0, 8), new(50, 50, 0.01f));
        var walker = Walker(Vector3.Zero);

        // A single move far longer than the walls are thick must not tunnel: it meets the wall at
        // x 5, slides along it and stops at the wall at z 8, a radius short of both.
        Assert.Equal(TouchedSides.Sides, walker.Move(new Vector3(100, 0, 100)));

        Near.Equal(new(4.7f, 0, 7.7f), walker.Transform.Position, 0.03f);
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(-0.4f)] // its core is in the floor too
    public void It_rises_out_of_the_floor_that_it_was_put_into(float height)
    {
        Floor();
        // The core segment starts 0.3 above the feet, so at -0.1 it is still 0.2 above the floor,
        // but at -0.4 it is 0.1 below the surface. Moving down must still end on top.
        var walker = Walker(new(0, height, 0));

        walker.Move(Vector3.Down);

        Near.Equal(Vector3.Zero, walker.Transform.Position, 0.02f);
    }

    [Fact]
    public void It_passes_triggers_ignored_colliders_and_ignored_layers_but_not_another_controller()
    {
        var walker = Walker(Vector3.Zero);
        Box(new(1, 1, 0), Vector3.One, isTrigger: true);
        PhysicsWorld.IgnoreCollision(Box(new(3, 1, 0), Vector3.One), walker);
        Box(new(5, 1, 0), Vector3.One).SceneObject.Layer = 4;
        PhysicsWorld.IgnoreLayerCollision(4, Layers.Default);
        Walker(new(8, 0, 0));

        walker.Move(new Vector3(20, 0, 0));

        // The two controllers touch when their centres are two radii apart: 8 - 0.6 = 7.4.
        Near.Equal(new(7.4f, 0, 0), walker.Transform.Position, 0.02f);
    }

    [Fact]
    public void Moving_querying_and_stepping_allocate_nothing()
    {
        Floor();
        Box(new(0, 1, 0), new(30, 2, 30), isTrigger: true);
        var walker = Walker(Vector3.Zero);

        long Lap()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 200; frame++)
            {
                walker.Move(new Vector3(MathF.Sin(frame / 10f) * 0.1f, -2, 0));
                PhysicsWorld.Raycast(new Vector3(0, 5, 0), Vector3.Down, out _);
                PhysicsWorld.Check(ConvexShape.Box(Vector3.Zero, Vector3.One));
                RunFrames();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first lap takes the one-time allocations of warming up, so only the second is
        // measured.
        Lap();
        Assert.Equal(0, Lap());
    }

    private static void Walk(CapsuleController walker, Vector3 velocity, float seconds, int framesPerSecond)
    {
        // The push of 2 downwards is per call and not scaled by the frame rate, so the walker is
        // held to the ground on stairs and slopes at any rate.
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
            walker.Move(velocity / framesPerSecond + Vector3.Down * 2);
    }
}
