/*
 * Derives rows and columns from the number of children, sizes the cells to fill the rectangle, and
 * places the children row by row. The horizontal pass does the counting and the vertical pass
 * reuses the result, so horizontal must come first.
 */
namespace Kestrel.UI.Layout;

/// <summary>A grid that works out its own rows, columns and cell size. A hidden child still has a cell counted for it.</summary>
public sealed class FlexibleGridLayout : LayoutGroup
{
    [Stored] private Vector2 _spacing;
    [Stored] private LayoutType _layoutType;
    /// <summary>
    /// An input for FixedRows; the other layout types overwrite it on each horizontal pass.
    /// </summary>
    [Stored] private int _rows;
    [Stored] private int _columns;
    [Stored] private Vector2 _cellSize;
    [Stored] private bool _autoCellWidth = true;
    [Stored] private bool _autoCellHeight = true;

    public enum LayoutType
    {
        Uniform,
        FitWidth,
        FitHeight,
        FixedRows,
        FixedColumns,
    }

    public int Rows => _rows;
    public int Columns => _columns;

    public override void Arrange(LayoutAxis axis)
    {
        var horizontal = axis == LayoutAxis.Horizontal;
        if (horizontal)
            CountCells();

        // No rows or columns, or a negative count given, would divide by zero or make cells of negative size.
        if (_rows <= 0 || _columns <= 0)
            return;

        var (index, cells) = ((int)axis, horizontal ? _columns : _rows);
        // Shares out what padding and spacing leave over: a width of 320 with 3 columns, spacing
        // 10 and no padding gives cells of 100.
        if (horizontal ? _autoCellWidth : _autoCellHeight)
            _cellSize[index] = RectTransform.GetSize(axis) / cells - _spacing[index] / cells * (cells - 1)
                - Padding.Leading(axis) / cells - Padding.Trailing(axis) / cells;

        for (var i = 0; i < Children.Count; i++)
        {
            // With 3 columns, child 5 goes to column 2 of row 1, both counted from 0.
            var cell = horizontal ? i % _columns : i / _columns;
            Place(Children[i], axis, Padding.Leading(axis) + (_cellSize[index] + _spacing[index]) * cell, _cellSize[index]);
        }
    }

    protected override LayoutSize MeasureChildren(LayoutAxis axis) => default;

    private void CountCells()
    {
        var count = Transform.ChildCount;
        // Division rounded up: 7 children in lines of 3 need 3 lines. A length of 0 or less gives
        // 0, which makes Arrange stop.
        int LinesOf(int length) => length > 0 ? (count + length - 1) / length : 0;

        if (_layoutType is not (LayoutType.FixedRows or LayoutType.FixedColumns))
        {
            _autoCellWidth = _autoCellHeight = true;
            // Starts from a square: 5 children give 3 by 3, which FitWidth then cuts to 2 rows.
            _rows = _columns = Maths.CeilToInt(MathF.Sqrt(count));
        }

        if (_layoutType is LayoutType.FitWidth or LayoutType.FixedColumns)
            _rows = LinesOf(_columns);
        else if (_layoutType is LayoutType.FitHeight or LayoutType.FixedRows)
            _columns = LinesOf(_rows);
    }
}
