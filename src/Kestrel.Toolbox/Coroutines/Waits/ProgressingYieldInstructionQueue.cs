namespace Kestrel;

/// <summary>Waits for several instructions in turn, and reports their mean progress.</summary>
public sealed class ProgressingYieldInstructionQueue(params IProgressingYieldInstruction[] operations) : IProgressingYieldInstruction
{
    private readonly IProgressingYieldInstruction[] _operations = operations ?? throw new ArgumentNullException(nameof(operations));
    private bool _complete;

    public float Progress => _operations.Length == 0 ? 1 : _operations.Average(static operation => operation.Progress);

    public bool IsComplete => _complete = _complete || Pending is null;

    private IProgressingYieldInstruction? Pending => Array.Find(_operations, static operation => !operation.IsComplete);

    public bool Tick(out object? yieldObject)
    {
        yieldObject = null;

        // The end of one instruction is not the end of the queue.
        return Pending is { } pending && (pending.Tick(out yieldObject) || !IsComplete);
    }
}
