namespace Kestrel.Engine.UI;

/// <summary>Base of the components that place their children.</summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutGroup
{
    [Stored] private Insets _padding;
    [Stored] private Placement _align = Placement.TopLeft;

    private LayoutSize _width;
    private LayoutSize _height;

    public Insets Padding
    {
        get => _padding;
        set => SetLayoutField(ref _padding, value);
    }

    /// <summary>Where the children go when they do not fill the group.</summary>
    public Placement Align
    {
        get => _align;
        set => SetLayoutField(ref _align, value);
    }

    public virtual int LayoutPriority => 0;

    /// <summary>The children that take part, gathered when the width is measured.</summary>
    protected List<RectTransform> Children { get; } = [];

    public void Measure(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal)
        {
            UILayout.CollectChildren(RectTransform, Children);
            _width = MeasureChildren(axis);
        }
        else
        {
            _height = MeasureChildren(axis);
        }
    }

    public LayoutSize GetSize(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? _width : _height;

    public abstract void Arrange(LayoutAxis axis);

    /// <summary>The size that the group asks for, padding included.</summary>
    protected abstract LayoutSize MeasureChildren(LayoutAxis axis);

    /// <summary>Gives a child its size and its offset from the group's left or top edge.</summary>
    protected static void Place(RectTransform child, LayoutAxis axis, float offset, float size) =>
        child.SetInsetAndSize(axis == LayoutAxis.Horizontal ? RectEdge.Left : RectEdge.Top, offset, size);

    /// <summary>The offset at which something of a given size starts, once padded and aligned.</summary>
    protected float AlignedOffset(LayoutAxis axis, float size) =>
        _padding.Leading(axis) + (RectTransform.GetSize(axis) - _padding.Total(axis) - size) * _align.FromTopLeft(axis);

    protected internal override void OnChildrenChanged() => MarkLayout();

    protected override void OnEnable() => MarkLayout();

    protected override void OnDisable() => MarkLayout();
}
