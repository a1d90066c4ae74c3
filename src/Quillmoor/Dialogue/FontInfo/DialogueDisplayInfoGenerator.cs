/*
 * Finds, for each font and each combination of size and spacings, how many copies of the font's
 * sample character fit a label. Generate makes one table per font, and the two Measure methods
 * fill it by setting up the label itself and searching for the limit by halves. All measurements
 * share that one label, so each has to apply its four settings before it starts to search.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Kestrel.BriskDialogue.FontInfo;

/// <summary>An authoring aid that measures the tables on the label beside it, which is left in the last setting tried.</summary>
public sealed class DialogueDisplayInfoGenerator : Behaviour
{
    public const int MaximumPossibleCharacters = 1000;

    [Stored, FromSameObject] private TextLabel _textMesh = null!;
    [Stored] private bool _generateForAllFontInfos = true;
    [Stored] private List<FontInfoModel> _fontInfos = [];
    [Stored] private string _displayInfoPrefix = "";
    [Stored] private string _displayInfoPostfix = "_DialogueDisplayInfoModel";
    [Stored] private int _fontSizeStepSize = 1;
    [Stored] private int _characterSpacingStepSize = 1;
    [Stored] private int _lineSpacingStepSize = 1;

    public DialogueDisplayInfoSetModel Generate()
    {
        var set = DataAsset.Create<DialogueDisplayInfoSetModel>();
        // With the flag on, the hand-picked list is ignored. Select is lazy, and AddRange runs it
        // to its end here, so the set is full when it is returned.
        set.InfoModels.AddRange((_generateForAllFontInfos ? Assets.LoadAll<FontInfoModel>() : _fontInfos).Select(Measure));
        return set;
    }

    /// <summary>
    /// The maximum is included only when a step lands on it: 12 to 60 by 5 ends at 57. Lookups
    /// match settings exactly, so a skipped 60 gives -1 there. A step of zero or less counts as 1.
    /// </summary>
    private static IEnumerable<int> Steps(int min, int max, int step) => Enumerable.Sequence(min, max, Math.Max(1, step));

    private DialogueDisplayInfoModel Measure(FontInfoModel font)
    {
        var table = DataAsset.Create<DialogueDisplayInfoModel>();
        table.Name = _displayInfoPrefix + font.FontAsset.Name + _displayInfoPostfix;
        table.FontInfo = font;
        table.Entries.AddRange(
            from size in Steps(font.MinFontSize, font.MaxFontSize, _fontSizeStepSize)
            from characterSpacing in Steps(font.MinCharacterSpacing, font.MaxCharacterSpacing, _characterSpacingStepSize)
            from lineSpacing in Steps(font.MinLineSpacing, font.MaxLineSpacing, _lineSpacingStepSize)
            select Measure(font, size, characterSpacing, lineSpacing));
        return table;
    }

    private DisplayInfoEntry Measure(FontInfoModel font, int size, int characterSpacing, int lineSpacing)
    {
        _textMesh.Font = font.FontAsset;
        _textMesh.FontSize = size;
        _textMesh.CharacterSpacing = characterSpacing;
        _textMesh.LineSpacing = lineSpacing;

        // The answer stays between a count taken to fit and one taken to overflow, until the two
        // are neighbours. Neither 0 nor 1001 is ever tried, so the result lies from 0 to 1000. The
        // first try is (0 + 1001) / 2 = 500, and if that overflows the next is 250.
        var (fits, overflows) = (0, MaximumPossibleCharacters + 1);
        while (overflows - fits > 1)
        {
            var count = (fits + overflows) / 2;
            var sample = string.Concat(Enumerable.Repeat(font.LargestCommonCharacter, count));
            if (ActiveDialogueController.DoesTextFitInTextMesh(_textMesh, sample))
                fits = count;
            else
                overflows = count;
        }

        return new() { fontSize = size, characterSpacing = characterSpacing, lineSpacing = lineSpacing, maxCharacters = fits };
    }
}
