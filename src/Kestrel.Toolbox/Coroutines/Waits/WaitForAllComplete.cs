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
    private int _waitCount;

    public void Add(object? instruction) => _instructions.Add(instruction);

    protected override bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        for (var i = 0; i < _instructions.Count; i++)
        {
            if (!Advance(i))
                _instructions.RemoveAt(i--);
        }

        if (_instructions.Count > 0 || _waitCount > 0)
            return true;

        SetSignal();
        return false;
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

    private IEnumerator CountWhileWaiting(object engineWait)
    {
        _waitCount++;
        yield return engineWait;
        _waitCount--;
    }

    /// <summary>Advances the entry at the index, or puts what to wait for in its place; false when it is to be removed.</summary>
    private bool Advance(int index)
    {
        var entry = _instructions[index];
        switch (entry)
        {
            case null:
                return false;
            case var _ when BriskCoroutine.IsEngineWait(entry):
                handle.StartCoroutine(CountWhileWaiting(entry));
                return false;
            case BriskCoroutine routine:
                return !routine.CompletedSuccessfully;
            case IBriskYieldInstruction instruction:
                if (!instruction.Tick(out var value))
                    return false;

                // Ticked again at once, the instruction would skip what it asked to wait for.
                if (value is not null)
                    _instructions[index] = handle.StartBriskCoroutine(TickOn(value, instruction));

                return true;
            case IEnumerable sequence:
                _instructions[index] = sequence.GetEnumerator();
                return Advance(index);
            case IEnumerator iterator:
                if (!iterator.MoveNext())
                    return false;

                if (iterator.Current is not null)
                    _instructions[index] = handle.StartBriskCoroutine(IterateOn(iterator.Current, iterator));

                return true;
            default:
                _instructions[index] = null;
                return true;
        }
    }
}
