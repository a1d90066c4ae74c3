using System.Collections;

namespace Kestrel;

// Chaining routines, and the ready-made ones.
public sealed partial class BriskCoroutine
{
    /// <summary>Starts another routine when this one completes, but not when it is cancelled.</summary>
    public void Schedule(
        Behaviour behaviour, BriskCoroutine routine, BriskCoroutineDisableMode disableMode = BriskCoroutineDisableMode.Default)
    {
        RequireAlive(behaviour);
        ArgumentNullException.ThrowIfNull(routine);
        OnComplete += _ =>
        {
            if (routine.OperatingState == BriskCoroutineOperatingState.Inactive)
                routine.Start(behaviour, disableMode);
        };
    }

    public BriskCoroutine Schedule(
        Behaviour behaviour, IEnumerator routine, BriskCoroutineDisableMode disableMode = BriskCoroutineDisableMode.Default)
    {
        RequireAlive(behaviour);
        var next = new BriskCoroutine(routine);
        Schedule(behaviour, next, disableMode);
        return next;
    }

    public BriskCoroutine Schedule(
        Behaviour behaviour, IEnumerable routine, BriskCoroutineDisableMode disableMode = BriskCoroutineDisableMode.Default)
    {
        RequireAlive(behaviour);
        ArgumentNullException.ThrowIfNull(routine);
        return Schedule(behaviour, routine.GetEnumerator(), disableMode);
    }

    public BriskCoroutine Schedule(
        Behaviour behaviour, Func<IEnumerator> routine, BriskCoroutineDisableMode disableMode = BriskCoroutineDisableMode.Default)
    {
        RequireAlive(behaviour);
        ArgumentNullException.ThrowIfNull(routine);
        return Schedule(behaviour, routine(), disableMode);
    }

    public void Schedule(Action callback) => OnComplete += _ => callback();

    /// <summary>Cancels the routine that was started on the scene object under a key, if any.</summary>
    public static void AutoKill(SceneObject? sceneObject, object? autoKillToken)
    {
        if (autoKillToken is not null)
            sceneObject.OrNull()?.GetComponent<BriskCoroutineManager>()?.AutoKill(autoKillToken);
    }

    /// <summary>A routine that, once started, calls back in every frame, beginning at once.</summary>
    public static BriskCoroutine UpdateTicker(Action a)
    {
        var routine = Run();

        // Its first advance is spent on the check, so a missing callback is refused here and the first step calls back.
        routine.MoveNext();
        return new BriskCoroutine(routine);

        IEnumerator Run()
        {
            ArgumentNullException.ThrowIfNull(a);
            yield return null;
            while (true)
            {
                a();
                yield return null;
            }
        }
    }

    /// <summary>A routine that, once started, calls back after every physics step.</summary>
    public static BriskCoroutine FixedUpdateTicker(Action a) => new(PhaseTicker(WaitForPhysicsStep, a));

    /// <summary>A routine that, once started, calls back at the end of every frame.</summary>
    public static BriskCoroutine LateUpdateTicker(Action a) => new(PhaseTicker(WaitForFrameEnd, a));

    /// <summary>A routine that yields what the function gives, again and again.</summary>
    public static BriskCoroutine Ticker(Func<object?> f)
    {
        return new BriskCoroutine(Run());

        IEnumerator Run()
        {
            ArgumentNullException.ThrowIfNull(f);
            while (true)
                yield return f();
        }
    }

    /// <summary>Something that an engine coroutine can yield to wait for the routine; null when it has finished already.</summary>
    public static Coroutine? WaitUntilDone(Behaviour behaviour, BriskCoroutine routine)
    {
        RequireAlive(behaviour);
        ArgumentNullException.ThrowIfNull(routine);

        // Not the routine's own engine coroutine: that one is stopped by a pause, which would end the wait early.
        return routine.Finished ? null : behaviour.StartCoroutine(Run());

        IEnumerator Run()
        {
            while (!routine.Finished)
                yield return null;
        }
    }

    private static IEnumerator PhaseTicker(CoroutineWait phase, Action a)
    {
        ArgumentNullException.ThrowIfNull(a);
        while (true)
        {
            yield return phase;
            a();
        }
    }
}
