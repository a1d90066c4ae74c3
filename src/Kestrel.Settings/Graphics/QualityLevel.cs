namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>The renderer's quality levels, by their index.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
    Ultra,
}
