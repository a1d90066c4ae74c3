/*
 * Lays children out in equal cells, filling each row before the next. Measuring the height counts
 * rows from the group's current width, so the horizontal pass must be arranged first. Arranging
 * turns each child's index into a column or a row.
 */
namespace Kestrel.Engine.UI;

/// <summary>Places its children in cells of one size, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Stored] private Vector2 _cellSize = new(100, 100);
    [Stored] private Vector2 _spacing;
    [Stored] private int _columns;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => SetLayoutField(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => SetLayoutField(ref _spacing, value);
    }

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get => _columns;
        set => SetLayoutField(ref _columns, value);
    }

    public override void Arrange(LayoutAxis axis)
    {
        var columns = ColumnsThatFit();
        var horizontal = axis == LayoutAxis.Horizontal;
        // The column count is capped at the children present, so a single short row is aligned by
        // its real width.
        var start = AlignedOffset(axis, Span(axis, horizontal ? Math.Min(columns, Children.Count) : RowsFor(columns)));
        var step = (_cellSize + _spacing)[(int)axis];
        for (var i = 0; i < Children.Count; i++)
            Place(Children[i], axis, start + step * (horizontal ? i % columns : i / columns), _cellSize[(int)axis]);
    }

    protected override LayoutSize MeasureChildren(LayoutAxis axis)
    {
        var padding = Padding.Total(axis);
        if (axis == LayoutAxis.Horizontal && _columns <= 0)
        {
            // Without a fixed count the preferred shape is near square: 5 children ask for 3
            // columns, while the minimum stays one cell.
            var square = (int)MathF.Ceiling(MathF.Sqrt(Children.Count));
            return new LayoutSize(padding + _cellSize.X, padding + Span(axis, square), 0);
        }

        var size = padding + Span(axis, axis == LayoutAxis.Horizontal ? _columns : RowsFor(ColumnsThatFit()));
        return new LayoutSize(size, size, 0);
    }

    private int ColumnsThatFit()
    {
        const float rounding = 0.001f;
        // Each cell is counted with a gap, so one gap is added: 320 of room, cells of 100 and gaps
        // of 10 give 330 / 110 = 3.
        var room = RectTransform.Size.X - Padding.Total(LayoutAxis.Horizontal) + _spacing.X + rounding;
        return _columns > 0 ? _columns : Math.Max(1, (int)(room / (_cellSize.X + _spacing.X)));
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns give 6 / 3 + 1 = 3.
    /// </summary>
    private int RowsFor(int columns) => Children.Count == 0 ? 0 : (Children.Count - 1) / columns + 1;

    private float Span(LayoutAxis axis, int cells) => cells * _cellSize[(int)axis] + Math.Max(0, cells - 1) * _spacing[(int)axis];
}
