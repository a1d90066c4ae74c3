/*
 * Checks stats that are loaded from YAML content: compound sums, trackers, a timer, and the exact
 * rules for comparing floats and clock texts. The constructor adds the shared content, and a test
 * then starts the data through Run or StartData before it reads a stat. Stat and Count look the
 * asset up by name on each call, so a read after a relaunch or a load does not rest on a reference
 * taken before it.
 */
using Kestrel.BriskActionGraph;
using Kestrel.BriskActionGraph.StatTypes;
using Kestrel.Engine.Content;
using StatComparison = Kestrel.BriskActionGraph.ComparisonOperator;

namespace Kestrel.Graphs.Tests;

public sealed class StatTests : GraphTest
{
    public StatTests() => AddContent("Data/World/Stats.assets.yaml", """
        WalkedSince: { FloatTrackerStat: { targetFloatStat: "#Walked" } }
        PegsSince: { IntTrackerStat: { targetIntStat: "#Pegs" } }
        Walked: { FloatStat: { initialValue: 10 } }
        Climbed: { FloatStat: { initialValue: 2 } }
        Travelled: { CompoundFloatStat: { targetStats: ["#Walked", "#Climbed"] } }
        Pegs: IntStat
        Timer: { TimerProgressStat: { maxValue: 151 } }
        """);

    /// <summary>
    /// Pegs ends at 9 and not at 14: raising it to 7 gives the tracker its start, raising it to 5
    /// leaves the higher value alone, and two single increments follow. PegsSince is therefore 9 -
    /// 7 = 2.
    /// </summary>
    [Fact]
    public void Compound_stats_and_trackers_follow_their_stats_across_a_relaunch()
    {
        Run("""
            - IncrementIntStatToNode: [Pegs, 7]
            - StartIntTrackerNode: PegsSince
            - StartFloatTrackerNode: WalkedSince
            - IncrementIntStatToNode: [Pegs, 5]
            - IncrementIntStatNode: Pegs
            """);
        Stat("Walked").Increment(2.5f);

        SaveAndRelaunch();
        // Counted only from here, changes ends at 1 because Walked is a part of Travelled and Pegs
        // is not. Travelled is 10 + 2.5 + 1 + 2 = 15.5, which needs the 2.5 from before the
        // relaunch.
        var changes = 0;
        Stat("Travelled").PropertyChanged += (_, _) => changes++;
        Stat("Walked").Increment(1);
        Count("Pegs").Increment(1);

        Assert.Equal((3.5f, 2, 15.5f, 1), (Stat("WalkedSince").Value, Count("PegsSince").Value, Stat("Travelled").Value, changes));
        Assert.Throws<InvalidOperationException>(() => Stat("Travelled").Increment(1));
    }

    [Fact]
    public void A_compound_stat_adds_its_stats_up_as_floats()
    {
        AddContent("Data/World/Heights.assets.yaml", """
            Base: { FloatStat: { initialValue: 16777216 } }
            Step: { FloatStat: { initialValue: 1 } }
            Height: { CompoundFloatStat: { targetStats: ["#Base", "#Step", "#Step"] } }
            """);
        StartData();

        // 16777216 + 1 is 16777216 again in a float, so each step is lost; added up more widely they would not be.
        Assert.Equal(16777216f, Stat("Height").Value);
    }

    [Fact]
    public void Loading_a_game_from_before_a_tracker_started_stops_it()
    {
        StartData();
        // The save has to come before the trackers start, so that loading must undo the tracking
        // itself; a tracker still running would count the increments made after the load.
        SaveGame();
        Assets.Load<FloatTrackerStat>("WalkedSince").StartTracking();
        Assets.Load<IntTrackerStat>("PegsSince").StartTracking();
        Count("Pegs").Increment(3);

        LoadGame();
        Stat("Walked").Increment(1);
        Count("Pegs").Increment(1);

        Assert.Equal((0, 0), (Stat("WalkedSince").Value, Count("PegsSince").Value));
    }

    [Fact]
    public void A_timer_reports_only_changes_that_its_clock_shows()
    {
        StartData();
        var timer = Assets.Load<TimerProgressStat>("Timer");
        var shown = new List<float>();
        timer.ValueVisiblyChanged += shown.Add;

        // 60.9 goes unreported because it reads 01:00, just as 60.1 does. The last value also
        // gives the progress, 75.5 / 151 = 0.5.
        foreach (var seconds in new[] { 59.9f, 60.1f, 60.9f, 75.5f })
            timer.Value = seconds;

        Assert.Equal([59.9f, 60.1f, 75.5f], shown);
        Assert.Equal(("01:15", 0.5f), (timer.GetValueString(), timer.GetProgress()));
    }

    /// <summary>
    /// 3e11 seconds are 5e9 minutes, so the hh_mm row exceeds an int even after the division. The
    /// tested call takes the next value first, the reverse of the order in the rows.
    /// </summary>
    [Theory]
    [InlineData(59.9f, 60.1f, TimeFormatting.TimeFormat.mm_ss, true)]
    [InlineData(3e9f, 4e9f, TimeFormatting.TimeFormat.mm_ss, true)] // whole seconds past the range of an int
    [InlineData(3e11f, 4e11f, TimeFormatting.TimeFormat.hh_mm, true)]
    [InlineData(-0.9f, 0.9f, TimeFormatting.TimeFormat.ss, false)] // both truncate to 0
    public void A_clock_changes_when_its_smallest_unit_does(float value, float nextValue, TimeFormatting.TimeFormat format, bool expected) =>
        Assert.Equal(expected, TimeFormatting.ResultsInVisibleChange(nextValue, value, format));

    /// <summary>
    /// 1.0000001f is the next float above 1, so a tolerance would turn the first row true. Equal
    /// infinities are expected not to match, unlike with C#'s own ==, and NaN must fail &lt;=,
    /// which a negated &gt; would let through.
    /// </summary>
    [Theory]
    [InlineData(StatComparison.Equals, 1f, 1.0000001f, false)]
    [InlineData(StatComparison.Equals, float.PositiveInfinity, float.PositiveInfinity, false)]
    [InlineData(StatComparison.Equals, 0f, -0f, true)]
    [InlineData(StatComparison.GreaterThan, 2f, 2f, false)]
    [InlineData(StatComparison.LessThanOrEquals, float.NaN, 2f, false)]
    public void Floats_compare_exactly(StatComparison comparison, float x, float y, bool expected) =>
        Assert.Equal(expected, ComparisonOperation.Compare(comparison, x, y));

    private static FloatStat Stat(string name) => Assets.Load<FloatStat>(name);

    private static IntStat Count(string name) => Assets.Load<IntStat>(name);
}
