/*
 * Turns tagged text into a flat list of code points, each stamped with the style, colour and line
 * height in force where it stood, plus the links that span them. Parse goes through the text once:
 * ApplyTag changes the current state and says whether it knew the tag, and Append copies that
 * state onto a character. Each Parse refills the same two lists, so earlier results do not outlive
 * it.
 */
using System.Globalization;
using System.Text;

namespace Kestrel.Engine.Text;

/// <summary>A character with the tags that were open around it.</summary>
/// <param name="CodePoint">The character.</param>
/// <param name="Style">Its own style and the label's.</param>
/// <param name="Color">Replaces the label's colour, if set.</param>
/// <param name="LineHeight">Replaces the font's line height, if set.</param>
internal readonly record struct StyledCharacter(int CodePoint, TextStyle Style, Color? Color, LineHeight? LineHeight)
{
    public bool IsLineBreak => CodePoint == '\n';
    /// <summary>
    /// The no-break space U+00A0 is not a blank here, so it gives no chance to break a line.
    /// </summary>
    public bool IsBlank => CodePoint is ' ' or '\t' or '\n' or '\u200B';
    public bool AllowsBreakAfter => IsBlank || CodePoint is '-' or '\u2013' or '\u2014';
}

/// <summary>The distance between two baselines: so many canvas units plus a share of the font's own.</summary>
internal readonly record struct LineHeight(float Units, float Share);

/// <summary>A text with its tags resolved. Whatever is not a known tag is shown as written, so a stray '&lt;' is harmless.</summary>
internal sealed class StyledText
{
    /// <summary>
    /// Colours nest: the last one applies, and closing it brings back the one before. Styles and
    /// line height keep no such history.
    /// </summary>
    private readonly List<Color> _colors = [];
    private TextStyle _tagStyle;
    private LineHeight? _lineHeight;
    private (string Id, int Start)? _openLink;

    public List<StyledCharacter> Characters { get; } = [];
    public List<TextLink> Links { get; } = [];

    public void Parse(ReadOnlySpan<char> text, TextStyle baseStyle, bool readTags)
    {
        Characters.Clear();
        Links.Clear();
        _colors.Clear();
        (_tagStyle, _lineHeight) = (TextStyle.Normal, null);

        while (!text.IsEmpty)
        {
            // A refused tag falls through and only its '<' is consumed as text. In "a < b <b>c"
            // the first '<' is shown, and the real tag is still found later.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // Malformed UTF-16 decodes to a replacement character with a length of its own, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                Append((baseStyle & TextStyle.UpperCase) != 0 ? Rune.ToUpperInvariant(rune) : rune, baseStyle);
        }

        // A link left open ends with the text, and the next Parse starts with none.
        CloseLink();
    }

    /// <summary>
    /// The label's style is kept apart from the tags' style, so a closing tag cannot switch it off.
    /// </summary>
    private void Append(Rune rune, TextStyle baseStyle) =>
        Characters.Add(new StyledCharacter(rune.Value, baseStyle | _tagStyle, _colors.Count > 0 ? _colors[^1] : null, _lineHeight));

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var closes = tag.StartsWith('/');
        var equals = tag.IndexOf('=');
        var name = tag[(closes ? 1 : 0)..(equals < 0 ? tag.Length : equals)];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        return name switch
        {
            "b" => Switch(TextStyle.Bold, closes),
            "i" => Switch(TextStyle.Italic, closes),
            "u" => Switch(TextStyle.Underline, closes),
            "s" => Switch(TextStyle.Strikethrough, closes),
            "color" => ApplyColor(value, closes),
            "line-height" => ApplyLineHeight(value, closes),
            "link" => ApplyLink(value, closes),
            _ => false,
        };
    }

    private bool Switch(TextStyle style, bool closes)
    {
        _tagStyle = closes ? _tagStyle & ~style : _tagStyle | style;
        return true;
    }

    private bool ApplyColor(ReadOnlySpan<char> value, bool closes)
    {
        if (closes && _colors.Count > 0)
            _colors.RemoveAt(_colors.Count - 1);

        // A closing tag is swallowed even if no colour was open; an opening one with an unreadable
        // colour is refused and shown as written.
        if (closes || !Color.TryParseHex(value, out var color))
            return closes;

        _colors.Add(color);
        return true;
    }

    private bool ApplyLineHeight(ReadOnlySpan<char> value, bool closes)
    {
        if (closes)
            _lineHeight = null;

        if (closes || !float.TryParse(value.TrimEnd("px%"), CultureInfo.InvariantCulture, out var number))
            return closes;

        // "120%" gives a share of 1.2, while "30px" and "30" both give 30 units.
        _lineHeight = value.EndsWith('%') ? new LineHeight(0, number / 100) : new LineHeight(number, 0);
        return true;
    }

    private bool ApplyLink(ReadOnlySpan<char> id, bool closes)
    {
        // Links do not nest, so opening one ends the one before.
        CloseLink();
        if (!closes)
            _openLink = (id.ToString(), Characters.Count);

        return true;
    }

    private void CloseLink()
    {
        if (_openLink is not var (id, start))
            return;

        var shown = new StringBuilder();
        // Built from the stored characters, so the link's text has no tags and is in capitals
        // where the label is.
        for (var i = start; i < Characters.Count; i++)
            shown.Append(char.ConvertFromUtf32(Characters[i].CodePoint));

        Links.Add(new TextLink(id, shown.ToString(), start, Characters.Count - start));
        _openLink = null;
    }
}
