namespace Kestrel.Engine.Text;

/// <summary>One weight of one family, read from a TrueType file.</summary>
public sealed class Font : DataAsset
{
    private const string BuiltInResource = "DefaultFont.ttf";

    private static Font? _default;

    /// <summary>The font of labels that are given none. It is built in, so that text works before any content is loaded.</summary>
    public static Font Default => _default ??= Create<Font>(font => (font.Name, font.Face) = ("Default", ReadBuiltIn()));

    internal Typeface Face { get; set; } = null!;

    private static Typeface ReadBuiltIn()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(BuiltInResource)!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return new Typeface(file);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _default = null;
}
