namespace Kestrel;

/// <summary>The wait for nothing, which is always over.</summary>
public sealed class NullYieldInstruction : IProgressingYieldInstruction, IBriskWaitHandle
{
    private NullYieldInstruction()
    {
    }

    public static NullYieldInstruction Null { get; } = new();

    public bool IsComplete => true;

    public float Progress => 1;

    public bool Cancelled => false;

    public bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        return false;
    }

    /// <summary>The callback is never called, since there is no moment of completing.</summary>
    public void OnComplete(Action<IBriskWaitHandle> callback) { }
}
