using System.Collections;
using State = Kestrel.BriskCoroutineOperatingState;

namespace Kestrel;

// Stepping by hand a coroutine that nobody has started.
public sealed partial class BriskCoroutine
{
    /// <summary>Takes one step. An engine wait that the routine yields is waited for on the handle.</summary>
    public bool ManualTick(Behaviour handle)
    {
        RequireUnoperated();
        ArgumentNullException.ThrowIfNull(handle);
        var goesOn = ManualStep(handle, out var yielded);
        if (IsEngineWait(yielded))
        {
            var wait = new ManualWaitForGeneric(this, handle, yielded!);
            OperationStack.Push(wait);
            wait.Start();
        }

        return goesOn;
    }

    /// <summary>Takes one step, and leaves any waiting to the caller.</summary>
    public bool ManualTick(out object? yieldObject)
    {
        RequireUnoperated();
        return ManualStep(null, out yieldObject);
    }

    private bool ManualStep(Behaviour? handle, out object? yieldObject)
    {
        _state = State.Active;
        var goesOn = Step(handle);
        if (Active)
            _state = State.Inactive;

        (yieldObject, Current) = (goesOn ? Current : null, null);
        return goesOn;
    }

    private bool IsUnoperated => Owner is null && _state == State.Inactive;

    private void RequireUnoperated()
    {
        if (!IsUnoperated)
            throw new InvalidOperationException("Can not manually operate a BriskCoroutine that is already being operated.");
    }

    /// <summary>Holds a hand-stepped routine up while the engine waits for something on its behalf.</summary>
    private sealed class ManualWaitForGeneric(BriskCoroutine owner, Behaviour handle, object engineWait) : IPooledYieldInstruction
    {
        private Coroutine? _token;
        private bool _isOver;

        public bool IsComplete => _isOver || _token is { IsDone: true };

        public void Start() => _token = handle.StartCoroutine(Run());

        public bool Tick(out object? yieldObject)
        {
            yieldObject = null;
            return !IsComplete;
        }

        public void Dispose() => _token?.Stop();

        private IEnumerator Run()
        {
            yield return engineWait;
            _isOver = true;

            // The routine asked for this phase of the frame, which its next hand-made step would miss.
            var isPhaseWait = engineWait == WaitForPhysicsStep || engineWait == WaitForFrameEnd;
            if (isPhaseWait && owner.IsUnoperated && owner.OperationStack.CurrentOperation == this)
                owner.ManualTick(handle);
        }
    }
}
