/*
 * Checks the timer families, each driven in its own way: Scheduler by a clock moved by hand, Timer
 * and BulkTimer by direct Update calls, GameTimers and event timers by running engine frames.
 * Callbacks append to the shared list _heard, so one comparison covers which calls ran, how often
 * and in what order. Moving the custom clock runs nothing by itself; a scheduler acts on the new
 * time only when its Update is called.
 */
using Kestrel.Engine.Content;
using Kestrel.Timers;
using EventTimer = Kestrel.EventTimers.Timer;
using Timer = Kestrel.Timers.Timer;

namespace Kestrel.Toolbox.Tests.Loop;

public class TimerTests : EngineTest
{
    private readonly CustomTimeSupplier _clock;
    private readonly List<string> _heard = [];

    public TimerTests() => _clock = BriskTime.Custom("by hand", createIfNotExists: true)!;

    [Fact]
    public void A_scheduler_catches_up_in_order_and_survives_callbacks_that_change_it()
    {
        var scheduler = new Scheduler(_clock);
        scheduler.Schedule(0, _ => _heard.Add("past"));
        // Repeats without end but cancels itself in its first call, so it must be heard once
        // although three of its due times have passed by the update.
        scheduler.Schedule(1, 1, -1, self =>
        {
            _heard.Add("quitter");
            self.Cancel();
        });
        scheduler.Schedule(1, 1, 5, _ => _heard.Add("repeat"));
        scheduler.Schedule(2, 0, -1, _ => _heard.Add("no interval"));
        var onTheDot = scheduler.Schedule(4, _ => _heard.Add("on the dot"));

        _clock.AdjustTime(4);
        scheduler.Update();

        // An entry makes up all its missed repeats in one go before the next entry has its turn:
        // those for 1, 2 and 3 come ahead of the entry due at 2. The repeat for 4 is missing
        // because a due time equal to the clock has not passed yet.
        Assert.Equal(["quitter", "repeat", "repeat", "repeat", "no interval"], _heard);
        Assert.Equal((3, onTheDot), (scheduler.Count, scheduler.First()));
    }

    /// <summary>
    /// With the clock at 2.5 and a start of 1.25, the styles count different marks as gone.
    /// FromZero uses 0, 1 and 2, so 5 repeats become 2, and 2 repeats are used up, which gives
    /// null. FromNow steps from the start: 1.25 and 2.25 are gone, 3.25 is next. FromRelative uses
    /// whole marks after the start, so only 2 is gone. A negative count stays endless and comes out
    /// as -1.
    /// </summary>
    [Theory]
    [InlineData(SchedulingStyle.FromZero, 5, 3.0, 2)]
    [InlineData(SchedulingStyle.FromZero, 2, null, null)]
    [InlineData(SchedulingStyle.FromNow, 5, 3.25, 3)]
    [InlineData(SchedulingStyle.FromRelative, 5, 3.0, 4)]
    [InlineData(SchedulingStyle.FromRelative, -7, 3.0, -1)]
    public void Rescheduling_deducts_the_repeats_gone_by(SchedulingStyle style, int repeats, double? due, int? left)
    {
        _clock.AdjustTime(2.5);

        var item = new Scheduler(_clock).Reschedule(style, originalStartTime: 1.25, time: 0, repeatInterval: 1, repeats, null);

        Assert.Equal((due, left), (item?.Time, item?.RepeatCount));
    }

    /// <summary>
    /// An interval counts only when time has gone beyond it, so a step of exactly 1 counts nothing.
    /// Repeats come on top of the first run: 2 repeats give at most 3 counts, even for a step of 9.
    /// An interval of zero counts once per update instead of looping forever.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, true)]
    [InlineData(1, 0, 2.5, 1, false)]
    [InlineData(1, 2, 9, 3, false)]
    [InlineData(1, -1, 3.5, 3, true)]
    [InlineData(0, -1, 1, 1, true)]
    public void A_timer_counts_each_interval_that_has_passed(float interval, int repeats, float dt, int counts, bool runsOn)
    {
        var timer = new Timer(interval, repeats);

        // Tuple elements are evaluated from left to right, so ElapsedCount is read after Update
        // has run.
        Assert.Equal((runsOn, counts), (timer.Update(dt), timer.ElapsedCount));
    }

