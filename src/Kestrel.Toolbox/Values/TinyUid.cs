namespace Kestrel;

/// <summary>A 32-bit identifier taken from a counter.</summary>
public record struct TinyUid
{
    private static int _nextValue;

    [Stored] private int _id;

    internal TinyUid(int value) => _id = value;

    public static implicit operator string(TinyUid uid) => uid.ToString();

    public static TinyUid Next() => new(_nextValue++);

    public override readonly string ToString() => _id.ToString("X8");

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _nextValue = 0;
}

/// <summary>A counter of one's own for <see cref="TinyUid"/>s, from 0.</summary>
public sealed class TinyUidGenerator
{
    private int _nextValue;

    public TinyUid Next() => new(_nextValue++);

    public void Reset() => _nextValue = 0;
}
