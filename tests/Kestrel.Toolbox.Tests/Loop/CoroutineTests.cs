/*
 * Checks coroutines that belong to a component: how they react when it is disabled, deactivated or
 * destroyed, which events they raise and in what order, and how waits measure time. Most tests
 * start a routine on the shared _owner, whose BriskCoroutineManager keeps it, then advance the
 * engine by frames or seconds and look at the routine's state. Listen writes a routine's events
 * into _heard so that their order can be compared. ManualTick steps a routine by hand without the
 * manager.
 */
using System.Collections;
using Kestrel.Async;
using Kestrel.Engine.Content;
using Kestrel.Utils;
using Mode = Kestrel.BriskCoroutineDisableMode;
using State = Kestrel.BriskCoroutineOperatingState;

namespace Kestrel.Toolbox.Tests.Loop;

public class CoroutineTests : EngineTest
{
    private readonly Reporting _owner;
    private readonly List<string> _heard = [];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the owner and the list of
    /// heard events start fresh.
    /// </summary>
    public CoroutineTests() => _owner = Spawn<Reporting>();

    /// <summary>
    /// The last two arguments are the state while the owner is off and after it is on again. Only a
    /// paused routine takes up its work again; a cancelled or stopped one stays so. Where
    /// cancelling and stopping are both asked for, cancelling wins.
    /// </summary>
    [Theory]
    [InlineData(Mode.Default, false, State.Active, State.Active)]
    [InlineData(Mode.Default, true, State.Cancelled, State.Cancelled)]
    [InlineData(Mode.PlayUntilDestroyed, false, State.Active, State.Active)]
    [InlineData(Mode.PlayUntilDestroyed, true, State.Cancelled, State.Cancelled)]
    [InlineData(Mode.CancelOnDisable | Mode.StopOnDisable, false, State.Cancelled, State.Cancelled)]
    [InlineData(Mode.StopOnDisable, false, State.Inactive, State.Inactive)]
    [InlineData(Mode.StopOnDisable, true, State.Cancelled, State.Cancelled)]
    [InlineData(Mode.PausesOnDisable, false, State.Paused, State.Active)]
    [InlineData(Mode.PausesOnDeactivate, true, State.Paused, State.Active)]
    public void Disable_modes_hold_for_reporting_and_polled_owners(Mode mode, bool deactivate, State whileOff, State afterwards)
    {
        // The same rules must hold for a component that reports its changes and for a plain one.
        // The two frames after each switch give the manager time to notice the latter.
        foreach (var owner in new Behaviour[] { Spawn<Reporting>(), Spawn<Polled>() })
        {
            var routine = owner.StartBriskCoroutine(Enumerable.Repeat<object?>(null, 100), mode);
            Action<bool> turn = deactivate ? owner.SceneObject.SetActive : on => owner.Enabled = on;

            turn(false);
            RunFrames(2);
            Assert.Equal(whileOff, routine.OperatingState);

            turn(true);
            RunFrames(2);
            Assert.Equal(afterwards, routine.OperatingState);
        }
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("disable, deactivate")]
    public void A_routine_that_will_get_no_further_step_still_finishes_and_cleans_up(string fate)
    {
        // Declared before it is assigned because Hold refers to it in its clean-up.
        BriskCoroutine? routine = null;
        routine = Listen(_owner.StartBriskCoroutine(Hold(), Mode.CancelOnDisable));

        // Only the third case disables the owner first; for the others this sets the value it
        // already has.
        _owner.Enabled = !fate.StartsWith("disable");
        if (fate == "destroy")
            EngineObject.DestroyImmediate(_owner);
        else
            _owner.SceneObject.SetActive(false);

        RunFrames(2);
        routine.Cancel();

        // The clean-up runs between the cancelling and cancelled events, and neither the nested
        // cancel nor the late one above adds an entry.
        Assert.Equal(["cancelling", "cleaned up while Cancelling", "cancelled", "finished"], _heard);

        IEnumerator Hold()
        {
            try
            {
                yield return CoroutineWait.Seconds(100);
            }
            finally
            {
                // Its own clean-up cancelling it again must not finish it twice.
                _heard.Add($"cleaned up while {routine!.OperatingState}");
                routine.Cancel();
            }
        }
    }

