/*
 * Turns the broken lines into one quad per character and draws those quads, with outlines, strikes
 * and underlines. A rebuild calls PlaceQuads, which picks the lines to show; PlaceLine then sets
 * their characters along a pen and CutLine drops what passes the right edge. Draw and GetCaretX go
 * through Quads, which first lays the text out if it is stale, so the drawing helpers can rely on
 * _quads and _setting matching the text. Constants ending in Ems are fractions of the font size,
 * and y grows upwards.
 */
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Text;

public sealed partial class TextLabel
{
    private const float ItalicSlant = 0.2f;
    private const float BoldEms = 0.02f;
    private const float BarEms = 0.07f;
    private const float StrikeHeightEms = 0.28f;
    private const float UnderlineHeightEms = -0.13f;

    /// <summary>
    /// Grows but never shrinks, so it may be longer than the text; read it through Quads, which
    /// cuts it to the character count.
    /// </summary>
    private CharacterQuad[] _quads = [];

    /// <summary>One quad for every character. Whatever is written into them is drawn, until the next rebuild.</summary>
    public Span<CharacterQuad> Quads => LaidOut._quads.AsSpan(0, CharacterCount);

    /// <summary>Where a caret before a character would stand, in the label's own space.</summary>
    public float GetCaretX(int index)
    {
        var quads = Quads;
        if (quads.IsEmpty)
            return Box.XMin + Box.Width * _align.FromTopLeft(LayoutAxis.Horizontal);

        // Past the last character the caret stands at that character's far side, its pen plus its
        // advance.
        return index < quads.Length ? quads[index].Pen.X : quads[^1].Pen.X + quads[^1].Advance;
    }

    protected internal override void Draw(UIDrawList list)
    {
        // MaxVisibleCharacters may be negative or int.MaxValue, and slicing outside the span would
        // throw.
        var quads = Quads[..Math.Clamp(MaxVisibleCharacters, 0, CharacterCount)];
        // All outlines go in before any letter, or the outline of one letter would cover part of
        // its neighbour.
        if (OutlineWidth > 0)
            DrawGlyphs(list, quads, outline: true);

        DrawGlyphs(list, quads, outline: false);
        for (var i = 0; i < quads.Length; i++)
        {
            if ((quads[i].Style & TextStyle.Strikethrough) != 0)
                DrawBar(list, quads[i], StrikeHeightEms);

            if ((quads[i].Style & TextStyle.Underline) != 0)
                DrawBar(list, quads[i], UnderlineHeightEms);
        }
    }

