namespace Kestrel.UI.Utility;

/// <summary>Scrolls an element to where it is wanted. The viewport's pivot and the content's anchor must be at the top left.</summary>
public static class ScrollRectUtility
{
    private const double Tolerance = 0.001;

    /// <summary>Scrolls as little as it takes to show the element whole.</summary>
    public static void MakeVisible(this RectTransform element)
    {
        if (Survey(element) is not var (scrollView, box, leftTop, rightBottom))
            return;

        var view = scrollView.Viewport.Rect;
        var current = scrollView.Content.AnchoredPosition;
        ScrollTo(scrollView, new Vector2(
            box.XMin < view.XMin ? leftTop.X : box.XMax > view.XMax ? rightBottom.X : current.X,
            box.YMax > view.YMax ? leftTop.Y : box.YMin < view.YMin ? rightBottom.Y : current.Y));
    }

    /// <param name="element">Something inside a scroll view.</param>
    /// <param name="position">(0, 0) puts it at the viewport's bottom right, (1, 1) at its top left.</param>
    public static void PositionInScrollView(this RectTransform element, Vector2 position)
    {
        if (Survey(element) is var (scrollView, _, leftTop, rightBottom))
            ScrollTo(scrollView, rightBottom + (leftTop - rightBottom) * Vector2.Clamp(position, Vector2.Zero, Vector2.One));
    }

    public static void CenterInScrollView(this RectTransform element) => element.PositionInScrollView(new Vector2(0.5f));

    public static Bounds GetViewportBounds(this ScrollView scrollView) => ToBounds(scrollView.Viewport.Rect);

    public static Bounds GetContentBounds(this ScrollView scrollView) => GetBounds(scrollView.Viewport, scrollView.Content);

    public static Bounds GetBounds(RectTransform view, RectTransform? content) =>
        content.IsAlive() ? ToBounds(content.BoundsIn(view)) : default;

    /// <summary>What must be added to a planned move for the content still to cover the view.</summary>
    public static Vector2 CalculateOffset(Bounds viewBounds, Bounds contentBounds, bool horizontal, bool vertical, Vector2 delta)
    {
        var min = (viewBounds.Min - contentBounds.Min).XY - delta;
        var max = (viewBounds.Max - contentBounds.Max).XY - delta;

        // Content too small to cover the view ends up against its left and top.
        return new Vector2(
            !horizontal ? 0 : min.X < -Tolerance ? min.X : max.X > Tolerance ? max.X : 0,
            !vertical ? 0 : max.Y > Tolerance ? max.Y : min.Y < -Tolerance ? min.Y : 0);
    }

    /// <summary>The element's box in the viewport, and the content positions that put it in two opposite corners.</summary>
    private static (ScrollView ScrollView, Rect Box, Vector2 LeftTop, Vector2 RightBottom)? Survey(RectTransform element)
    {
        if (element.GetComponentInParent<ScrollView>() is not { } scrollView)
        {
            Log.Error("Parent ScrollRect Not Found.", element);
            return null;
        }

        Canvas.UpdateAll();
        var viewport = scrollView.Viewport;
        var content = viewport.InverseTransformPoint(scrollView.Content.Position).XY;
        var box = new Rect(viewport.InverseTransformPoint(element.Position).XY + element.Rect.Min, element.Size);
        var leftTop = content - new Vector2(box.XMin, box.YMax);
        var rightBottom = content - new Vector2(box.XMax - viewport.Size.X, box.YMin + viewport.Size.Y);
        return (scrollView, box, leftTop, rightBottom);
    }

    private static void ScrollTo(ScrollView scrollView, Vector2 target)
    {
        var (horizontal, vertical) = (scrollView.Horizontal, scrollView.Vertical);
        var move = (target - scrollView.Content.AnchoredPosition) * new Vector2(horizontal ? 1 : 0, vertical ? 1 : 0);
        var correction = CalculateOffset(scrollView.GetViewportBounds(), scrollView.GetContentBounds(), horizontal, vertical, move);
        scrollView.Velocity = Vector2.Zero;
        scrollView.Content.AnchoredPosition += move + correction;
    }

    private static Bounds ToBounds(Rect rect) => new(rect.Center.WithZ(0), rect.Size.WithZ(0));
}