    [Fact]
    public void A_paused_wait_keeps_its_remaining_time_and_its_parent_keeps_waiting()
    {
        var child = _owner.StartBriskCoroutine(Yield(CoroutineWait.Seconds(2)), Mode.Pauses);
        // The parent has an owner of its own, so disabling _owner pauses only the child.
        var parent = Spawn<Reporting>().StartBriskCoroutine(Yield(child));
        RunSeconds(1);
        _owner.Enabled = false;
        RunSeconds(3);
        _owner.Enabled = true;

        RunUntil(() => parent.CompletedSuccessfully);

        // One second runs before the pause, three pass during it and one is left: 1 + 3 + 1 = 5.
        Assert.Equal(5, Clock.Time, 0.1);
    }

    [Fact]
    public void Completion_runs_what_was_scheduled_and_a_late_cancel_changes_nothing()
    {
        var routine = Listen(_owner.StartBriskCoroutine(Yield(null, Yield(null, null))));
        // The long wait keeps this follow-up alive, so that it is still registered when the
        // manager is checked below.
        var next = routine.Schedule(_owner, Yield(CoroutineWait.Seconds(100)));

        RunUntil(() => routine.Finished);
        routine.Cancel();

        Assert.Equal(["complete", "finished"], _heard);
        Assert.Equal(State.Complete, routine.OperatingState);
        // The finished routine has left the manager, and the scheduled one has been started in it.
        Assert.Same(next, Assert.Single(_owner.GetComponent<BriskCoroutineManager>()!.GetAllCoroutines()));
    }

