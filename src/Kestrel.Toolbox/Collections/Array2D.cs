namespace Kestrel.Collections;

/// <summary>A grid of values by column x and row y, in which whole rows and columns can be inserted and removed.</summary>
public class Array2D<T>(int width, int height, T initialValue)
{
    private readonly List<List<T>> _data = [.. Enumerable.Range(0, width).Select(_ => Column(height, initialValue))];

    public int Width => _data.Count;

    public int Height => _data is [var first, ..] ? first.Count : 0;

    public T GetAt(int x, int y) => _data[x][y];

    public void SetAt(int x, int y, T value) => _data[x][y] = value;

    public void SetAll(T value)
    {
        for (var x = 0; x < Width; x++)
            _data[x] = Column(Height, value);
    }

    public void InsertRow(int y, T initialValue) => _data.ForEach(column => column.Insert(y, initialValue));

    public void InsertColumn(int x, T initialValue) => _data.Insert(x, Column(Height, initialValue));

    public void RemoveRow(int y) => _data.ForEach(column => column.RemoveAt(y));

    public void RemoveColumn(int x) => _data.RemoveAt(x);

    private static List<T> Column(int height, T value) => [.. Enumerable.Repeat(value, height)];
}
