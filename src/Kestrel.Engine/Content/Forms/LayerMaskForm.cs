/*
 * Turns layer names into a bit mask, setting the bit at each layer's index. In a map only "except"
 * is allowed, and its bits are inverted.
 */
namespace Kestrel.Engine.Content;

/// <summary>A layer's name, a list of them, "all", or <c>{ except: [names] }</c>.</summary>
internal sealed class LayerMaskForm : ShortForm<LayerMask>
{
    public static int ReadLayer(ContentNode name) => Layers.IndexOf(name.Text) is >= 0 and var layer
        ? layer
        : throw name.Unknown("layer", name.Text, Layers.Names.Where(known => known.Length > 0));

    public override bool Accepts(ContentNode node) => true;

    protected override LayerMask Read(ContentNode node, ContentReader reader)
    {
        // Inside a list, "all" is looked up as a layer name.
        if (!node.IsMap)
            return node is { IsScalar: true, Text: "all" } ? LayerMask.Everything : BitsOf(node);

        node.AllowOnly("except");
        return ~BitsOf(node.Require("except"));
    }

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9.
    /// </summary>
    private static int BitsOf(ContentNode names) => names.OneOrMany.Aggregate(0, (bits, name) => bits | (1 << ReadLayer(name)));
}
