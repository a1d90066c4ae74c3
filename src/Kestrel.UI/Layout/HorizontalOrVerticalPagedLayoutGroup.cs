namespace Kestrel.UI.Layout;

/// <summary>Pages the size of a viewport, side by side.</summary>
public sealed class HorizontalPagedLayoutGroup() : HorizontalOrVerticalPagedLayoutGroup(LayoutAxis.Horizontal);

/// <summary>Pages the size of a viewport, one under another.</summary>
public sealed class VerticalPagedLayoutGroup() : HorizontalOrVerticalPagedLayoutGroup(LayoutAxis.Vertical);

/// <summary>Makes each child a page, and itself as large as all of them. Without a viewport it does nothing.</summary>
public abstract class HorizontalOrVerticalPagedLayoutGroup(LayoutAxis direction) : LayoutGroup
{
    [Stored] private float _spacing;
    [Stored] private RectTransform? _viewport;

    public RectTransform? Viewport
    {
        get => _viewport;
        set => SetLayoutField(ref _viewport, value);
    }

    public override void Arrange(LayoutAxis axis)
    {
        if (!_viewport.IsAlive())
            return;

        var page = _viewport.GetSize(axis);
        RectTransform.SetSize(axis, GetSize(axis).Preferred);
        for (var i = 0; i < Children.Count; i++)
        {
            if (axis == direction)
                Place(Children[i], axis, Padding.Leading(axis) + (page + _spacing) * i, page);
            else
                Place(Children[i], axis, Padding.Leading(axis), page - Padding.Total(axis));
        }
    }

    protected override LayoutSize MeasureChildren(LayoutAxis axis)
    {
        if (!_viewport.IsAlive())
            return default;

        var page = _viewport.GetSize(axis);
        var size = axis == direction ? page * Children.Count + Padding.Total(axis) + _spacing * Math.Max(0, Children.Count - 1) : page;
        return new LayoutSize(size, size, size);
    }
}
