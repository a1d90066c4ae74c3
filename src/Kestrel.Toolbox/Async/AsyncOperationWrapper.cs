/*
 * Bundles asset loads into one instruction that a routine polls: Tick yields the first unfinished
 * handle until none is left.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Async;

/// <summary>Waits for several of the engine's loads, and reports their mean progress.</summary>
public sealed class AsyncOperationWrapper(params AssetHandle[] operations) : IProgressingYieldInstruction
{
    private readonly AssetHandle[] _operations = operations ?? throw new ArgumentNullException(nameof(operations));

    /// <summary>
    /// Without handles the work counts as finished, and the check also keeps Average from throwing
    /// on an empty array.
    /// </summary>
    public float Progress => _operations.Length == 0 ? 1 : _operations.Average(static operation => operation.Progress);

    public bool IsComplete => !Tick(out _);

    public bool Tick(out object? yieldObject)
    {
        yieldObject = Array.Find(_operations, static operation => !operation.IsDone);
        return yieldObject is not null;
    }
}
