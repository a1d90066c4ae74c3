using System.Runtime.CompilerServices;

namespace Kestrel.Engine.Content;

/// <summary>A load that is under way or done. It can be awaited, and is valid until it is released.</summary>
public abstract class AssetHandle : CoroutineWait
{
    private protected AssetHandle()
    {
    }

    /// <summary>Lets a coroutine yield the load.</summary>
    public override bool KeepWaiting => !IsDone;

    public bool IsValid { get; private set; } = true;

    public bool IsDone => Completion.IsCompleted;

    public bool Succeeded => Completion.IsCompletedSuccessfully;

    /// <summary>From 0 to 1. Safe to read from any thread.</summary>
    public float Progress { get; internal set; }

    public abstract Task Completion { get; }

    internal Action? OnRelease { get; set; }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    /// <summary>
    /// Ends the handle; an instance made through it is destroyed. Assets stay loaded for the run, since each has one live
    /// instance that anything may still refer to. Releasing twice is harmless.
    /// </summary>
    public void Release()
    {
        if (!IsValid)
            return;

        IsValid = false;
        OnRelease?.Invoke();
    }

    /// <summary>Waits frame by frame, reporting progress. Cancelling ends the wait, not the load.</summary>
    public async Task WaitAsync(Action<float>? onProgress = null, CancellationToken cancellation = default)
    {
        while (!IsDone)
        {
            onProgress?.Invoke(Progress);
            await Wait.NextFrame(cancellation);
        }

        await Completion;
        onProgress?.Invoke(1f);
    }

    internal abstract void Fail(Exception exception);
}

/// <summary>A load that gives a <typeparamref name="T"/>.</summary>
public class AssetHandle<T> : AssetHandle
{
    private readonly TaskCompletionSource<T> _source = new();
    private Action<AssetHandle<T>>? _completed;

    internal AssetHandle()
    {
    }

    /// <summary>Raised on success and on failure; at once for a handler that joins late.</summary>
    public event Action<AssetHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>What was loaded; null until then, and after a failure.</summary>
    public T? Result { get; private set; }

    public Task<T> Task => _source.Task;

    public override Task Completion => _source.Task;

    public new TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    /// <summary>A handle on something derived from this one's result. Releasing it releases this one.</summary>
    public AssetHandle<TNext> Then<TNext>(Func<T, TNext> select)
    {
        var next = new AssetHandle<TNext> { OnRelease = Release };
        Completed += _ =>
        {
            if (Succeeded)
                next.Complete(select(Result!));
            else if (Task.IsCanceled)
                next.Cancel();
            else
                next.Fail(Task.Exception!.InnerException!);
        };
        return next;
    }

    internal void Complete(T result)
    {
        Result = result;
        Progress = 1f;
        _source.SetResult(result);
        _completed?.Invoke(this);
    }

    internal void Cancel()
    {
        _source.SetCanceled();
        _completed?.Invoke(this);
    }

    internal override void Fail(Exception exception)
    {
        _source.SetException(exception);
        _completed?.Invoke(this);
    }
}
