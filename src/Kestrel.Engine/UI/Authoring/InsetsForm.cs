/*
 * Turns the numbers of a content node into insets, told apart by how many there are. The "margin"
 * option of a rect goes through the same conversion.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.UI;

/// <summary>Insets as one number, as [sides, top and bottom], or as [left, top, right, bottom].</summary>
internal sealed class InsetsForm : ShortForm<Insets>
{
    /// <summary>
    /// [10, 20] gives left and right 10, top and bottom 20. Three numbers or none throw.
    /// </summary>
    public static Insets From(float[] numbers, ContentNode node) => numbers switch
    {
        [var all] => new Insets(all),
        [var sides, var ends] => new Insets(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw node.Error("Write one number, two (sides, then top and bottom) or four (left, top, right, bottom)."),
    };

    public override bool Accepts(ContentNode node) => true;

    protected override Insets Read(ContentNode node, ContentReader reader) =>
        From([.. node.OneOrMany.Select(item => item.AsFloat())], node);
}
