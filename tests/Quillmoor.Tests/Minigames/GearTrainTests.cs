/*
 * Checks the gear arithmetic and geometry of PortcullisController directly on model assets,
 * without entering a world or playing the game. The constructor adds a small board and its gears
 * as content, and each test changes those assets and then asks a controller made from the board.
 * Board and Gear look the assets up by name at each use, so the tests rely on getting the same
 * instance back.
 */
using Quillmoor.Minigames.Portcullis;

namespace Quillmoor.Tests.Minigames;

/// <summary>The rules of the portcullis gear train, on a small board of the test's own.</summary>
public sealed class GearTrainTests : GameTest
{
    /// <summary>
    /// Small is listed twice in allGears, while Start, End and Bare are not in it at all; the stash
    /// test depends on both the repeat and the absence of Start.
    /// </summary>
    public GearTrainTests() => AddContent("Data/World/Train.assets.yaml", """
        Owned: { BooleanDataModel: { dataNodeSaveType: NonSaved, startingValue: true } }
        Small: { GearModel: { dataNodeSaveType: NonSaved, isGearAcquired: "#Owned" } }
        Large: { GearModel: { dataNodeSaveType: NonSaved, isGearAcquired: "#Owned", gearNubbinCount: 12 } }
        Bare: { GearModel: { dataNodeSaveType: NonSaved, gearNubbinCount: -1 } }
        Start: { GearModel: { dataNodeSaveType: NonSaved } }
        End: { GearModel: { dataNodeSaveType: NonSaved } }
        Board: { PortcullisModel: { allGears: ["#Small", "#Large", "#Small"], startGear: "#Start", endGear: "#End" } }
        """);

    private static PortcullisModel Board => Asset<PortcullisModel>("Train/Board");
    private static GearModel Gear(string name) => Asset<GearModel>($"Train/{name}");

    [Fact]
    public void The_stash_keeps_each_of_its_gears_once_in_the_order_of_all_gears()
    {
        var train = Board.CreateController();
        train.InitialiseDynamicGears();
        Assert.Equal([Gear("Small"), Gear("Small"), Gear("Large")], Board.StashedGears);

        Board.StashedGears.Clear();
        Board.StashedGears.AddRange([Gear("Large"), Gear("Start"), Gear("Small")]);
        // The expected order fits sorting by first index in allGears: Start is not found and
        // counts as -1, Small is 0 and Large is 1.
        train.SortGearStash();

        Assert.Equal([Gear("Start"), Gear("Small"), Gear("Large")], Board.StashedGears);
    }

    [Theory]
    [InlineData(3.9f, 1)] // 8.9 less 3.9 rounds to just under the half height
    [InlineData(-6.39f, -1)]
    [InlineData(0, 1)]
    public void A_point_on_an_edge_of_the_board_is_off_it(float centre, int side)
    {
        Board.WorldPosition = new Vector3(0, centre, 0);
        var onEdge = new Vector3(0, centre + side * 5, 0);

        Assert.False(Board.CreateController().IsPointInBounds(onEdge));
        // Moving 1e-5 inward is about ten float steps at these heights, so it survives rounding.
        // The bounds check may therefore forgive the rounding of the edge itself, but not as much
        // as 1e-5.
        Assert.True(Board.CreateController().IsPointInBounds(onEdge with { Y = onEdge.Y - side * 1e-5f }));
    }

    [Fact]
    public void A_driven_gear_turns_at_the_drivers_speed_times_the_ratio_of_their_nubbins()
    {
        Gear("Start").GearSpinSpeed = 50;

        // Start sets no nubbin count, and the expected ratio takes it as 4 against Large's 12,
        // giving about 16.67. The sign stays that of the driver, so the reversal between meshed
        // gears is not part of this result.
        Assert.Equal(50 * (4f / 12), Board.CreateController().CalculateGearSpinSpeed(Gear("Start"), Gear("Large")));
    }

    [Fact]
    public void Every_touching_gear_is_taken_out_of_the_list_in_its_order()
    {
        // Large and Start lie 0.4 either side of the small gear and touch it, while End at 0.6
        // does not. End comes first in the list to show that a gear out of reach is passed over
        // and left in.
        var (small, large, start, end) = (Gear("Small"), Gear("Large"), Gear("Start"), Gear("End"));
        (large.SlottedPosition, start.SlottedPosition) = (new(0, 0.4f, 0), new(0, -0.4f, 0));
        end.SlottedPosition = new(0, 0.6f, 0);
        List<GearModel> gears = [end, large, start];

        Assert.Equal([large, start], Board.CreateController().GetAllNeighbours(small, gears));
        Assert.Equal([end], gears);
    }

    [Theory]
    [InlineData("Small", true)]
    [InlineData("Bare", false)] // a count below zero is no nubbins at all
    public void Gears_clash_only_where_nubbins_point_at_each_other(string name, bool clashes)
    {
        var gear = Gear(name);
        gear.SlottedPosition = new(0, 0.3f, 0);

        var train = Board.CreateController();

        // Asked both ways round, because the answer must not depend on which of the two gears is
        // the driver.
        Assert.Equal(clashes, train.ShouldGearRotate(gear, Gear("Start")));
        Assert.Equal(clashes, train.ShouldGearRotate(Gear("Start"), gear));
    }
}
