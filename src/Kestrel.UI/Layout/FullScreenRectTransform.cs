/*
 * Adds up the insets of all ancestors below the root while measuring, then arranges itself
 * outwards by that much. Measuring horizontally must come first, as it finds all four edges.
 */
using Kestrel.UI.Extenstions;

namespace Kestrel.UI.Layout;

/// <summary>Covers the root rectangle, less its own padding, wherever its ancestors are.</summary>
public sealed class FullScreenRectTransform : LayoutGroup
{
    private Insets _offsets;

    public override void Arrange(LayoutAxis axis) =>
        Place(RectTransform, axis, -_offsets.Leading(axis), RectTransform.GetSize(axis) + _offsets.Total(axis));

    protected override LayoutSize MeasureChildren(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Vertical)
            return default;

        // Stretching makes its size that of its parent, so the sum can begin with the parent's
        // insets.
        RectTransform.Stretch();
        // Padding counts against the insets: 20 of padding under a parent inset by 100 leaves 80
        // to reach out.
        _offsets = new Insets(-Padding.Left, -Padding.Top, -Padding.Right, -Padding.Bottom);
        for (var level = Transform.Parent as RectTransform; level?.Parent is RectTransform parent; level = parent)
        {
            _offsets = new Insets(
                _offsets.Left + level.GetInsetFromParentLeftEdge(parent),
                _offsets.Top + level.GetInsetFromParentTopEdge(parent),
                _offsets.Right + level.GetInsetFromParentRightEdge(parent),
                _offsets.Bottom + level.GetInsetFromParentBottomEdge(parent));
        }

        return default;
    }
}
