/*
 * Holds a text file whole as one string, which the nested importer fills in once the context has
 * created the asset.
 */
namespace Kestrel.Engine.Content;

/// <summary>The contents of a ".txt" file.</summary>
public sealed class TextAsset : DataAsset
{
    [Stored] private string _text = "";

    public string Text => _text;

    public override string ToString() => _text;

    internal sealed class TextImporter : Importer<TextAsset>
    {
        public override string Extension => ".txt";

        protected override TextAsset Import(ImportContext context)
        {
            var asset = context.Create<TextAsset>();
            // Strips every line break at the end, so "a\n\n" gives "a"; trailing spaces stay.
            asset._text = context.File.ReadText().TrimEnd('\r', '\n');
            return asset;
        }
    }
}
