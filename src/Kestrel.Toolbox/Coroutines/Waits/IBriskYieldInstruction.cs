using System.Collections;

namespace Kestrel;

/// <summary>Something that a <see cref="BriskCoroutine"/> waits for, by ticking it at each step.</summary>
public interface IBriskYieldInstruction
{
    bool IsComplete { get; }

    /// <summary>Whether it still waits. The value is what to wait on before the next tick; null is one frame.</summary>
    bool Tick(out object? yieldObject);
}

/// <summary>An instruction that an engine coroutine can run too.</summary>
public interface IBriskEnumerator : IEnumerator, IBriskYieldInstruction;

/// <summary>A wait that something else completes or cancels.</summary>
public interface IBriskWaitHandle : IBriskYieldInstruction
{
    bool Cancelled { get; }

    void OnComplete(Action<IBriskWaitHandle> callback);
}

/// <summary>An instruction whose signal makes the waiting routine go on at once, out of turn.</summary>
public interface IImmediatelyResumingYieldInstruction : IBriskYieldInstruction
{
    event BriskAction? Signal;
}

/// <summary>An instruction that is told when its routine pauses or stops, and when it goes on.</summary>
public interface IPausibleYieldInstruction : IBriskYieldInstruction
{
    void OnPause();

    void OnResume();
}

/// <summary>An instruction that knows how far it has got, from 0 to 1.</summary>
public interface IProgressingYieldInstruction : IBriskYieldInstruction
{
    float Progress { get; }
}

/// <summary>An instruction that starts afresh each time it is yielded.</summary>
public interface IResettingYieldInstruction : IBriskYieldInstruction
{
    void Reset();
}

/// <summary>An instruction that goes back to its pool when the routine moves on, and must not be used after that.</summary>
public interface IPooledYieldInstruction : IBriskYieldInstruction, IDisposable;
