using System.Text;

namespace Kestrel.Engine.Content;

/// <summary>Derives identifiers from names, so that they reach saves without anyone typing them.</summary>
public static class StableId
{
    private static readonly UInt128 OffsetBasis = new(0x6c62272e07bb0142, 0x62b821756295c58d);
    private static readonly UInt128 Prime = new(0x0000000001000000, 0x000000000000013b);

    /// <summary>The name's 128-bit FNV-1a hash in the form of a GUID. Saves hold these: the sum must never change.</summary>
    public static string From(string name)
    {
        var hash = OffsetBasis;
        foreach (var octet in Encoding.UTF8.GetBytes(name))
            hash = (hash ^ octet) * Prime;

        return Guid.ParseExact(hash.ToString("x32"), "N").ToString();
    }
}
