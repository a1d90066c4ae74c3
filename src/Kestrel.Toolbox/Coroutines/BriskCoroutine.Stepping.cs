using System.Collections;
using State = Kestrel.BriskCoroutineOperatingState;

namespace Kestrel;

public sealed partial class BriskCoroutine
{
    private Runner? _runner;
    private bool _forcedTick;
    private bool _isStepping;

    /// <summary>A routine that yields this pauses itself.</summary>
    public static object PauseSelfInstruction { get; } = new();

    public static CoroutineWait WaitForPhysicsStep => CoroutineWait.PhysicsStep;

    public static CoroutineWait WaitForFrameEnd => CoroutineWait.EndOfFrame;

    /// <summary>What the last step left for the engine to wait on.</summary>
    public object? Current { get; private set; }

    /// <summary>Takes a step out of turn. The engine's next advance only passes on what it yielded.</summary>
    public void ForceTick()
    {
        _forcedTick = false;
        _forcedTick = Step();
    }

    bool IEnumerator.MoveNext() => Step();

    void IEnumerator.Reset() => throw new NotSupportedException();

    bool IBriskYieldInstruction.Tick(out object? yieldObject)
    {
        var goesOn = !Finished && Step();
        yieldObject = goesOn ? Current : null;
        return goesOn;
    }

    /// <summary>Whether a yielded value is one that the engine knows how to wait for.</summary>
    internal static bool IsEngineWait(object? value) => value is CoroutineWait or Coroutine or Task;

    /// <summary>Whether the routine goes on. A hand-stepped routine has no owner, so its errors are logged against the handle.</summary>
    private bool Step(Behaviour? handle = null)
    {
        if (_isStepping)
            return true;

        var wasActive = Active;
        if (wasActive && _forcedTick)
            _forcedTick = false;
        else if (wasActive)
            AdvanceGuarded(handle ?? Owner);

        FinishIfEnding();
        return wasActive && !Finished && OperationStack.Count > 0;
    }

    private void AdvanceGuarded(Behaviour? errorContext)
    {
        (Current, _isStepping) = (null, true);
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            // Left active, it would keep everything that waits for it waiting.
            Log.Exception(exception, errorContext);
            _state = State.Cancelling;
        }
        finally
        {
            _isStepping = false;
        }
    }

    private void Advance()
    {
        while (OperationStack.CurrentOperation is { } top && IsOver(top))
            OperationStack.Pop();

        var yielded = OperationStack.CurrentOperation is { } operation ? Tick(operation) : null;
        if (Finished)
            return;

        if (OperationStack.Count > 0)
            Current = Interpret(yielded);
        else if (_state != State.Inactive)
            _state = State.Completing;
    }

    private bool IsOver(IBriskYieldInstruction instruction)
    {
        try
        {
            return instruction.IsComplete;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            return true;
        }
    }

    private object? Tick(IBriskYieldInstruction instruction)
    {
        var goesOn = instruction.Tick(out var yielded);
        var isSpent = !goesOn || instruction is BriskTask { IsComplete: true };
        if (isSpent && OperationStack.CurrentOperation == instruction)
            OperationStack.Pop();

        return goesOn ? yielded : null;
    }

    /// <summary>Acts on a yielded value, and gives what the engine should wait on before the next step.</summary>
    private object? Interpret(object? yielded)
    {
        switch (yielded)
        {
            case SecondsWait { IsUnscaled: false } wait when (DisableMode & BriskCoroutineDisableMode.Resumes) != 0:
                if (WaitForDuration.FromSecondsWait(wait) is { } pausable)
                    OperationStack.Push(pausable);

                return null;
            case BriskCoroutine child:
                OperationStack.Push(new WaitForRoutine(child));
                return null;
            case IBriskYieldInstruction instruction:
                return Begin(instruction);
            case IEnumerable sequence:
                return BeginNested(sequence.GetEnumerator());
            case IEnumerator iterator:
                return BeginNested(iterator);
            case var _ when yielded == BriskTask.JumpToAsync:
                return Begin(BriskTask.Create(this));
            case var _ when yielded == PauseSelfInstruction:
                Pause();
                return null;
            default:
                return yielded;
        }
    }

    private object? Begin(IBriskYieldInstruction instruction)
    {
        (instruction as IResettingYieldInstruction)?.Reset();
        OperationStack.PushAndListen(instruction);
        return Tick(instruction);
    }

    /// <summary>The iterator's first value goes to the engine as it is. Only its later ones are interpreted.</summary>
    private object? BeginNested(IEnumerator iterator)
    {
        if (!iterator.MoveNext())
            return null;

        OperationStack.Push(EnumWrapper.Create(iterator));
        return iterator.Current;
    }

    private void OnInstructionSignaled(object sender)
    {
        if (sender is not IImmediatelyResumingYieldInstruction instruction)
            return;

        if (OperationStack.CurrentOperation != instruction)
        {
            OperationStack.StopListening(instruction);
            return;
        }

        OperationStack.Pop();
        if (!_isStepping)
            ForceTick();
    }

    private void Launch()
    {
        var runner = _runner = new Runner(this, Operator!);
        runner.Start();
        if (_runner == runner && !runner.WillStepAgain)
            Cancel();
    }

    private void StopRunner()
    {
        _runner?.Stop();
        _runner = null;
    }

    /// <summary>One stretch of being run by the engine, from a start or resume to a stop, pause or end.</summary>
    private sealed class Runner(BriskCoroutine routine, Behaviour host) : IEnumerator
    {
        private Coroutine? _token;

        public object? Current => routine._runner == this ? routine.Current : null;

        public bool WillStepAgain => _token is not { IsDone: true } && host.SceneObject.ActiveInHierarchy;

        public void Start() => _token = host.StartCoroutine(this);

        public void Stop() => _token?.Stop();

        public bool MoveNext()
        {
            if (routine._runner == this && !routine.Owner.IsAlive())
                routine.Cancel();

            return routine._runner == this && routine.Step();
        }

        public void Reset() => throw new NotSupportedException();
    }

    /// <summary>Waits for another coroutine to finish, however often it is paused, without stepping it.</summary>
    private sealed class WaitForRoutine(BriskCoroutine routine) : IBriskYieldInstruction
    {
        public bool IsComplete => routine.Finished;

        public bool Tick(out object? yieldObject)
        {
            yieldObject = null;
            return !IsComplete;
        }
    }
}
