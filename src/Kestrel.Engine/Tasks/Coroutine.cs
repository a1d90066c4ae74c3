/*
 * Steps iterators along with the frame loop. Start runs a routine at once up to its first yield
 * and lists it in Running; Resume takes a phase, advances the routines whose wait belongs to it
 * and has ended, then drops the finished ones. Stop only marks a coroutine as done, so the list is
 * never shortened while a pass walks it.
 */
using System.Collections;

namespace Kestrel.Engine;

/// <summary>
/// An iterator that a behaviour runs across frames until it ends or the scene object is deactivated. It may yield null (the next
/// frame), a <see cref="CoroutineWait"/>, a task, another coroutine, or an iterator to run in its place.
/// </summary>
public sealed class Coroutine
{
    private static readonly List<Coroutine> Running = [];

    private readonly Behaviour _owner;
    private readonly IEnumerator _routine;
    /// <summary>
    /// The innermost iterator is on top. When it ends, the one below goes on in the same call, with
    /// no frame lost.
    /// </summary>
    private readonly Stack<IEnumerator> _callStack = [];
    private object? _awaited;
    private int _yieldFrame;
    private double _yieldTime;

    private Coroutine(Behaviour owner, IEnumerator routine)
    {
        (_owner, _routine) = (owner, routine);
        _callStack.Push(routine);
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A coroutine cannot start on the inactive object {owner.Name}.", owner);
            coroutine.Stop();
            return coroutine;
        }

        Running.Add(coroutine);
        Guarded.Run(coroutine, static coroutine => coroutine.Advance());
        return coroutine;
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (var coroutine in Running)
        {
            if (coroutine._owner == owner)
                coroutine.Stop();
        }
    }

    internal static void Resume(WaitPhase phase)
    {
        // The count is taken first: a routine started during the pass has already run to its first
        // yield and waits for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Guarded.Run((Coroutine: Running[i], phase), static call => call.Coroutine.ResumeIfDue(call.phase));

        Running.RemoveAll(static coroutine => coroutine.IsDone);
    }

    private void ResumeIfDue(WaitPhase phase)
    {
        // Null, tasks and other coroutines have no phase of their own, so they are looked at in
        // the Frame phase.
        if (IsDone || phase != (_awaited is CoroutineWait wait ? wait.Phase : WaitPhase.Frame))
            return;
        // After a yield in frame 10, this phase resumes it in frame 11 at the earliest.
        if (phase == WaitPhase.Frame && Clock.FrameCount == _yieldFrame)
            return;

        Advance();
    }

    private bool IsStillWaiting() => _awaited switch
    {
        SecondsWait wait => (wait.IsUnscaled ? Clock.PreciseUnscaledTime : Clock.PreciseTime) < _yieldTime + wait.Duration,
        CoroutineWait wait => wait.KeepWaiting,
        Task task => !task.IsCompleted,
        Coroutine other => !other.IsDone,
        _ => false,
    };

    private void Advance()
    {
        try
        {
            if (!IsStillWaiting())
                RunToNextYield();
        }
        catch
        {
            // A routine or wait condition that throws is finished; otherwise the next pass would
            // step it again.
            Stop();
            throw;
        }
    }

    private void RunToNextYield()
    {
        while (!IsDone && _callStack.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                _callStack.Pop();
            }
            else if (routine.Current is IEnumerator nested)
            {
                _callStack.Push(nested);
            }
            else
            {
                _awaited = routine.Current;
                _yieldFrame = Clock.FrameCount;
                _yieldTime = _awaited is SecondsWait { IsUnscaled: true } ? Clock.PreciseUnscaledTime : Clock.PreciseTime;
                return;
            }
        }

        Stop();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Running.Clear();
}
