/*
 * Stores a font with the bounds from which DialogueDisplayInfoGenerator builds its grid of
 * measurements.
 */
using Kestrel.Engine.Text;

namespace Kestrel.BriskDialogue.FontInfo;

/// <summary>A font, and the range of sizes and spacings at which dialogue may be set in it.</summary>
public sealed class FontInfoModel : BaseDataModel
{
    [Stored] private Font _fontAsset = null!;
    /// <summary>
    /// The generator repeats this to fill the label, so the measured counts are only a sure limit
    /// for text whose characters take no more room than this one.
    /// </summary>
    [Stored] private string _largestCommonCharacter = "M";
    [Stored] private int _minFontSize = 12;
    [Stored] private int _maxFontSize = 60;
    [Stored] private int _minCharacterSpacing;
    [Stored] private int _maxCharacterSpacing = 10;
    /// <summary>
    /// Both line spacing bounds start at 0, so a font left at the defaults is measured at one line
    /// spacing.
    /// </summary>
    [Stored] private int _minLineSpacing;
    [Stored] private int _maxLineSpacing;

    public Font FontAsset => _fontAsset;
    public string LargestCommonCharacter => _largestCommonCharacter;
    public int MinFontSize => _minFontSize;
    public int MaxFontSize => _maxFontSize;
    public int MinCharacterSpacing => _minCharacterSpacing;
    public int MaxCharacterSpacing => _maxCharacterSpacing;
    public int MinLineSpacing => _minLineSpacing;
    public int MaxLineSpacing => _maxLineSpacing;
}
