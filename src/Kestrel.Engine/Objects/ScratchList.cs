namespace Kestrel.Engine;

/// <summary>A main-thread list borrowed for one <c>using</c> block: a snapshot that costs no allocation, even when calls nest.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> Idle = [];

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Idle.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Idle.Push(Items);
    }
}