    [Fact]
    public void A_stopped_routine_once_disposed_leaves_its_manager()
    {
        var routine = _owner.StartBriskCoroutine(Enumerable.Repeat<object?>(null, 100));
        var manager = _owner.GetComponent<BriskCoroutineManager>()!;
        routine.Stop();
        // Stopping alone keeps the routine registered; only disposing of it takes it out.
        Assert.Contains(routine, manager.GetAllCoroutines());

        routine.Dispose();

        Assert.DoesNotContain(routine, manager.GetAllCoroutines());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_throws_ends_as_cancelled_and_is_logged_against_what_ran_it(bool handStepped)
    {
        var routine = Listen(BriskCoroutine.UpdateTicker(() => throw new InvalidOperationException("snapped")));
        var handle = Spawn<Polled>();

        if (handStepped)
            Assert.False(routine.ManualTick(handle));
        else
            routine.Start(_owner);

        // The log entry points at what drove the step: the handle passed to ManualTick, or else
        // the owning component.
        Assert.Same(handStepped ? handle : _owner, Assert.Single(Host.LogEntries, entry => entry.Message.Contains("snapped")).Context);
        ExpectError("snapped");
        Assert.Equal(["cancelled", "finished"], _heard);
    }

    [Theory]
    [InlineData("update", "a", true)]
    [InlineData("physics step", "a", false)]
    [InlineData("frame end", "a", false)]
    [InlineData("yielded value", "f", false)]
    public void Only_the_update_ticker_refuses_a_missing_callback_when_made_the_others_fail_at_their_first_step(
        string kind, string parameter, bool refusedWhenMade)
    {
        Func<BriskCoroutine> make = kind switch
        {
            "update" => () => BriskCoroutine.UpdateTicker(null!),
            "physics step" => () => BriskCoroutine.FixedUpdateTicker(null!),
            "frame end" => () => BriskCoroutine.LateUpdateTicker(null!),
            _ => () => BriskCoroutine.Ticker(null!),
        };
        if (refusedWhenMade)
        {
            Assert.Throws<ArgumentNullException>(parameter, make);
            return;
        }

        var ticker = Listen(make());
        // No frame is run afterwards: Start takes the first step itself, and the missing callback
        // is logged there instead of being thrown to the caller.
        ticker.Start(_owner);

        ExpectError($"(Parameter '{parameter}')");
        Assert.Equal(["cancelled", "finished"], _heard);
    }

    [Fact]
    public void Scheduling_on_a_dead_component_is_refused_before_the_routine_is_made()
    {
        var asked = 0;
        var routine = new BriskCoroutine(Yield(null, null));
        EngineObject.DestroyImmediate(_owner);

        // The counter goes up only if the lambda is called, or, on the next line, if the sequence
        // is enumerated. Both must stay untouched when the component is dead.
        Assert.Throws<ArgumentNullException>("behaviour", () => routine.Schedule(_owner, () => Yield(asked++)));
        Assert.Throws<ArgumentNullException>("behaviour", () => routine.Schedule(_owner, new Counted(() => asked++)));
        Assert.Equal(0, asked);
    }

    [Fact]
    public void A_component_checks_the_routine_and_makes_it_before_it_refuses_to_start_it_once_dead()
    {
        var made = 0;
        EngineObject.DestroyImmediate(_owner);

        Assert.Throws<ArgumentNullException>("routine", () => _owner.StartBriskCoroutine((IEnumerator)null!));
        Assert.Throws<ArgumentNullException>("method", () => _owner.InvokeBrisk(null!, 1));
        // Unlike Schedule, this calls the factory first and refuses the dead component afterwards,
        // which is why made ends up as 1.
        Assert.Throws<ArgumentNullException>("behaviour", () => _owner.StartBriskCoroutine(() => Yield(made++)));
        Assert.Equal(1, made);
    }

    [Fact]
    public void Waiting_until_done_outlasts_a_pause()
    {
        var routine = _owner.StartBriskCoroutine(Enumerable.Repeat<object?>(null, 100));
        var wait = BriskCoroutine.WaitUntilDone(_owner, routine)!;

        routine.Pause();
        RunFrames(2);
        // A paused routine is not done. Cancelling it does count as done, which the wait reports
        // after the next frame.
        Assert.False(wait.IsDone);

        routine.Cancel();
        RunFrames();
        Assert.True(wait.IsDone);
    }

    [Fact]
    public void Registering_a_routine_again_changes_nothing_and_stray_senders_are_ignored()
    {
        var owner = Spawn<Polled>();
        var routine = owner.StartBriskCoroutine(Enumerable.Repeat<object?>(null, 100), Mode.PausesOnDisable);
        var manager = owner.GetComponent<BriskCoroutineManager>()!;

        owner.Enabled = false;
        // Registering again must neither add a second entry nor lose the pause the disabled owner
        // caused.
        manager.RegisterCoroutine(routine);
        manager.OnComponentEnabled(null);
        manager.OnComponentDisabled("not a component");
        manager.OnComponentDestroyed(new object());
        RunFrames(2);

        Assert.Equal(State.Paused, routine.OperatingState);
        Assert.Same(routine, Assert.Single(manager.GetAllCoroutines()));
    }

    [Fact]
    public void A_routine_whose_cancelling_fails_stays_with_its_manager()
    {
        var routine = _owner.StartBriskCoroutine(Enumerable.Repeat<object?>(null, 100), Mode.CancelOnDisable);
        routine.OnCancelling += _ => throw new InvalidOperationException("jammed");

        _owner.Enabled = false;

        ExpectError("jammed");
        // The throwing handler interrupts the cancelling, so the manager still holds the routine
        // after the error is logged.
        Assert.Same(routine, Assert.Single(_owner.GetComponent<BriskCoroutineManager>()!.GetAllCoroutines()));
    }

    [Fact]
    public void A_key_cancels_the_routine_that_held_it()
    {
        var (first, second) = (BriskCoroutine.Ticker(() => null), BriskCoroutine.Ticker(() => null));
        first.StartAutoKill(_owner, "door");
        second.StartAutoKill(_owner, "door");
        RunFrames();
        // Starting the second routine under the same key cancelled the first.
        Assert.Equal((State.Cancelled, State.Active), (first.OperatingState, second.OperatingState));

        // The key is looked up on the scene object, though the routine was started on one of its
        // components.
        BriskCoroutine.AutoKill(_owner.SceneObject, "door");

        Assert.True(second.Cancelled);
    }

    [Fact]
    public void A_hand_stepped_routine_waits_out_an_engine_wait()
    {
        var routine = new BriskCoroutine(Yield(CoroutineWait.Seconds(1)));

        // ManualTick answers true as long as there is more to do, so this steps the routine until
        // the wait of one second has passed.
        RunUntil(() => !routine.ManualTick(_owner));

        Assert.Equal(1, Clock.Time, 0.1);
    }

    [Fact]
    public void A_wrapper_of_loads_waits_until_each_is_done()
    {
        var (first, second) = (Assets.LocateAsync("Wrapped"), Assets.LocateAsync("Wrapped"));
        var wrapper = new AsyncOperationWrapper(first, second);

        Assert.True(wrapper.Tick(out var waitingOn));
        // Tick answers true while something is pending and names the operation it is waiting on,
        // here the first.
        Assert.Same(first, waitingOn);
        Assert.False(wrapper.IsComplete);

        RunUntil(() => first.IsDone && second.IsDone);

        Assert.False(wrapper.Tick(out _));
        Assert.Equal((true, 1f), (wrapper.IsComplete, wrapper.Progress));
    }

    [Fact]
    public void A_late_update_wait_resumes_inside_each_frames_late_update()
    {
        BriskCoroutine.Ticker(() =>
        {
            _heard.Add($"{Clock.FrameCount} {GameLoop.CurrentSequence}");
            return WaitForLateUpdate.Create();
        }).Start(_owner);

        RunFrames(2);

        // The first step is taken by Start, in frame 0 and outside any phase of the loop. After
        // that there is one step per frame, with none skipped.
        Assert.Equal(["0 None", "1 LateUpdate", "2 LateUpdate"], _heard);
    }

    [Fact]
    public void At_time_scale_zero_only_normal_waits_stand_still()
    {
        Clock.TimeScale = 0;
        ITimeSupplier[] clocks = [BriskTime.Normal, BriskTime.Real, BriskTime.Custom("menu", createIfNotExists: true)!];
        var routines = Array.ConvertAll(clocks, clock => _owner.InvokeBrisk(() => { }, 1, clock));

        // Slightly more than the one second the calls wait for, so those whose clock runs on are
        // finished by then.
        RunSeconds(1.2);

        // The results follow the order of clocks: normal, real, custom.
        Assert.Equal([false, true, true], routines.Select(routine => routine.Finished));
    }

    [Fact]
    public void All_waits_for_the_last_and_any_for_the_first()
    {
        var quick = CoroutineWait.Seconds(0.5f);
        // The nested sequence waits for quick four times in a row, 4 * 0.5 = 2 seconds, and is the
        // last to finish. The null entry does not hold anything up.
        var all = new WaitForAllComplete(_owner, new WaitForDuration(1), Yield(quick, quick, quick, quick), quick, null);
        var any = new WaitForAnyComplete(_owner, new WaitForDuration(1), quick);
        var (allRoutine, anyRoutine) = (_owner.StartBriskCoroutine(Yield(all)), _owner.StartBriskCoroutine(Yield(any)));

        RunUntil(() => anyRoutine.Finished);
        Assert.Equal(0.5, Clock.Time, 0.1);
        Assert.Same(quick, any.SignaledInstruction);

        RunUntil(() => allRoutine.Finished);
        Assert.Equal(2, Clock.Time, 0.2);
    }

    [Fact]
    public void All_drops_an_entry_it_cannot_wait_for_a_tick_late_and_any_cancels_its_own_routines_once_done()
    {
        IBriskYieldInstruction all = new WaitForAllComplete(_owner, 42);
        // The number cannot be waited for; the first tick still answers true, and only the second
        // reports the end.
        Assert.Equal([true, false], [all.Tick(out _), all.Tick(out _)]);

        var signal = BriskWaitHandle.Create();
        IBriskYieldInstruction any = new WaitForAnyComplete(_owner, Yield(CoroutineWait.Seconds(0.5f)), signal);
        Assert.True(any.Tick(out _));
        // The nested sequence runs as a routine of its own on the owner, which is how the test
        // gets hold of it.
        var helper = Listen(Assert.Single(_owner.SceneObject.GetComponent<BriskCoroutineManager>()!.GetAllCoroutines()));

        signal.SignalComplete();
        Assert.False(any.Tick(out _));
        // Longer than the helper's half second, so a helper left running would be Complete by now,
        // not Cancelled.
        RunSeconds(1);

        Assert.Equal(State.Cancelled, helper.OperatingState);
    }

    [Fact]
    public void A_queue_outlasts_its_first_wait_and_a_wait_of_no_length_reports_once()
    {
        var instant = new WaitForDuration(0);
        instant.OnComplete += _ => _heard.Add("complete");
        // Tuple elements are evaluated from left to right, so the progress is read before the
        // first tick. A wait of no length is at 1 from the start, and ticking it twice raises only
        // one completion.
        Assert.Equal((1f, false, false), (instant.Progress, instant.Tick(), instant.Tick()));
        Assert.Single(_heard);

        var routine = _owner.StartBriskCoroutine(Yield(new ProgressingYieldInstructionQueue(new WaitForDuration(1), new WaitForDuration(1))));
        RunUntil(() => routine.Finished);

        // The two waits run one after the other, 1 + 1 = 2 seconds.
        Assert.Equal(2, Clock.Time, 0.1);
    }

    [Fact]
    public void A_guaranteed_call_outlives_its_component_and_can_schedule_itself()
    {
        var calls = 0;
        _owner.InvokeGuaranteed(Again, 0);
        // Disposed before it is due, this call must not happen; if it did, the count below would
        // be far off.
        _owner.InvokeGuaranteed(() => calls = -100, 0).Dispose();
        EngineObject.DestroyImmediate(_owner);

        RunFrames(5);

        // A delay of 0 means the next frame, so a call that schedules itself again runs once in
        // each of the five frames.
        Assert.Equal(5, calls);

        void Again()
        {
            calls++;
            _owner.InvokeGuaranteed(Again, 0);
        }
    }

    /// <summary>
    /// The arguments are evaluated at the call, not while enumerating. A lone null would be taken
    /// as the array itself and fail, so pass at least two values when one is null.
    /// </summary>
    private static IEnumerator Yield(params object?[] values) => values.GetEnumerator();

    /// <summary>
    /// Returns the same routine so that it can wrap the expression that makes it. Events raised
    /// before this call are not heard.
    /// </summary>
    private BriskCoroutine Listen(BriskCoroutine routine)
    {
        routine.OnComplete += _ => _heard.Add("complete");
        routine.OnCancelling += _ => _heard.Add("cancelling");
        routine.OnCancelled += _ => _heard.Add("cancelled");
        routine.OnFinished += _ => _heard.Add("finished");
        return routine;
    }

    /// <summary>
    /// Tells when a sequence is asked for its enumerator, which shows whether a routine was made
    /// from it.
    /// </summary>
    private sealed class Counted(Action onEnumerated) : IEnumerable
    {
        public IEnumerator GetEnumerator()
        {
            onEnumerated();
            return Yield();
        }
    }

    private sealed class Reporting : BriskComponent;

    /// <summary>
    /// Derives from the plain Behaviour, so its base type is what sets it apart from Reporting.
    /// </summary>
    private sealed class Polled : Behaviour;
}
