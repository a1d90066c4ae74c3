/*
 * Measures the gap between a child's edge and the same edge of its parent, and can set that gap
 * and the child's size together. The setter measures the present inset and size, then moves the
 * offsets by the differences, so the anchors stay as they are.
 */
using System.ComponentModel;

namespace Kestrel.UI.Extenstions;

/// <summary>How far a rectangle lies inside its parent's edges.</summary>
public static class RectTransformExt
{
    /// <summary>
    /// LocalPosition brings the child's own edge into the parent's space. The sum ignores rotation
    /// and scale, and a negative result means the child sticks out.
    /// </summary>
    public static float GetInsetFromParentLeftEdge(this RectTransform child, RectTransform parent) =>
        child.LocalPosition.X + child.Rect.XMin - parent.Rect.XMin;

    public static float GetInsetFromParentRightEdge(this RectTransform child, RectTransform parent) =>
        parent.Rect.XMax - child.LocalPosition.X - child.Rect.XMax;

    public static float GetInsetFromParentTopEdge(this RectTransform child, RectTransform parent) =>
        parent.Rect.YMax - child.LocalPosition.Y - child.Rect.YMax;

    public static float GetInsetFromParentBottomEdge(this RectTransform child, RectTransform parent) =>
        child.LocalPosition.Y + child.Rect.YMin - parent.Rect.YMin;

    public static float GetInsetFromParentEdge(this RectTransform child, RectTransform parent, RectEdge parentEdge) => parentEdge switch
    {
        RectEdge.Left => child.GetInsetFromParentLeftEdge(parent),
        RectEdge.Right => child.GetInsetFromParentRightEdge(parent),
        RectEdge.Top => child.GetInsetFromParentTopEdge(parent),
        RectEdge.Bottom => child.GetInsetFromParentBottomEdge(parent),
        _ => throw new InvalidEnumArgumentException(nameof(parentEdge), (int)parentEdge, typeof(RectEdge)),
    };

    public static void SetInsetAndSizeFromParentEdgeWithCurrentAnchors(
        this RectTransform child, RectTransform parent, RectEdge fixedEdge, float newInset, float newSize)
    {
        if (!Enum.IsDefined(fixedEdge))
            throw new ArgumentOutOfRangeException(nameof(fixedEdge));

        // The axis masks out the other direction, whose offsets must not change.
        var axis = fixedEdge is RectEdge.Left or RectEdge.Right ? Vector2.UnitX : Vector2.UnitY;
        var shift = axis * (newInset - child.GetInsetFromParentEdge(parent, fixedEdge));
        var growth = axis * (new Vector2(newSize) - child.Size);
        // Inward is positive from the left or bottom and negative from the right or top. At the
        // right edge, going from inset 10 to 25 and size 100 to 120 moves the maximum by -15 and
        // the minimum by -35.
        if (fixedEdge is RectEdge.Left or RectEdge.Bottom)
            child.SetOffsets(child.OffsetMin + shift, child.OffsetMax + shift + growth);
        else
            child.SetOffsets(child.OffsetMin - shift - growth, child.OffsetMax - shift);
    }
}
