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
        string text => Base64Url.IsValid(text, out var length) && length == 16 && new Guid(Base64Url.DecodeFromChars(text)) == Guid,
        _ => false,
    };

    public override readonly int GetHashCode() => Guid.GetHashCode();

    public override readonly string ToString() => Value;
}
