namespace Kestrel.Utils;

/// <summary>Issues random identifiers without repeating one. Main thread only.</summary>
internal sealed class UniqueIdSource(string owner)
{
    private const int Capacity = 1_000_000_000;

    private readonly HashSet<int> _issued = [];

    public int Next()
    {
        if (_issued.Count == Capacity)
        {
            Clear();
            Log.Warning($"Warning ({owner}.UniqueID) More than 1 billion unique IDs have been generated. "
                + "This seems like an awful lot for a game client. Clearing dictionary and starting over!");
        }

        while (true)
        {
            var id = Rng.Range(0, Capacity);
            if (_issued.Add(id))
                return id;
        }
    }

    public void Clear() => _issued.Clear();
}
