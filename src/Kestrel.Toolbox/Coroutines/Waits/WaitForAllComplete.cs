using System.Collections;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>
/// Waits for every one of several engine waits, instructions, iterators and coroutines. Only success counts: a coroutine that is
/// cancelled keeps it waiting.
/// </summary>
/// <param name="handle">Runs the coroutines that this needs of its own.</param>
public sealed class WaitForAllComplete(Behaviour handle, params object?[] instructions) : BriskYieldInstruction
{
    private readonly List<object?> _instructions = [.. instructions];

    public void Add(object? instruction) => _instructions.Add(instruction);

    protected override bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        for (var i = 0; i < _instructions.Count; i++)
            _instructions[i] = Advance(_instructions[i]);

        _instructions.RemoveAll(static entry => entry is null);
        if (_instructions.Count == 0)
            SetSignal();

        return !IsComplete;
    }

    private static IEnumerator TickOn(object firstValue, IBriskYieldInstruction instruction)
    {
        yield return firstValue;
        while (instruction.Tick(out var value))
            yield return value;
    }

    private static IEnumerator IterateOn(object firstValue, IEnumerator iterator)
    {
        yield return firstValue;
        while (iterator.MoveNext())
            yield return iterator.Current;
    }

    /// <summary>Gives what to go on waiting for in the entry's place; null when it is over.</summary>
    private object? Advance(object? entry) => entry switch
    {
        BriskCoroutine routine => routine.CompletedSuccessfully ? null : routine,
        IBriskYieldInstruction instruction => !instruction.Tick(out var value) ? null
            : value is null ? instruction
            : handle.StartBriskCoroutine(TickOn(value, instruction)),
        IEnumerable sequence => Advance(sequence.GetEnumerator()),
        IEnumerator iterator => !iterator.MoveNext() ? null
            : iterator.Current is null ? iterator
            : handle.StartBriskCoroutine(IterateOn(iterator.Current, iterator)),
        _ => BriskCoroutine.IsEngineWait(entry) ? handle.StartBriskCoroutine(new[] { entry }) : null,
    };
}
