namespace Kestrel.Engine.Physics;

/// <summary>Keeps the nearest hit on each collider in a caller's buffer, nearest first, for as many as fit.</summary>
internal ref struct NearestHits(Span<CastHit> buffer)
{
    private readonly Span<CastHit> _buffer = buffer;

    public int Count { get; private set; }

    public void Add(in CastHit hit)
    {
        var slot = 0;
        while (slot < Count && _buffer[slot].Collider != hit.Collider)
            slot++;

        if (slot == Count && Count < _buffer.Length)
        {
            Count++;
        }
        else
        {
            slot = Math.Min(slot, Count - 1);
            if (slot < 0 || _buffer[slot].Distance <= hit.Distance)
                return;
        }

        for (; slot > 0 && _buffer[slot - 1].Distance > hit.Distance; slot--)
            _buffer[slot] = _buffer[slot - 1];
        _buffer[slot] = hit;
    }
}
