using System.Collections;
using System.Diagnostics.CodeAnalysis;
using State = Kestrel.BriskCoroutineOperatingState;

namespace Kestrel;

/// <summary>
/// A coroutine that interprets what its routine yields, so that it can be paused mid-wait, cancelled, waited for and moved to a
/// worker thread. The engine advances it, and it advances the routine.
/// </summary>
public sealed partial class BriskCoroutine : IBriskEnumerator, IImmediatelyResumingYieldInstruction, IBriskWaitHandle, IDisposable
{
    private SignalHandlers _immediatelyResumingSignal;
    private BriskCoroutineManager? _manager;
    private volatile State _state;

    public BriskCoroutine() => OperationStack = new BriskOperationStack(OnInstructionSignaled);

    public BriskCoroutine(IEnumerator routine) : this()
    {
        ArgumentNullException.ThrowIfNull(routine);
        OperationStack.Push(routine as IBriskYieldInstruction ?? EnumWrapper.Create(routine));
    }

    public BriskCoroutine(IEnumerable routine) : this(routine?.GetEnumerator()!)
    {
    }

    public event BriskAction? OnComplete;

    public event BriskAction? OnCancelling;

    public event BriskAction? OnCancelled;

    /// <summary>Raised after either outcome.</summary>
    public event BriskAction? OnFinished;

    event BriskAction? IImmediatelyResumingYieldInstruction.Signal
    {
        add => _immediatelyResumingSignal.Add(value);
        remove => _immediatelyResumingSignal.Remove(value);
    }

    public object? AutoKillToken { get; set; }

    public BriskCoroutineDisableMode DisableMode { get; private set; } = BriskCoroutineDisableMode.Default;

    public State OperatingState => _state;

    public bool Active => _state == State.Active;

    public bool CompletedSuccessfully => _state > State.Active;

    public bool Cancelled => _state < State.Inactive;

    public bool Finished => CompletedSuccessfully || Cancelled;

    public Behaviour? Owner { get; private set; }

    /// <summary>The component that the engine runs this on.</summary>
    public Behaviour? Operator => DisableMode == BriskCoroutineDisableMode.PlayUntilDestroyed ? GameLoop.Hook : Owner;

    public BriskOperationStack OperationStack { get; }

    bool IBriskYieldInstruction.IsComplete => Finished;

    private IPausibleYieldInstruction? PausibleOperation => OperationStack.CurrentOperation as IPausibleYieldInstruction;

    /// <summary>Whether there is a routine and it is running or paused.</summary>
    public static implicit operator bool([NotNullWhen(true)] BriskCoroutine? routine) => routine?._state is State.Paused or State.Active;

    public void Start(Behaviour behaviour, BriskCoroutineDisableMode disableMode = BriskCoroutineDisableMode.Default)
    {
        RequireStartable(behaviour);
        Activate(behaviour, disableMode).RegisterCoroutine(this);
        Launch();
    }

    /// <summary>Starts with the routine on a worker thread, until it first yields.</summary>
    public void StartAsync(Behaviour behaviour, BriskCoroutineDisableMode disableMode = BriskCoroutineDisableMode.Default)
    {
        RequireStartable(behaviour);
        Activate(behaviour, disableMode).RegisterCoroutine(this);
        OperationStack.Push(BriskTask.Create(this));
        Launch();
    }

    /// <summary>Starts in place of the scene object's routine with the same key. The manager applies no disable mode to it.</summary>
    public void StartAutoKill(
        Behaviour behaviour, object autoKillToken, BriskCoroutineDisableMode disableMode = BriskCoroutineDisableMode.Default)
    {
        RequireStartable(behaviour);
        AutoKillToken = autoKillToken ?? throw new ArgumentNullException(nameof(autoKillToken));
        Activate(behaviour, disableMode).RegisterCoroutine(this, autoKillToken);
        Launch();
    }

    /// <summary>Takes the routine off its owner. It can be started again, and goes on where it was.</summary>
    public void Stop()
    {
        if (Suspend(State.Inactive))
            Owner = null;
    }

    public void Pause() => Suspend(State.Paused);

