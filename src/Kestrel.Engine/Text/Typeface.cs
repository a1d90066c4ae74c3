/*
 * Reads one TrueType font through the glyph library and serves its measures and its distance-field
 * pictures. The constructor checks the table directory before the library may parse the bytes.
 * GetGlyph then measures a character once and caches it, and GetAtlasArea rasterises it only when
 * it is first drawn. Rasterise derives its picture size from the bounds that Measure stored, so
 * the two must agree on margin and scale.
 */
using System.Buffers.Binary;
using static StbTrueTypeSharp.StbTrueType;

namespace Kestrel.Engine.Text;

/// <summary>The shapes and measures of one TrueType file. Lengths are in ems.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>
    /// Glyphs are drawn this many times finer than the atlas in each direction, then averaged down,
    /// 3 by 3 pixels to a texel.
    /// </summary>
    private const int Oversampling = 3;
    private const uint TrueTypeSignature = 0x00010000;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly stbtt_fontinfo _info = new();
    private readonly KerningTable _kerning;
    private readonly float _emsPerUnit;

    /// <exception cref="InvalidDataException">The bytes are not a TrueType font.</exception>
    public Typeface(ReadOnlySpan<byte> file)
    {
        // The glyph library keeps a pointer into the file, so the copy must never move. The kerning table keeps it alive.
        var data = GC.AllocateUninitializedArray<byte>(file.Length, pinned: true);
        file.CopyTo(data);
        fixed (byte* start = data)
        {
            // The check must come first, as stbtt_InitFont follows the table offsets without
            // knowing the file's length.
            if (!HasWholeTables(file) || stbtt_InitFont(_info, start, 0) == 0)
                throw new InvalidDataException("This is not a TrueType font, or it is cut short.");
        }

        int ascent, descent, gap;
        stbtt_GetFontVMetrics(_info, &ascent, &descent, &gap);
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_info, 1);
        _kerning = new KerningTable(data, _info.gpos);
        // Half the line gap goes above and half below. The library gives descent as a negative
        // number, so subtracting it makes Descent positive: with 2000 units to the em, 1900, -500
        // and 100 give 0.975 and 0.275.
        Ascent = (ascent + gap / 2f) * _emsPerUnit;
        Descent = (gap / 2f - descent) * _emsPerUnit;
    }

    public float Ascent { get; }
    public float Descent { get; }
    public GlyphAtlas Atlas => field ??= new GlyphAtlas();

    public Glyph GetGlyph(int codePoint)
    {
        // A character that the font lacks gets index 0, the font's own missing-glyph shape, and is
        // cached like the others.
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Measure(stbtt_FindGlyphIndex(_info, codePoint));

        return glyph;
    }

    public float GetKerning(Glyph left, Glyph right) => _kerning.Between(left.Index, right.Index) * _emsPerUnit;

    /// <summary>Draws the glyph into the atlas on first use, so text that is only measured costs no pixels.</summary>
    public Rect GetAtlasArea(Glyph glyph) => glyph.AtlasArea ??= Rasterise(glyph);

    /// <summary>The glyph library reads wherever the table directory points, without looking at the file's length.</summary>
    private static bool HasWholeTables(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(file) != TrueTypeSignature)
            return false;

        // The header takes 12 bytes, with the table count at byte 4, and each directory entry
        // takes 16: ten tables end at 172.
        var directoryEnd = 12 + 16 * BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (directoryEnd > file.Length)
            return false;

        for (var entry = 12; entry < directoryEnd; entry += 16)
        {
            // Held as a long, because the sum of two 32-bit values could wrap round and pass the
            // check.
            long offset = BinaryPrimitives.ReadUInt32BigEndian(file[(entry + 8)..]);
            if (offset + BinaryPrimitives.ReadUInt32BigEndian(file[(entry + 12)..]) > file.Length)
                return false;
        }

        return true;
    }

    private Glyph Measure(int index)
    {
        int advance, bearing, left, top, right, bottom;
        var scale = _emsPerUnit * GlyphAtlas.TexelsPerEm;
        stbtt_GetGlyphHMetrics(_info, index, &advance, &bearing);
        // This box is in whole texels with y pointing down, so the bounds below negate it: a
        // bottom of 5 becomes a lowest y of -5, less the margin. The margin gives the distance
        // field room to fall off around the ink.
        stbtt_GetGlyphBitmapBox(_info, index, scale, scale, &left, &top, &right, &bottom);

        const float ems = 1f / GlyphAtlas.TexelsPerEm;
        const int margin = GlyphAtlas.Reach;
        var bounds = new Rect(
            (left - margin) * ems,
            (-bottom - margin) * ems,
            (right - left + 2 * margin) * ems,
            (bottom - top + 2 * margin) * ems);
        // A glyph without ink, such as a space, has empty bounds but still moves the pen.
        return new Glyph(index, advance * _emsPerUnit, right > left ? bounds : default);
    }

    private Rect Rasterise(Glyph glyph)
    {
        const int pixelsPerEm = GlyphAtlas.TexelsPerEm * Oversampling;
        // The bounds are whole texels, so this only removes float error and the result divides by
        // Oversampling: 20 texels give 60 pixels. Empty bounds must not get here, since there
        // would be no pixel to point at below.
        var width = (int)MathF.Round(glyph.Bounds.Width * pixelsPerEm);
        var height = (int)MathF.Round(glyph.Bounds.Height * pixelsPerEm);
        var scale = _emsPerUnit * pixelsPerEm;

        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(_info, glyph.Index, scale, scale, &left, &top, &right, &bottom);
        // Finds where the ink starts inside the margin. If the coarse box began at 2 and the fine
        // one begins at 7, the column is 7 - 3 * (2 - Reach), or 3 * Reach + 1.
        var column = left - (int)MathF.Round(glyph.Bounds.XMin * pixelsPerEm);
        var row = top + (int)MathF.Round(glyph.Bounds.YMax * pixelsPerEm);
        var coverage = new byte[width * height];
        fixed (byte* ink = &coverage[row * width + column])
            stbtt_MakeGlyphBitmap(_info, ink, right - left, bottom - top, width, scale, scale, glyph.Index);

        var distances = DistanceField.FromCoverage(coverage, width, height);
        return Atlas.Add(width / Oversampling, height / Oversampling, (x, y) =>
        {
            // The coverage runs top down and the atlas bottom up.
            var corner = (height - Oversampling * (y + 1)) * width + Oversampling * x;
            var sum = 0f;
            // Walks the block row by row: i = 5 is row 1, column 2.
            for (var i = 0; i < Oversampling * Oversampling; i++)
                sum += distances[corner + i / Oversampling * width + i % Oversampling];

            var mean = sum / (Oversampling * Oversampling);
            // Turns a distance in fine pixels into atlas texels, so a mean of 6 becomes 2.
            return mean / Oversampling;
        });
    }
}
