namespace Kestrel.SettingsToolkit;

/// <summary>A named set of platforms that pages and options can be restricted to.</summary>
public class RuntimePlatformFlagDefinition : DataAsset
{
    public RuntimePlatformFlags Platforms;

    public bool HasFlag(RuntimePlatformFlags flag) => Platforms.HasFlag(flag);
}