    [Fact]
    public void A_bulk_timer_calls_in_order_of_end_and_a_call_with_no_end_holds_back_nothing()
    {
        var bulk = new BulkTimer();
        // NaN has no place in an ordering by end time. The call is made in the first update and
        // does not block the entries behind it.
        bulk.Add(float.NaN, () => _heard.Add("no end"));
        bulk.Add(1, () => _heard.Add("first at 1"));
        bulk.Add(0.5f, () => _heard.Add("at 0.5"));
        bulk.Add(1, () => _heard.Add("second at 1"));

        Assert.True(bulk.Update(0.75f));
        Assert.Equal(["no end", "at 0.5"], _heard);
        // The steps add up to exactly 1, and here an end that is just reached does count. Entries
        // with equal ends keep the order in which they were added, and false says that none are
        // left.
        Assert.False(bulk.Update(0.25f));
        Assert.Equal(["no end", "at 0.5", "first at 1", "second at 1"], _heard);
    }

    [Fact]
    public void After_an_error_finished_timers_are_gone_and_the_others_go_on()
    {
        var bulk = new BulkTimer();
        // The exception must neither repeat nor take the entry behind it along: that one is still
        // heard, after which the bulk timer is empty and no longer active.
        bulk.Add(0.01f, () => throw new InvalidOperationException("rang too loud"));
        bulk.Add(0.01f, () => _heard.Add("bulk"));
        GameTimers.CreateUnownedTimer(0.01f, _ => _heard.Add("complete"));
        GameTimers.Start(bulk);

        RunFrames(3);

        ExpectError("rang too loud");
        Assert.Equal(["complete", "bulk"], _heard);
        Assert.False(GameTimers.IsActive(bulk));
    }

    [Fact]
    public void An_event_timer_repeats_until_it_cancels_itself_whatever_its_neighbour_throws()
    {
        var handle = new EventTimer.Handle();
        EventTimer.In(0, () => _heard.Add("at time zero"));
        // Zero iterations means no limit here: the first call comes after 1 second and then one
        // every 0.5 seconds, until Chime cancels its own handle from inside the callback.
        EventTimer.In(1, Chime, 0, 0.5f, handle);
        EventTimer.In(0.5f, () => throw new InvalidOperationException("cracked"));

        RunSeconds(4);

        ExpectError("cracked");
        Assert.Equal(["at time zero", "1.0", "1.5"], _heard);
        Assert.Equal(new EventTimer.Stats(3, 3, 0), EventTimer.EditorGetStats());

        void Chime()
        {
            _heard.Add($"{Clock.Time:0.0}");
            // The limit lies between the calls at 1.0 and 1.5, so small drift in frame times
            // cannot change which call cancels.
            if (Clock.Time > 1.2f)
                handle.Cancel();
        }
    }

    [Fact]
    public void Once_inactive_a_handle_gives_its_first_due_time_as_its_delay()
    {
        // Moves the clock away from zero. Otherwise a delay of 1 and a due time of 1 would be
        // equal, and the test could not tell them apart.
        RunSeconds(2);
        var (handle, firstDue) = (new EventTimer.Handle(), MathF.Round((Clock.Time + 1) * 1000) / 1000);
        EventTimer.In(1, () => { }, 3, 2, handle);
        // While active, the handle gives the delay as passed in. The total is the delay plus the
        // gaps between calls: 1 + (3 - 1) * 2 = 5.
        Assert.Equal((1f, 5f, 3), (handle.Delay, handle.DurationTotal, handle.IterationsTotal));

        handle.Cancel();

        Assert.Equal((firstDue, firstDue, 0f), (handle.Delay, handle.DurationTotal, handle.Interval));
    }

    [Fact]
    public void A_paused_event_holds_and_a_load_cancels_only_those_that_allow_it()
    {
        var kept = new EventTimer.Handle();
        EventTimer.In(0.001f, () => _heard.Add("kept"), kept);
        EventTimer.In(0.5f, () => _heard.Add("cancelled"));
        (kept.Paused, kept.CancelOnLoad) = (true, false);
        AddContent("Yard.scene.yaml", "Shed:");
        SceneLoader.Load("Yard", LoadSceneMode.Additive);
        // Both due times pass within this second. The paused event must hold, and the other one
        // was cancelled by the load, although the scene was only added to the current one.
        RunSeconds(1);
        Assert.Empty(_heard);

        kept.Paused = false;
        RunFrames(2);

        Assert.Equal(["kept"], _heard);
    }
}
