namespace Kestrel.SettingsToolkit;

/// <summary>Says whether a page or option exists on the running platform. Without a definition it exists everywhere.</summary>
public class OptionalPlatformRestrictor
{
    [Stored] private RuntimePlatformFlagDefinition? _validPlatforms;

    /// <summary>
    /// A platform that has no flag reads as <see cref="RuntimePlatformFlags.Nothing"/>, which every definition holds.
    /// </summary>
    public RuntimePlatformFlags RuntimePlatform =>
        Enum.TryParse<RuntimePlatformFlags>(App.Platform.ToString(), out var flag) ? field = flag : field;

    /// <summary>A development build counts as the platform <see cref="RuntimePlatformFlags.Debug"/> as well as its own.</summary>
    public bool IsValid => !_validPlatforms.IsAlive()
        || _validPlatforms.HasFlag(RuntimePlatform)
        // With no editor, this is the only way the testers' pages can exist in a development build and nowhere else.
        || (App.IsDevelopmentBuild && _validPlatforms.HasFlag(RuntimePlatformFlags.Debug));
}
