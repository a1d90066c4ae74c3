/*
 * Checks that a spline path answers closest-point queries in world space after its object has been
 * moved and turned, both as a closed ring and as an open curve.
 */
using Kestrel.Engine.Splines;

namespace Kestrel.Engine.Tests.Splines;

public sealed class SplinePathTests : EngineTest
{
    [Theory]
    [InlineData(true, 1.8f)] // on the stretch that closes the ring
    [InlineData(false, 2)] // without it, the nearest point is an end
    public void The_closest_point_is_on_the_curve_wherever_its_object_has_moved(bool isClosed, float distanceFromCentre)
    {
        var path = Spawn<SplinePath>();
        path.SetPoints([new(2, 0, 0), new(0, 0, 2), new(-2, 0, 0), new(0, 0, -2)], isClosed);
        var centre = new Vector3(10, 1, 0);
        path.Transform.SetPositionAndRotation(centre, Quaternion.Euler(0, 180, 0));

        Near.Equal(centre + new Vector3(0, 0, -2), path.ClosestPoint(centre + new Vector3(0, 3, -5)));
        // The half turn maps this offset to local (9, 0, -9), which faces the gap between the last
        // point and the first.
        var acrossTheGap = path.ClosestPoint(centre + new Vector3(-9, 0, 9));
        Assert.Equal(distanceFromCentre, Vector3.Distance(centre, acrossTheGap), isClosed ? 0.1f : 0.001f);
    }
}
