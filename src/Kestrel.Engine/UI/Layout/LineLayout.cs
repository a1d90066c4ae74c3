namespace Kestrel.Engine.UI;

/// <summary>Places its children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(LayoutAxis.Horizontal);

/// <summary>Places its children one under another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(LayoutAxis.Vertical);

/// <summary>Where a row or column takes a child's size from, along one axis.</summary>
public enum ChildSizing
{
    /// <summary>From the child's layout elements, or from its rectangle if none of them asks for anything.</summary>
    Preferred,

    /// <summary>The same, and every child takes a share of the room that is left.</summary>
    Fill,

    /// <summary>From the child's rectangle, which is left alone.</summary>
    Own,
}

/// <summary>What rows and columns have in common.</summary>
public abstract class LineLayout(LayoutAxis direction) : LayoutGroup
{
    [Stored] private float _spacing;
    [Stored] private ChildSizing _childWidth;
    [Stored] private ChildSizing _childHeight;

    public float Spacing
    {
        get => _spacing;
        set => SetLayoutField(ref _spacing, value);
    }

    public ChildSizing ChildWidth
    {
        get => _childWidth;
        set => SetLayoutField(ref _childWidth, value);
    }

    public ChildSizing ChildHeight
    {
        get => _childHeight;
        set => SetLayoutField(ref _childHeight, value);
    }

    public override void Arrange(LayoutAxis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    protected override LayoutSize MeasureChildren(LayoutAxis axis)
    {
        var along = axis == direction;
        float min = 0, preferred = 0, flexible = 0;
        foreach (var child in Children)
        {
            var size = SizeOf(child, axis);
            min = along ? min + size.Min : Math.Max(min, size.Min);
            preferred = along ? preferred + size.Preferred : Math.Max(preferred, size.Preferred);
            flexible = along ? flexible + size.Flexible : Math.Max(flexible, size.Flexible);
        }

        var extra = Padding.Total(axis) + (along ? _spacing * Math.Max(0, Children.Count - 1) : 0);
        return new LayoutSize(min + extra, preferred + extra, flexible);
    }

    private void ArrangeAlong(LayoutAxis axis)
    {
        var room = RectTransform.GetSize(axis);
        var total = GetSize(axis);
        var surplus = Math.Max(0, room - total.Preferred);
        var growth = total.Flexible > 0 ? surplus / total.Flexible : 0;
        var comfort = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 0;
        var used = float.Lerp(total.Min, total.Preferred, comfort) + growth * total.Flexible;

        var offset = AlignedOffset(axis, used - Padding.Total(axis));
        foreach (var child in Children)
        {
            var wanted = SizeOf(child, axis);
            var size = float.Lerp(wanted.Min, wanted.Preferred, comfort) + growth * wanted.Flexible;
            Place(child, axis, offset, size);
            offset += size + _spacing;
        }
    }

    private void ArrangeAcross(LayoutAxis axis)
    {
        var room = RectTransform.GetSize(axis) - Padding.Total(axis);
        foreach (var child in Children)
        {
            var wanted = SizeOf(child, axis);
            var size = Math.Max(wanted.Min, wanted.Flexible > 0 ? room : Math.Min(room, wanted.Preferred));
            Place(child, axis, AlignedOffset(axis, size), size);
        }
    }

    private LayoutSize SizeOf(RectTransform child, LayoutAxis axis)
    {
        var sizing = axis == LayoutAxis.Horizontal ? _childWidth : _childHeight;
        var size = sizing == ChildSizing.Own ? default : UILayout.GetSize(child, axis);
        if (sizing == ChildSizing.Fill)
            return size with { Flexible = Math.Max(size.Flexible, 1) };

        var own = child.GetSize(axis);
        return sizing == ChildSizing.Own || !UILayout.HasOpinion(child, axis) ? new LayoutSize(own, own, 0) : size;
    }
}
