using System.Collections;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>
/// Waits for the first of several engine waits, instructions, iterators and coroutines. Any other entry stands for one frame.
/// </summary>
/// <param name="handle">Runs the coroutines that this needs of its own.</param>
public sealed class WaitForAnyComplete(Behaviour handle, params object?[] instructions) : BriskYieldInstruction
{
    private readonly List<object?> _instructions = [.. instructions];
    private readonly List<object> _waitingRoutines = [];
    private bool _signalNextTime;

    /// <summary>The entry that ended the wait.</summary>
    public object? SignaledInstruction { get; private set; }

    protected override bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        if (_signalNextTime)
        {
            SetSignal();
            return false;
        }

        SignaledInstruction = null;
        for (var i = 0; i < _instructions.Count && !IsComplete; i++)
        {
            if (!Poll(_instructions[i]))
                WaitOnOwnRoutine(Take(i--));
        }

        return !IsComplete;
    }

    protected override void SetSignal()
    {
        // A cancelled routine may call back in here, so the list is emptied before any is told.
        object[] routines = [.. _waitingRoutines];
        _waitingRoutines.Clear();
        foreach (var routine in routines)
        {
            if (routine is Coroutine engineRoutine)
                handle.StopCoroutine(engineRoutine);
            else
                ((BriskCoroutine)routine).Cancel();
        }

        base.SetSignal();
    }

    /// <summary>False for an entry that cannot be polled from frame to frame.</summary>
    private bool Poll(object? entry)
    {
        switch (entry)
        {
            case BriskCoroutine routine:
                if (routine.CompletedSuccessfully)
                    EndWith(routine);

                return true;
            case IBriskYieldInstruction instruction:
                if (instruction.Tick(out var value))
                    return value is null;

                EndWith(instruction);
                return true;
            default:
                var isWait = entry is IEnumerable or IEnumerator || BriskCoroutine.IsEngineWait(entry);
                _signalNextTime |= !isWait;
                return !isWait;
        }
    }

    private object? Take(int index)
    {
        var entry = _instructions[index];
        _instructions.RemoveAt(index);
        return entry;
    }

    private void WaitOnOwnRoutine(object? entry)
    {
        if (BriskCoroutine.IsEngineWait(entry))
        {
            _waitingRoutines.Add(handle.StartCoroutine(SignalAfter(entry!)));
            return;
        }

        var routine = new BriskCoroutine(new[] { entry });
        routine.OnComplete += _ => EndWith(entry);
        _waitingRoutines.Add(routine);
        routine.Start(handle);
    }

    private IEnumerator SignalAfter(object engineWait)
    {
        yield return engineWait;
        EndWith(engineWait);
    }

    private void EndWith(object? entry)
    {
        if (IsComplete)
            return;

        SignaledInstruction = entry;
        SetSignal();
    }
}
