/*
 * Checks that a sorting area made from two others lies midway between them.
 */
using Strider;

namespace Quillmoor.Tests.Animation;

public sealed class SortingAreaTests : EngineTest
{
    /// <summary>
    /// The sums at the int limits don't fit in an int, so the mean has to be worked out in a wider
    /// type. 4 and 7 give 5.5, hence 5.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 5)]
    [InlineData(-1, 0, 0)] // truncated towards 0
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue, int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue, 0)]
    public void An_area_between_two_takes_the_whole_mean_of_their_orders_and_scales(int first, int second, int mean)
    {
        var between = new SortingArea(new SortingArea(1, first) { scale = first }, new SortingArea(3, second) { scale = second });

        Assert.Equal((2f, mean, mean), (between.z, between.order, between.scale));
    }
}
