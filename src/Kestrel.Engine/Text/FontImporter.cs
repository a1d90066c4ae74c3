/*
 * Parses the bytes before creating the asset, so a file that the typeface rejects leaves no font
 * without a face.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Text;

/// <summary>Reads TrueType files.</summary>
internal sealed class FontImporter : Importer<Font>
{
    public override string Extension => ".ttf";

    protected override Font Import(ImportContext context)
    {
        var face = new Typeface(context.ReadBytes());
        var font = context.Create<Font>();
        font.Face = face;
        return font;
    }
}
