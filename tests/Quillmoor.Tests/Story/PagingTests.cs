/*
 * Checks how dialogue text is cut into pages and how measured character tables answer a lookup. A
 * label spawned from a template supplies the font and the room. The paging test hands it to the
 * phrase splitter; the table tests ask a set controller, which answers -1 and logs an error when
 * nothing matches.
 */
using Kestrel.BriskDialogue;
using Kestrel.BriskDialogue.FontInfo;
using Kestrel.Engine.Text;

namespace Quillmoor.Tests.Story;

public sealed class PagingTests : EngineTest
{
    // One line, with room for about eleven digits.
    private const string Box = "rect: center 220x60\nTextLabel: { fontSize: 36, font: Fonts/NotoSans-Medium }\n";

    public PagingTests() => UseGameContent();

    /// <summary>
    /// Pieces between double semicolons become separate pages, and blank ones are dropped. Pieces
    /// between double hashes share a page, joined by a space, while they fit: 1111 and 2222 make
    /// nine characters, but 3333 would bring that to fourteen and so starts a new page.
    /// </summary>
    [Theory]
    [InlineData(";;11 ;; ;;22;;", "11/22", null)]
    [InlineData("11 ## 22", "11 22", null)]
    [InlineData("1111##2222##3333", "1111 2222/3333", null)]
    [InlineData("1111 2222 3333##44", "1111 2222/3333/44", "splitting along spaces")]
    [InlineData("11##12345678901234567890##33;;44", "11/44", "Text causing issue:\n\n1234567890123456789033")]
    public void A_line_is_cut_at_its_breaks(string text, string pages, string? error)
    {
        var label = SpawnTemplate(Box + "Typewriter: {}").GetComponent<TextLabel>()!;
        label.Wraps = false;

        var phrases = ActiveDialogueController.GetPhraseList(label, text, DataAsset.Create<DialogueSystemModel>());

        Assert.Equal(pages.Split('/'), phrases);
        if (error is not null)
            ExpectError(error);
    }

    [Fact]
    public void Measured_tables_allow_fewer_characters_at_larger_sizes()
    {
        var box = SpawnTemplate(Box + """
            DialogueDisplayInfoGenerator:
              generateForAllFontInfos: false
              fontSizeStepSize: 18
              fontInfos: [{ fontAsset: Fonts/NotoSans-Medium, minFontSize: 18, maxFontSize: 36, maxCharacterSpacing: 0 }]
            """);
        var tables = new DialogueDisplayInfoSetController(box.GetComponent<DialogueDisplayInfoGenerator>()!.Generate());
        var font = box.GetComponent<TextLabel>()!.Font!;

        Assert.InRange(tables.GetMaxCharacters(font, 36, 0, 0), 1, tables.GetMaxCharacters(font, 18, 0, 0) - 1);
        // The tables run from 18 to 36 in steps of 18, so 20 has no entry, and the lookup does not
        // fall back to a neighbouring size.
        Assert.Equal(-1, tables.GetMaxCharacters(font, 20, 0, 0));
        ExpectError("GetMaxCharacters failed with fontSize: 20");
    }

    [Fact]
    public void A_table_that_names_no_font_is_passed_over()
    {
        var font = SpawnTemplate(Box).GetComponent<TextLabel>()!.Font!;
        var set = DataAsset.Create<DialogueDisplayInfoSetModel>();
        // This table has no font set, so the search must get past it and end in the error below,
        // not fail on the null.
        set.InfoModels.Add(DataAsset.Create<DialogueDisplayInfoModel>());

        Assert.Equal(-1, new DialogueDisplayInfoSetController(set).GetMaxCharacters(font, 36, 0, 0));
        ExpectError($"GetMaxCharacters failed as font \"{font.Name}\" not recognised");
    }
}
