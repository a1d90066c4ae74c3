namespace Kestrel.UI.Layout;

/// <summary>Sizes the cells of the grid beside it so that so many rows and columns fit, spacing aside.</summary>
public sealed class GridRowsAndColumns : UIBehaviour
{
    [Stored] private int _rows;
    [Stored] private int _columns;
    [Stored] private float _maxAspectRatio = 1;

    protected override void OnStart() => OnRectChanged();

    protected override void OnRectChanged()
    {
        // No rows or columns would make an infinite cell.
        if (_rows <= 0 || _columns <= 0 || GetComponent<GridLayout>() is not { } grid)
            return;

        var cell = grid.Padding.Shrink(RectTransform.Rect).Size / new Vector2(_columns, _rows);
        if (cell.Y / cell.X > _maxAspectRatio)
            cell.Y = cell.X * _maxAspectRatio;

        grid.CellSize = cell;
    }
}
