/*
 * Checks text labels from markup to measured lines, quads, links and font sizes, and the
 * typewriter that reveals a label bit by bit. Most tests build a label in a box of known size, set
 * its properties and read the result in the same frame, which works because the label lays itself
 * out when it is asked. Frames are run only where time or the end of a frame matters, as for the
 * change event and for typing.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Kestrel.Engine.Tests.Text;

public sealed class TextLabelTests : UITest
{
    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("A few words that wrap", 2, false)]
    [InlineData("One\nTwo\nThree", 3, true)]
    [InlineData("Supercalifragilistic", 2, false)] // cut between letters
    [InlineData("<line-height=80px>One\nTwo", 2, true)]
    [InlineData("", 0, false)]
    public void Text_reports_its_lines_and_overflow_without_waiting_for_a_frame(string text, int lines, bool overflows)
    {
        // The box is narrow enough to wrap the longer samples and low enough for three plain
        // lines, or two of 80 pixels, to overflow.
        var label = Label("260x100");

        label.Text = text;

        Assert.Equal((lines, overflows), (label.LineCount, label.IsOverflowing));
    }

    [Theory]
    [InlineData("<b>a</b><i>b</i><s>c", "abc")]
    [InlineData("3 < 4 <wibble> <color=nonsense>", "3 < 4 <wibble> <color=nonsense>")]
    [InlineData("</color></b>a", "a")]
    public void Known_tags_vanish_and_anything_else_is_shown(string text, string shown)
    {
        var label = Label("2000x100");

        label.Text = text;

        // Spaces have quads too, so the joined code points give back the whole visible text.
        Assert.Equal(shown, string.Concat(label.Quads.ToArray().Select(quad => (char)quad.CodePoint)));
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_label_and_links_are_listed()
    {
        var label = Label("900x100");
        label.Color = Color.Blue.WithAlpha(0.2f);

        label.Text = "<color=#F00>a<color=#0F0>b</color>c</color>d <link=\"home\"><b>the</b> site</link>";

        // A colour tag replaces the label's colour but keeps its fade: 0.2 of 255 is an alpha of
        // 51. After the outer tag closes, d is back to the label's own blue.
        Color32[] expected = [new(255, 0, 0, 51), new(0, 255, 0, 51), new(255, 0, 0, 51), new(0, 0, 255, 51)];
        Assert.Equal(expected, label.Quads[..4].ToArray().Select(quad => quad.Colors[0]));
        // The link starts at 5 because only visible characters count, the four letters and the
        // space after d, and its 8 characters leave out the bold tags.
        Assert.Equal(new TextLink("home", "the site", 5, 8), Assert.Single(label.Links));
    }

    [Fact]
    public void Auto_size_takes_the_largest_size_that_fits()
    {
        var label = Label("300x60");
        (label.Text, label.AutoSize, label.MinFontSize) = ("A line that is rather too long for its box", true, 5);
        Assert.False(label.IsOverflowing);

        (label.FontSize, label.AutoSize) = (label.ShownFontSize + 0.5f, false);
        // With auto size off, half a unit more than the chosen size must already overflow, which
        // shows that the choice was not needlessly small.
        Assert.True(label.IsOverflowing);
    }

    [Theory]
    [InlineData("ShantellSans")]
    [InlineData("NotoSans")]
    public void Fonts_swap_live_and_are_kerned(string family)
    {
        UseGameContent();
        var label = Label("900x100");
        float WidthOf(string text)
        {
            label.Text = text;
            return label.PreferredWidth;
        }

        var before = WidthOf("AV");
        label.Font = Assets.Load<Font>($"Fonts/{family}-Light");

        Assert.NotEqual(before, label.PreferredWidth);
        // Kerning draws A and V together, so the pair must be narrower than the two measured
        // apart, by more than a rounding error.
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.5f);
    }

    [Fact]
    public void A_font_that_is_cut_short_is_refused()
    {
        // The first 5000 bytes keep the start of a real font but lose the data after it.
        AddContent("Broken.ttf", File.ReadAllBytes(Path.Combine(GameContentFolder, "Fonts/OpenSans-Light.ttf"))[..5000]);

        Assert.ThrowsAny<Exception>(() => Assets.Load<Font>("Broken"));

        ExpectError("cut short");
    }

    [Fact]
    public void A_change_is_announced_once_by_the_end_of_its_frame()
    {
        var label = Label("900x100");
        var heard = new List<TextLabel>();
        TextLabel.TextChanged += heard.Add;

        (label.Text, label.FontSize) = ("New", 20);
        RunFrames(2);
        // The change has been announced by now, so a rebuild without a new change must stay
        // silent.
        label.Rebuild();

        Assert.Equal([label], heard);
    }

    [Fact]
    public void A_typewriter_types_at_its_pace_and_reports_the_end_once_however_it_comes()
    {
        var label = Label("900x100");
        var typewriter = label.SceneObject.AddComponent<Typewriter>();
        var shown = 0;
        typewriter.CharactersPerSecond = 10;
        typewriter.TextShown += () => shown++;

        typewriter.ShowText("<b>Hello</b> there");
        RunSeconds(0.45);
        Assert.Equal((5, 0), (label.MaxVisibleCharacters, shown));
        // The 11 visible characters need about 1.1 seconds, so typing has ended by itself here and
        // Skip must not report the end a second time.
        RunSeconds(1);
        typewriter.Skip();
        Assert.Equal(1, shown);

        typewriter.TypingEnabled = false;
        typewriter.ShowText("At once");
        // The largest integer stands for no limit on the characters shown.
        Assert.Equal((int.MaxValue, 2), (label.MaxVisibleCharacters, shown));
    }

    private TextLabel Label(string size) => Show($"{{ rect: {size}, TextLabel: {{}} }}").GetComponent<TextLabel>()!;
}
