using System.Text.RegularExpressions;

namespace Kestrel;

/// <summary>A version number of four parts. The last is left out of its text when it is 0.</summary>
public struct VersionInfo(int major, int minor, int patch, int build = 0) : IComparable<VersionInfo>
{
    public int Major = major;
    public int Minor = minor;
    public int Patch = patch;
    public int Build = build;

    public static VersionInfo EngineVersion => Parse(typeof(App).Assembly.GetName().Version!.ToString());

    public static bool operator ==(VersionInfo a, VersionInfo b) => a.CompareTo(b) == 0;

    public static bool operator !=(VersionInfo a, VersionInfo b) => a.CompareTo(b) != 0;

    public static bool operator <(VersionInfo a, VersionInfo b) => a.CompareTo(b) < 0;

    public static bool operator <=(VersionInfo a, VersionInfo b) => a.CompareTo(b) <= 0;

    public static bool operator >(VersionInfo a, VersionInfo b) => a.CompareTo(b) > 0;

    public static bool operator >=(VersionInfo a, VersionInfo b) => a.CompareTo(b) >= 0;

    public readonly int CompareTo(VersionInfo other) =>
        (Major, Minor, Patch, Build).CompareTo((other.Major, other.Minor, other.Patch, other.Build));

    public override readonly bool Equals(object? obj) => obj is VersionInfo other && this == other;

    public override readonly int GetHashCode() => Major ^ Minor ^ Patch ^ Build;

    public override readonly string ToString() => Build == 0 ? $"{Major}.{Minor}.{Patch}" : $"{Major}.{Minor}.{Patch}.{Build}";

    /// <summary>Reads the first three numbers, whatever follows them.</summary>
    internal static VersionInfo Parse(string text)
    {
        var parts = Regex.Match(text, @"^(\d+)\.(\d+)\.(\d+)").Groups;
        return new VersionInfo(int.Parse(parts[1].Value), int.Parse(parts[2].Value), int.Parse(parts[3].Value));
    }
}