    public void Resume()
    {
        if (_state != State.Paused)
            throw new InvalidOperationException("Failed to resume BriskCoroutine. The Coroutine is not in a paused state.");

        if (!Owner.IsAlive())
            throw new InvalidOperationException("The controlling Behaviour has either been lost or destroyed since last Pausing the coroutine.");

        Activate(Owner, DisableMode).RegisterCoroutine(this);
        Launch();
    }

    /// <summary>A running routine ends at its next step. One that is paused, or will get no further step, ends at once.</summary>
    public void Cancel()
    {
        if (Finished)
        {
            FinishIfEnding();
            return;
        }

        var wasStarted = _state != State.Inactive;
        _state = State.Cancelling;
        OnCancelling?.Invoke(this);
        if (wasStarted)
            FinishIfStranded();
    }

    /// <summary>Makes the coroutine as new and empty. It is not finished, so nothing hears of an outcome.</summary>
    public void Dispose()
    {
        if (Active)
        {
            _state = State.Cancelling;
            OnCancelling?.Invoke(this);
        }

        // Also when merely stopped: else its manager would list it for good, with nothing left that could take it off.
        Dismantle();
        (Owner, DisableMode, _state) = (null, BriskCoroutineDisableMode.Default, State.Inactive);
        OnComplete = OnCancelling = OnCancelled = OnFinished = null;
        _immediatelyResumingSignal = default;
    }

    void IBriskWaitHandle.OnComplete(Action<IBriskWaitHandle> callback) => OnFinished += _ => callback(this);

    /// <summary>Cancels without calling back into the manager, which is forgetting the routine itself.</summary>
    public void ManagerCancel()
    {
        _manager = null;
        Cancel();
    }

    internal static void RequireAlive([NotNull] Behaviour? behaviour)
    {
        if (!behaviour.IsAlive())
            throw new ArgumentNullException(nameof(behaviour));
    }

    private void RequireStartable(Behaviour behaviour)
    {
        if (_state != State.Inactive)
            throw new InvalidOperationException("Failed to start BriskCoroutine. The Coroutine is already being processed.");

        RequireAlive(behaviour);
    }

    private BriskCoroutineManager Activate(Behaviour owner, BriskCoroutineDisableMode disableMode)
    {
        var manager = owner.SceneObject.GetOrAddComponent<BriskCoroutineManager>();
        if (_manager != manager)
            _manager?.UnregisterCoroutine(this);

        (Owner, DisableMode, _state) = (owner, disableMode, State.Active);
        PausibleOperation?.OnResume();
        return _manager = manager;
    }

    private bool Suspend(State suspendedState)
    {
        if (!Active)
        {
            FinishIfEnding();
            return false;
        }

        StopRunner();
        _state = suspendedState;
        PausibleOperation?.OnPause();
        return true;
    }

    /// <summary>The engine drops a coroutine without a word, so a cancelled one is watched until it has had its last step.</summary>
    private void FinishIfStranded()
    {
        if (_state != State.Cancelling)
            return;

        if (_runner is { WillStepAgain: true })
            GameLoop.InvokeInNextUpdate(FinishIfStranded);
        else
            FinishIfEnding();
    }

    private void FinishIfEnding()
    {
        // An iterator cannot be disposed from inside itself. The step comes back here when it is over.
        if (_isStepping || _state is not (State.Cancelling or State.Completing))
            return;

        var (wasCancelled, owner) = (Cancelled, Owner);

        Dismantle();

        // The routine's own clean-up may have finished or disposed it already, and it must not finish twice.
        if (_state is not (State.Cancelling or State.Completing))
            return;

        _state = wasCancelled ? State.Cancelled : State.Complete;
        Raise(wasCancelled ? OnCancelled : OnComplete);
        Raise(_immediatelyResumingSignal.Handlers);
        Raise(OnFinished);
        if (Owner == owner && Finished)
            Owner = null;
    }

    private void Dismantle()
    {
        OperationStack.Clear();
        (Current, _forcedTick) = (null, false);
        StopRunner();
        _manager?.UnregisterCoroutine(this);
        _manager = null;
    }

    private void Raise(BriskAction? handlers) => Guarded.Run((handlers, this), static call => call.handlers?.Invoke(call.Item2));
}
