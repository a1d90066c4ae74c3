using System.Runtime.ExceptionServices;
using Kestrel.Async;

namespace Kestrel;

/// <summary>
/// Runs a coroutine's body on a worker thread, from where it yields <see cref="JumpToAsync"/> until it yields anything else. Meanwhile
/// the main thread only polls this instruction, so the body is never on two threads at once.
/// </summary>
public sealed class BriskTask(BriskCoroutine? routine) : IBriskYieldInstruction
{
    private BriskCoroutine? _routine = routine;
    private volatile OperationState _state;
    private object? _yieldObject;
    private ExceptionDispatchInfo? _failure;
    private bool _holdsBody;

    public enum OperationState
    {
        Inactive,
        Initializing,
        RunningAsync,
        WaitingOnYield,
    }

    public static object JumpToAsync { get; } = new();

    public static object JumpToEngineThread { get; } = new();

    public OperationState State => _state;

    /// <summary>A task that has yet to be queued is inactive too, but not complete.</summary>
    public bool IsComplete => _state == OperationState.Inactive && _routine is null;

    public static BriskTask Create(BriskCoroutine routine) => new(routine);

    public void Init(BriskCoroutine routine)
    {
        if (_state != OperationState.Inactive)
            throw new InvalidOperationException("BriskTask is already operating.");

        _routine = routine;
    }

    public void Clear()
    {
        (_routine, _yieldObject, _failure) = (null, null, null);
        _state = OperationState.Inactive;
    }

    /// <summary>What the body threw on the worker is thrown again here, on the main thread.</summary>
    public bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        switch (_state)
        {
            case OperationState.WaitingOnYield:
                (yieldObject, var failure) = (_yieldObject, _failure);
                Clear();
                failure?.Throw();
                return true;
            case OperationState.Inactive when _routine is { } bound:
                _state = OperationState.Initializing;
                return BriskThreadPool.QueueUserWorkItem(_ => Work(bound));
            case OperationState.Inactive:
                return false;
            default:
                return true;
        }
    }

    /// <summary>Under the stack's lock: whether the worker is inside the body, which it will then release when it comes out.</summary>
    internal bool TryAbandon() => Interlocked.Exchange(ref _holdsBody, false);

    private void Work(BriskCoroutine coroutine)
    {
        _state = OperationState.RunningAsync;
        while (TakeBody(coroutine) is { } body)
        {
            var goesOn = TickBody(body);
            lock (coroutine.OperationStack.Gate)
            {
                if (!TryAbandon())
                {
                    ReleaseAbandoned(coroutine, body);
                    break;
                }

                if (!goesOn)
                {
                    coroutine.OperationStack.PopSubOperation();
                    break;
                }
            }

            if (_yieldObject != JumpToAsync || !coroutine.Active)
            {
                _state = OperationState.WaitingOnYield;
                return;
            }
        }

        Clear();
    }

    private IBriskYieldInstruction? TakeBody(BriskCoroutine coroutine)
    {
        var stack = coroutine.OperationStack;
        lock (stack.Gate)
        {
            var body = coroutine.Active && stack.CurrentOperation == this ? stack.PeekSubOperation() : null;
            _holdsBody = body is not null;
            return body;
        }
    }

    private bool TickBody(IBriskYieldInstruction body)
    {
        try
        {
            return body.Tick(out _yieldObject);
        }
        catch (Exception exception)
        {
            (_yieldObject, _failure) = (null, ExceptionDispatchInfo.Capture(exception));
            return true;
        }
    }

    private void ReleaseAbandoned(BriskCoroutine coroutine, IBriskYieldInstruction body)
    {
        if (_failure is not null)
            Log.Exception(_failure.SourceException);

        // The body's clean-up may touch engine objects, as it could had the cancel come a moment later.
        GameLoop.UpdateHandle.BeginInvoke(() => coroutine.OperationStack.Release(body));
    }
}
