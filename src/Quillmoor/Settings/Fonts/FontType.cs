namespace Quillmoor.Settings;

/// <summary>The font families.</summary>
public enum FontType
{
    ShantellSans,
    OpenSans,
    NotoSans,
}

/// <summary>The weights that every family comes in.</summary>
public enum FontWeighting
{
    Light,
    Medium,
    SemiBold,
}

public sealed class FontSingleVariableDataModel : SingleVariableDataModel<FontType>;
