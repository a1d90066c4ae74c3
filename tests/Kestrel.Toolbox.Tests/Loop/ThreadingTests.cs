/*
 * Exercises the traffic between worker threads and the main loop: blocking calls through
 * InvokePump, the shared BriskThreadPool, routines that change threads, and system timers. The
 * test thread plays the main loop, so work handed to it runs only while frames run;
 * RunWhileWorkersWork therefore alternates frames with a check of the awaited condition. Tests
 * steer the workers with events used as gates and collect results in concurrent queues or through
 * volatile reads. The pool is static, so the tests that count its threads first set its size.
 */
using System.Collections;
using System.Collections.Concurrent;
using Kestrel.Async;
using Kestrel.Timers;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Loop;

public class ThreadingTests : EngineTest
{
    /// <summary>
    /// An upper bound in real time, not an expected duration: waits end as soon as their condition
    /// holds, and only a lost wake-up uses up the full minute.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Each_worker_returns_from_invoke_only_after_its_own_call_ran_on_the_main_thread()
    {
        RunFrames(2);
        var results = new ConcurrentQueue<bool>();
        for (var worker = 0; worker < 4; worker++)
        {
            BriskThreadPool.QueueUserWorkItem(_ =>
            {
                // Each work item captures its own local. Invoke blocks until the main thread has
                // run the lambda, so the value enqueued afterwards is the one the lambda wrote; a
                // return that came too early would enqueue false.
                var ranOnMain = false;
                GameLoop.UpdateHandle.Invoke(() => ranOnMain = MainThread.IsCurrent);
                results.Enqueue(ranOnMain);
            });
        }

        RunWhileWorkersWork(() => results.Count == 4);

        Assert.DoesNotContain(false, results);
        // The test thread is the one that serves this handle, so waiting here for its own turn
        // could never end. The call is refused with an exception instead.
        Assert.Throws<InvalidOperationException>(() => GameLoop.UpdateHandle.Invoke(() => { }));
    }

    [Fact]
    public void Closing_a_pump_releases_its_waiter_with_an_error()
    {
        var pump = new InvokePump();
        Exception? error = null;
        // The exception is captured on the waiter itself, because an unhandled one on a plain
        // thread would end the process. As a background thread, a stuck waiter cannot keep the
        // test run alive.
        var waiter = new Thread(() => error = Record.Exception(() => pump.Invoke(() => { }))) { IsBackground = true };
        waiter.Start();
        // Close has to find the waiter already blocked inside Invoke. Without this wait it could
        // run first, and the test would cover a call on a closed pump instead of the release of a
        // waiting one.
        RunWhileWorkersWork(() => waiter.ThreadState.HasFlag(ThreadState.WaitSleepJoin));

        pump.Close();

        Assert.True(waiter.Join(Patience));
        Assert.Equal("InvokePump has been closed.", error?.Message);
    }

    [Fact]
    public void A_wait_on_a_pump_for_less_than_forever_below_zero_is_refused_rather_than_endless()
    {
        var pump = new InvokePump();
        var errors = new Exception?[2];
        var waiter = new Thread(() =>
        {
            // In .NET a timeout of -1 means forever, so -2 is the first value below it. Both
            // overloads are tried on a thread of their own, so that one which waited endlessly
            // would fail the Join rather than hang the test.
            errors[0] = Record.Exception(() => pump.WaitOne(-2));
            errors[1] = Record.Exception(() => pump.WaitOne(TimeSpan.FromMilliseconds(-2)));
        })
        {
            IsBackground = true,
        };
        waiter.Start();

        Assert.True(waiter.Join(Patience));
        Assert.All(errors, error => Assert.IsType<ArgumentOutOfRangeException>(error));
    }

    [Fact]
    public void The_pool_survives_a_throwing_item_and_keeps_to_its_maximum()
    {
        // With a single worker, items run strictly one after another, which makes the counts and
        // the purge below predictable.
        BriskThreadPool.Resize(1);
        BriskThreadPool.QueueUserWorkItem(_ => throw new InvalidOperationException("dropped it"));
        // One available thread means that the throwing item is over and its worker is ready again,
        // so the error has been reported by the time it is expected.
        RunWhileWorkersWork(() => BriskThreadPool.GetAvailableThreadCount() == 1);
        ExpectError("dropped it");

        using var gate = new ManualResetEventSlim();
        var ran = new ConcurrentQueue<(object? State, bool IsBackground, string? ThreadName)>();
        // Occupies the only worker, so the next two items stay in the queue. The purge can only be
        // tested on items that have not begun.
        BriskThreadPool.QueueUserWorkItem(_ => gate.Wait(Patience));
        BriskThreadPool.QueueUserWorkItem(Note, "cancellable", cancelOnLevelLoaded: true);
        BriskThreadPool.QueueUserWorkItem(Note, "kept");
        Assert.Equal(0, BriskThreadPool.GetAvailableThreadCount());
        BriskThreadPool.PurgeCancellableTasks();
        gate.Set();
        RunWhileWorkersWork(() => BriskThreadPool.GetAvailableThreadCount() == 1);

        // The purge removed the item queued with cancelOnLevelLoaded and left the other. That one
        // ran on a background thread without a name.
        Assert.Equal(("kept", true, (string?)null), Assert.Single(ran));

        void Note(object? state) => ran.Enqueue((state, Thread.CurrentThread.IsBackground, Thread.CurrentThread.Name));
    }

