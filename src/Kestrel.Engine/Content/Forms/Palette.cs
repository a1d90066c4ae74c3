/*
 * Turns content into colours and merges the entries of all palettes into one table of names. Read
 * tries a list, an opacity, a hex code and then a name, where palettes come before the built-in
 * colours. The table keeps unread nodes, so one colour may be defined by the name of another. It
 * is gathered at first use and kept until Forget drops it.
 */
namespace Kestrel.Engine.Content;

/// <summary>Named colours, from a ".palette.yaml" file. The names of all palettes serve wherever content gives a colour.</summary>
public sealed class Palette : DataAsset
{
    /// <summary>
    /// Bounds how many names are followed, so two colours defined by each other end in an error
    /// instead of endless recursion.
    /// </summary>
    private const int LongestChain = 8;

    private static readonly Dictionary<string, Color> BuiltIn =
        new() { ["white"] = Color.White, ["black"] = Color.Black, ["clear"] = Color.Clear };
    private static Dictionary<string, ContentNode>? _definitions;

    private static Dictionary<string, ContentNode> Definitions => _definitions ??= Gather();

    /// <summary>
    /// Reads a name, "#RRGGBB" or "#RRGGBBAA", any of them with an opacity such as "ink 40%", or [r, g, b, a] from 0 to 1.
    /// </summary>
    public static Color Read(ContentNode node) => Read(node, depth: 0);

    internal static void Forget() => _definitions = null;

    private static Color Read(ContentNode node, int depth)
    {
        if (node.IsList)
        {
            // Three numbers make an opaque colour; any other count is asked for as four.
            var channels = node.AsFloats(node.Items.Count == 3 ? 3 : 4);
            return new Color(channels[0], channels[1], channels[2], channels.Length > 3 ? channels[3] : 1);
        }

        var text = node.Text;
        // "ink 40%" is read as "ink" with an alpha of 0.4. This precedes the hex test because
        // "#FFAA33 40%" starts with '#' too. The depth stays the same, as no name has been
        // followed yet.
        if (text.Split(' ') is [var solid, [.. var percent, '%']])
            return Read(node.WithText(solid), depth).WithAlpha(node.WithText(percent).AsFloat() / 100);
        if (text.StartsWith('#'))
            return Color.TryParseHex(text, out var color)
                ? color
                : throw node.Error($"'{text}' is not a colour such as \"#FFAA33\".");
        if (Definitions.TryGetValue(text, out var definition))
            return depth < LongestChain
                ? Read(definition, depth + 1)
                : throw node.Error($"The colour '{text}' is defined by itself.");

        return BuiltIn.TryGetValue(text, out var known)
            ? known
            : throw node.Unknown("colour", text, [.. Definitions.Keys, .. BuiltIn.Keys]);
    }

    private static Dictionary<string, ContentNode> Gather()
    {
        var definitions = new Dictionary<string, ContentNode>();
        foreach (var (name, color) in Assets.Locate<Palette>().SelectMany(palette => palette.Node.Entries))
        {
            // The first definition stays in use, and a later one is only reported.
            if (!definitions.TryAdd(name, color))
                ContentErrors.Report(color.Error($"The colour '{name}' is already defined at {definitions[name]}."));
        }

        return definitions;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Forget();

    private sealed class PaletteImporter : Importer<Palette>
    {
        public override string Extension => ".palette.yaml";

        protected override Palette Import(ImportContext context)
        {
            // The colours are read only to find mistakes, and the results are dropped. Each entry
            // has its own guard, so a mistake is tied to its own place.
            foreach (var (_, color) in context.Node.Entries)
                ContentErrors.Guard(color, () => Palette.Read(color));

            return context.Create<Palette>();
        }
    }

    private sealed class ColorForm : ShortForm<Color>
    {
        /// <summary>
        /// Accepts maps too, which the default would leave to be read field by field.
        /// </summary>
        public override bool Accepts(ContentNode node) => true;

        protected override Color Read(ContentNode node, ContentReader reader) => Palette.Read(node);
    }

    private sealed class Color32Form : ShortForm<Color32>
    {
        public override bool Accepts(ContentNode node) => true;

        protected override Color32 Read(ContentNode node, ContentReader reader) => Palette.Read(node);
    }
}
