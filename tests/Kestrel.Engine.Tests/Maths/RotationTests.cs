/*
 * Pins down the conventions of the maths types by checking them against one another: the order of
 * Euler turns, which way is forward, and the layout of a composed matrix.
 */
namespace Kestrel.Engine.Tests;

public class RotationTests
{
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 181, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 40, 0)]
    public void Euler_angles_apply_z_x_y_and_read_back(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);

        // The product acts from right to left: first the turn about Z, then X, then Y.
        Near.Equal(Quaternion.Euler(0, y, 0) * Quaternion.Euler(x, 0, 0) * Quaternion.Euler(0, 0, z), rotation);
        // With x at 90 or 270 the turns about Y and Z share an axis and cannot be told apart.
        // Those rows use z 0, the form that reading back must choose.
        Near.Equal(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -5, 0)]
    public void Looking_along_a_direction_points_forward_at_it(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;

        Near.Equal(direction, Quaternion.LookRotation(direction) * Vector3.Forward);
        Near.Equal(direction, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
    }

    [Fact]
    public void A_composed_matrix_scales_then_turns_forward_to_right_then_moves()
    {
        var matrix = Matrix4.Compose(new(10, 0, 0), Quaternion.Euler(0, 90, 0), new(1, 1, 2));

        // Forward (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and moved by 10 to (12, 0,
        // 0).
        Near.Equal(new Vector3(12, 0, 0), matrix.MultiplyPoint(Vector3.Forward));
        Assert.Equal(10, matrix[0, 3]);
        // A zero vector has no direction to look along, and the result is no turn at all.
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }
}
