using System.Buffers.Text;

namespace Kestrel;

/// <summary>A GUID that is written as 22 characters which are safe in an address.</summary>
public struct ShortGuid(Guid guid)
{
    public static readonly ShortGuid Empty = new(Guid.Empty);

    private string? _value;

    public ShortGuid(string value) : this(Decode(value)) => _value = value;

    public Guid Guid
    {
        readonly get;
        set => (field, _value) = (value, value == field ? _value : null);
    } = guid;

    public string Value
    {
        readonly get => _value ?? Encode(Guid);
        set => this = new ShortGuid(value);
    }

    public static implicit operator string(ShortGuid shortGuid) => shortGuid.Value;

    public static implicit operator Guid(ShortGuid shortGuid) => shortGuid.Guid;

    public static implicit operator ShortGuid(string value) => new(value);

    public static implicit operator ShortGuid(Guid guid) => new(guid);

    public static bool operator ==(ShortGuid x, ShortGuid y) => x.Guid == y.Guid;

    public static bool operator !=(ShortGuid x, ShortGuid y) => x.Guid != y.Guid;

    public static ShortGuid NewGuid() => Rng.NewGuid();

    public static string Encode(Guid guid) => Base64Url.EncodeToString(guid.ToByteArray());

    /// <param name="value">A GUID in its usual hexadecimal form.</param>
    public static string Encode(string value) => Encode(new Guid(value));

    public static Guid Decode(string value) => new(Convert.FromBase64String($"{value.Replace('_', '/').Replace('-', '+')}=="));

    public override readonly bool Equals(object? obj) => obj switch
    {
        ShortGuid other => Guid == other.Guid,
        Guid other => Guid == other,
        string text => TryDecode(text, out var decoded) && decoded == Guid,
        _ => false,
    };

    public override readonly int GetHashCode() => Guid.GetHashCode();

    /// <summary>As <see cref="Decode"/>, but false for a text that is not the form of a GUID.</summary>
    private static bool TryDecode(string value, out Guid guid)
    {
        Span<byte> bytes = stackalloc byte[16];
        var isGuid = Convert.TryFromBase64String($"{value.Replace('_', '/').Replace('-', '+')}==", bytes, out var written) && written == 16;
        guid = isGuid ? new Guid(bytes) : default;
        return isGuid;
    }

    public override readonly string ToString() => Value;
}