    [Fact]
    public void Shrinking_the_pool_keeps_its_idle_workers_and_ends_busy_ones_after_their_task()
    {
        BriskThreadPool.Resize(3);
        using var gate = new ManualResetEventSlim();
        using var first = new ManualResetEventSlim();
        // This worker is released early to become the idle one, while the other two stay busy
        // behind the gate. The state before the shrink is thus one idle and two busy.
        BriskThreadPool.QueueUserWorkItem(_ => first.Wait(Patience));
        for (var busy = 0; busy < 2; busy++)
            BriskThreadPool.QueueUserWorkItem(_ => gate.Wait(Patience));
        first.Set();
        RunWhileWorkersWork(() => BriskThreadPool.GetAvailableThreadCount() == 1);

        BriskThreadPool.Resize(2);

        // Three threads are still alive here against a maximum of 2. The idle one is kept, so the
        // count stays 1; once the gate opens, one busy worker ends and the other returns to the
        // pool, which gives 2.
        Assert.Equal(1, BriskThreadPool.GetAvailableThreadCount());
        gate.Set();
        RunWhileWorkersWork(() => BriskThreadPool.GetAvailableThreadCount() == 2);
    }

    [Fact]
    public void A_routine_hops_between_threads_and_a_throw_on_the_worker_cancels_it()
    {
        // A plain list is enough, since the routine runs on one thread at a time and the test
        // reads the list only after the routine has finished.
        var onMain = new List<bool>();
        var routine = GameLoop.Hook.StartBriskCoroutineAsync(Hop());

        RunWhileWorkersWork(() => routine.Finished);

        // The routine starts on a worker, hops to the main thread and hops back, with one entry
        // for each stretch. The exception on the last stretch marks it as cancelled and is
        // reported as an error.
        Assert.Equal([false, true, false], onMain);
        Assert.True(routine.Cancelled);
        ExpectError("lost on the way");

        IEnumerator Hop()
        {
            onMain.Add(MainThread.IsCurrent);
            yield return BriskTask.JumpToEngineThread;
            onMain.Add(MainThread.IsCurrent);
            yield return BriskTask.JumpToAsync;
            onMain.Add(MainThread.IsCurrent);
            throw new InvalidOperationException("lost on the way");
        }
    }

    [Fact]
    public void A_routine_cancelled_while_on_a_worker_is_cleaned_up_only_once_it_is_back()
    {
        using var entered = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var isCleanedUp = false;
        var routine = GameLoop.Hook.StartBriskCoroutineAsync(Dig());
        // Waits until the worker is inside the iterator and held by the gate, so that Cancel meets
        // a routine that is really running.
        RunWhileWorkersWork(() => entered.IsSet);

        routine.Cancel();
        RunFrames(2);
        // The state changes at once, but the finally block has not run even after two frames,
        // because the worker is still executing the iterator's body. Cleaning up now would pull
        // resources from under it.
        Assert.Equal((BriskCoroutineOperatingState.Cancelled, false), (routine.OperatingState, isCleanedUp));

        gate.Set();
        RunWhileWorkersWork(() => isCleanedUp);

        IEnumerator Dig()
        {
            try
            {
                entered.Set();
                gate.Wait(Patience);
                yield return null;
            }
            finally
            {
                isCleanedUp = true;
            }
        }
    }

    [Fact]
    public void System_timers_refuse_to_start_before_the_loop_and_work_afterwards()
    {
        // Removing the hook takes the engine back to a state without a running loop, in which
        // starting a system timer must throw. Init then sets the loop up again for the second
        // half.
        EngineObject.DestroyImmediate(GameLoop.Hook);
        Assert.Throws<InvalidOperationException>(() => SystemTimers.Start(new StopWatch()));
        GameLoop.Init();
        var completedOnMain = new ConcurrentQueue<bool>();

        SystemTimers.CreateUnownedTimer(0.02f, _ => completedOnMain.Enqueue(MainThread.IsCurrent));
        RunWhileWorkersWork(() => !completedOnMain.IsEmpty);

        // The single entry is false: system timers complete away from the main thread, so their
        // callbacks may not assume they are on it.
        Assert.False(Assert.Single(completedOnMain));
    }

    [Fact]
    public void Quitting_keeps_its_exit_code_with_idle_workers_and_system_timers_running()
    {
        var workerIsBackground = new ConcurrentQueue<bool>();
        var ticks = 0;
        BriskThreadPool.QueueUserWorkItem(_ => workerIsBackground.Enqueue(Thread.CurrentThread.IsBackground));
        // A repeat count of -1 keeps the timer going. Its callback runs off the main thread, hence
        // the interlocked increment here and the volatile reads below.
        SystemTimers.CreateUnownedTimer(0.01f, -1, _ => { }, _ => Interlocked.Increment(ref ticks));
        RunWhileWorkersWork(() => !workerIsBackground.IsEmpty && Volatile.Read(ref ticks) > 0);

        GameLoop.QuitApplication(3);
        RunFrames();
        var ticksAtQuit = Volatile.Read(ref ticks);
        Thread.Sleep(100);

        Assert.Equal((true, 3), (App.IsQuitting, App.ExitCode));
        Assert.True(Assert.Single(workerIsBackground));
        // A tick already under way when the count was read may still land, so one extra is
        // allowed. The 100 ms of sleep span about ten intervals, so a timer that kept running
        // would exceed the range.
        Assert.InRange(Volatile.Read(ref ticks), ticksAtQuit, ticksAtQuit + 1);
    }

    // Headless frames take no real time, so a limit in game time would run out before a worker got its turn.
    private static void RunWhileWorkersWork(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The frame comes before the check, so a worker blocked on the main thread is served
            // on each round. The condition is evaluated on the test thread, which is also the main
            // thread.
            RunFrames();
            return isDone();
        },
        Patience));
}
