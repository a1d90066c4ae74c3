using System.Globalization;

namespace Kestrel.Engine;

/// <summary>Asks the machine for the player's language.</summary>
internal static class SystemLanguages
{
    private static readonly string[] PosixVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>A tag such as "es-MX". Without globalisation data .NET knows of none, but the environment still may.</summary>
    public static string Detect() => CultureInfo.CurrentUICulture.Name is { Length: > 0 } name
        ? name
        : PosixVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?.Split('.', '@')[0].Replace('_', '-') ?? "en";
}
