namespace Kestrel;

/// <summary>An instruction that waits until it signals itself complete, which it may do from any thread.</summary>
public abstract class BriskYieldInstruction : IBriskYieldInstruction
{
    private volatile bool _complete;

    public static IProgressingYieldInstruction Null => NullYieldInstruction.Null;

    public bool IsComplete => _complete;

    bool IBriskYieldInstruction.Tick(out object? yieldObject)
    {
        yieldObject = null;
        return !_complete && Tick(out yieldObject);
    }

    protected virtual void SetSignal() => _complete = true;

    protected void ResetSignal() => _complete = false;

    protected virtual bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        return !_complete;
    }
}

/// <summary>An instruction whose routine goes on inside the call that completes it.</summary>
public abstract class ImmediatelyResumingYieldInstruction : BriskYieldInstruction, IImmediatelyResumingYieldInstruction
{
    private SignalHandlers _signal;

    public event BriskAction? Signal
    {
        add => _signal.Add(value);
        remove => _signal.Remove(value);
    }

    protected override void SetSignal()
    {
        base.SetSignal();
        _signal.Handlers?.Invoke(this);
    }
}
