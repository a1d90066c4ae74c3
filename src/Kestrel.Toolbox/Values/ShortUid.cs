namespace Kestrel;

/// <summary>A 64-bit identifier taken from the clock.</summary>
public record struct ShortUid
{
    private static readonly Lock Issuing = new();
    private static long _lastIssued;

    [Stored] private long _id;

    public ShortUid(long value) => _id = value;

    public static ShortUid Zero => default;

    public readonly long Value => _id;

    public static implicit operator long(ShortUid uid) => uid._id;

    public static implicit operator string(ShortUid uid) => uid.ToString();

    /// <summary>Never the same twice in a run, even within one tick.</summary>
    public static ShortUid NewId()
    {
        lock (Issuing)
            return new(_lastIssued = Math.Max(Clock.UtcNow.Ticks, _lastIssued + 1));
    }

    public override readonly string ToString() => _id.ToString("X16");

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _lastIssued = 0;

    /// <summary>Says how a field is shown to an author.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ConfigAttribute : Attribute
    {
        public bool ReadOnly;
        public bool AllowZero;
    }
}
