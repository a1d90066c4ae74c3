using Kestrel.Engine.Text;

namespace Quillmoor.Settings;

/// <summary>The font family in use, and the font for each family and weight.</summary>
public sealed class FontSystemModel : BriskServiceModel
{
    public SingleVariableDataModel<FontType> FontSetting = null!;
    public List<FontPairing> FontPairings = [];
}

/// <summary>The fonts of one family.</summary>
public sealed class FontPairing
{
    public FontType FontType;
    public List<FontWeightPairing> FontWeights = [];
}

public record struct FontWeightPairing(FontWeighting FontWeighting, Font FontAsset);