    private void DrawGlyphs(UIDrawList list, ReadOnlySpan<CharacterQuad> quads, bool outline)
    {
        Span<UIVertex> vertices = stackalloc UIVertex[4];
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (!quad.IsVisible)
                continue;

            // Both parts are in ems and add up: bold with an OutlineWidth of 5 gives 0.02 + 0.05 =
            // 0.07.
            var thickening = ((quad.Style & TextStyle.Bold) != 0 ? BoldEms : 0) + (outline ? OutlineWidth / 100 : 0);
            // The cap keeps the thickened edge inside the margin of Reach texels that surrounds
            // each glyph in the atlas.
            var weight = Math.Min(thickening * GlyphAtlas.TexelsPerEm, GlyphAtlas.Reach - 1.5f);
            // Only the UVs of this call are kept; the loop below replaces positions and colours
            // with the quad's own, which effects may have changed.
            UIDrawList.WriteQuad(vertices, default, _setting.Face.GetAtlasArea(quad.Glyph!), default);
            for (var corner = 0; corner < 4; corner++)
            {
                Color color = quad.Colors[corner];
                // Multiplying the alphas makes an outline fade together with its letter.
                color = outline ? OutlineColor.WithAlpha(OutlineColor.A * color.A) : color;
                vertices[corner] = new UIVertex(quad.Corners[corner], vertices[corner].UV, color, weight);
            }

            list.Add(vertices, atlas: _setting.Face.Atlas);
        }
    }

    private void DrawBar(UIDrawList list, in CharacterQuad quad, float heightEms)
    {
        // Each half of the bar is a strip across the edge of the atlas's disc, which makes its own edge smooth.
        var disc = GlyphAtlas.Disc;
        // The strip has no width, so it samples one column through the disc's centre. It starts
        // BarEms / 2 inside the disc's edge and runs outwards, which puts the bar's edge that far
        // from its middle line.
        var uvs = new Rect(disc.Center.X, disc.YMin + BarEms / 2 * GlyphAtlas.TexelsPerEm, 0, -GlyphAtlas.Reach);
        var depth = _setting.Size * GlyphAtlas.Reach / GlyphAtlas.TexelsPerEm;
        var half = new Rect(quad.Pen.X, quad.Pen.Y + heightEms * _setting.Size, quad.Advance, depth);
        list.Add(half, uvs, quad.Colors[0], atlas: _setting.Face.Atlas);
        // The negative height mirrors the first half downwards from the same middle line, for a
        // full thickness of BarEms.
        list.Add(half with { Height = -depth }, uvs, quad.Colors[0], atlas: _setting.Face.Atlas);
    }

    private void PlaceQuads()
    {
        var characters = Styled.Characters;
        if (_quads.Length < characters.Count)
            _quads = new CharacterQuad[Math.Max(characters.Count, 2 * _quads.Length)];

        // Wipes what effects wrote, and leaves the characters of lines that are not shown without
        // a glyph.
        Array.Clear(_quads);
        var box = Box;
        var lines = _lines.Lines;
        var shown = lines.Count;
        var descent = _setting.Face.Descent * _setting.Size;
        // Drops lines from the bottom until the last one fits, but keeps at least one. With
        // baselines 40, 80 and 120, a descent of 10 and a box 100 high, the third line would end
        // at 130 and goes.
        while (_overflow != TextOverflow.Spill && shown > 1 && lines[shown - 1].Baseline + descent > box.Height + LineBreaker.Tolerance)
            shown--;

        var height = shown > 0 ? lines[shown - 1].Baseline + descent : 0;
        // The spare height is shared out by alignment. Two lines ending at 90 in a box of 100
        // leave 10, so a fraction of 0.5 starts them 5 below the top.
        var top = box.YMax - (box.Height - height) * _align.FromTopLeft(LayoutAxis.Vertical);
        for (var i = 0; i < shown; i++)
        {
            var isCut = _overflow != TextOverflow.Spill && lines[i].Width > box.Width + LineBreaker.Tolerance;
            // A line to be cut starts at the left edge, because CutLine removes characters only
            // from its right end.
            var indent = isCut ? 0 : (box.Width - lines[i].Width) * _align.FromTopLeft(LayoutAxis.Horizontal);
            PlaceLine(lines[i], new Vector2(box.XMin + indent, top - lines[i].Baseline));
            if (isCut || (i == shown - 1 && shown < lines.Count))
                CutLine(lines[i], box.XMax);
        }
    }

    private void PlaceLine(TextLine line, Vector2 pen)
    {
        var characters = Styled.Characters;
        var end = pen.X + line.Width - LineBreaker.Tolerance;
        for (var i = line.Start; i < line.End; i++)
        {
            ref var quad = ref _quads[i];
            (quad.CodePoint, quad.Pen, quad.Advance) = (characters[i].CodePoint, pen, _setting.AdvanceAt(characters, i));

            // The blanks that a line ends in are not struck through.
            quad.Style = characters[i].IsBlank && pen.X >= end ? TextStyle.Normal : characters[i].Style;
            ((Span<Color32>)quad.Colors).Fill(characters[i].Color is { } tag ? tag.WithAlpha(tag.A * Color.A) : Color);
            // Comes after pen and style are set, since Shape reads both to place and slant the
            // corners.
            Shape(ref quad, _setting.GlyphOf(characters[i]));
            pen.X += quad.Advance;
        }
    }

    /// <summary>Drops the end of a line that goes on past the box, leaving room for an ellipsis if one is wanted.</summary>
    private void CutLine(TextLine line, float right)
    {
        var ellipsis = _overflow == TextOverflow.Ellipsis ? _setting.Face.GetGlyph('…') : null;
        // Walks back to the last character that can stay. An ellipsis takes that character's
        // place: if it is 20 wide and the edge is at 100, a pen at 85 is dropped and one at 78
        // holds it. Without an ellipsis that character keeps its own glyph.
        for (var i = line.End - 1; i >= line.Start; i--)
        {
            ref var quad = ref _quads[i];
            if (quad.Pen.X + (ellipsis?.Advance * _setting.Size ?? quad.Advance) <= right + LineBreaker.Tolerance)
            {
                Shape(ref quad, ellipsis ?? quad.Glyph!);
                return;
            }

            (quad.Glyph, quad.Style) = (null, TextStyle.Normal);
        }
    }

    private void Shape(ref CharacterQuad quad, Glyph glyph)
    {
        quad.Glyph = glyph;
        var slant = (quad.Style & TextStyle.Italic) != 0 ? ItalicSlant : 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var y = corner is 0 or 3 ? glyph.Bounds.YMin : glyph.Bounds.YMax;
            // Corners run bottom left, top left, top right, bottom right. The slant pivots at
            // strike height: a corner 0.5 em above it moves 0.1 em right, one as far below moves
            // left.
            var x = (corner < 2 ? glyph.Bounds.XMin : glyph.Bounds.XMax) + slant * (y - StrikeHeightEms);
            quad.Corners[corner] = (quad.Pen + new Vector2(x, y) * _setting.Size).WithZ(0);
        }
    }
}
