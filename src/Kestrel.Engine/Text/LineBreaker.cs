namespace Kestrel.Engine.Text;

/// <summary>One line of a text, measured down from the text's top.</summary>
/// <param name="Start">Index of its first character.</param>
/// <param name="End">One past its last character, trailing blanks included.</param>
/// <param name="Width">Without trailing blanks.</param>
/// <param name="Baseline">Distance from the top of the text.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>The settings that decide where characters fall. Both spacings are in hundredths of the font size.</summary>
internal readonly record struct TextSetting(Typeface Face, float Size, float CharacterSpacing, float LineSpacing)
{
    private const float BoldWidening = 0.035f;

    public Glyph GlyphOf(in StyledCharacter character) =>
        Face.GetGlyph(character.IsBlank || character.CodePoint == '\u00A0' ? ' ' : character.CodePoint);

    /// <summary>How far the pen moves over a character, kerned against the next.</summary>
    public float AdvanceAt(List<StyledCharacter> characters, int index)
    {
        var character = characters[index];
        if (character.CodePoint is '\n' or '\u200B')
            return 0;

        var glyph = GlyphOf(character);
        var ems = glyph.Advance + CharacterSpacing / 100 + ((character.Style & TextStyle.Bold) != 0 ? BoldWidening : 0);
        if (index + 1 < characters.Count)
            ems += Face.GetKerning(glyph, GlyphOf(characters[index + 1]));

        return ems * Size;
    }
}

/// <summary>Cuts a text into lines no wider than a box.</summary>
internal sealed class LineBreaker
{
    /// <summary>A box made exactly as large as its text must still hold it after rounding.</summary>
    public const float Tolerance = 0.01f;

    public List<TextLine> Lines { get; } = [];
    public Vector2 Extent { get; private set; }

    /// <summary>Whether some word was wider than the box and had to be cut between letters.</summary>
    public bool SplitAWord { get; private set; }

    public bool Fits(Vector2 box) => Extent.X <= box.X + Tolerance && Extent.Y <= box.Y + Tolerance;

    public void Break(List<StyledCharacter> characters, in TextSetting setting, float maxWidth)
    {
        Lines.Clear();
        (Extent, SplitAWord) = (Vector2.Zero, false);

        var naturalHeight = (setting.Face.Ascent + setting.Face.Descent) * setting.Size;
        var baseline = setting.Face.Ascent * setting.Size;
        for (var start = 0; start < characters.Count;)
        {
            var (end, width) = TakeLine(characters, setting, start, maxWidth);
            Lines.Add(new TextLine(start, end, width, baseline));
            Extent = new Vector2(Math.Max(Extent.X, width), baseline + setting.Face.Descent * setting.Size);

            var height = characters[end - 1].LineHeight ?? new LineHeight(0, 1);
            baseline += height.Units + height.Share * naturalHeight + setting.LineSpacing / 100 * setting.Size;
            start = end;
        }
    }

    private (int End, float Width) TakeLine(List<StyledCharacter> characters, in TextSetting setting, int start, float maxWidth)
    {
        (int End, float Width)? lastChance = null;
        var pen = 0f;
        var width = 0f;
        for (var i = start; i < characters.Count; i++)
        {
            var character = characters[i];
            if (character.IsLineBreak)
                return (i + 1, width);

            pen += setting.AdvanceAt(characters, i);
            if (!character.IsBlank)
            {
                if (pen > maxWidth + Tolerance && i > start)
                {
                    SplitAWord |= lastChance is null;
                    return lastChance ?? (i, width);
                }

                width = pen;
            }

            if (character.AllowsBreakAfter && width > 0)
                lastChance = (i + 1, width);
        }

        return (characters.Count, width);
    }
}
