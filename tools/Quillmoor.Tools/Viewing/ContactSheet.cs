/*
 * Works out the grid whose panels have the largest short side, then copies finished pictures into
 * it one by one. Callers read PanelWidth and PanelHeight first, because Add expects panels of just
 * that size.
 */
using Kestrel.Engine.Rendering;

namespace Quillmoor.Tools;

/// <summary>One picture made of equal panels, filled in reading order.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 2;

    private readonly int _columns;
    private int _added;

    public ContactSheet(int width, int height, int panelCount)
    {
        // For 1280x720 and 6 panels, 3 columns win with min(426, 360) = 360, giving panels of
        // 425x359.
        _columns = Enumerable.Range(1, panelCount).MaxBy(columns => Math.Min(width / columns, height / RowsFor(columns)));
        var rows = RowsFor(_columns);
        PanelWidth = Math.Max(1, (width + Gap) / _columns - Gap);
        PanelHeight = Math.Max(1, (height + Gap) / rows - Gap);
        Picture = new Texture(_columns * (PanelWidth + Gap) - Gap, rows * (PanelHeight + Gap) - Gap);
        Picture.Pixels.Fill(Color.White);

        int RowsFor(int columns) => (panelCount + columns - 1) / columns;
    }

    public Texture Picture { get; }

    public int PanelWidth { get; }

    public int PanelHeight { get; }

    public void Add(Texture panel)
    {
        var (row, column) = Math.DivRem(_added++, _columns);
        // Pixel rows count upwards, so the first row of panels gets the highest offset.
        var (left, bottom) = (column * (PanelWidth + Gap), Picture.Height - PanelHeight - row * (PanelHeight + Gap));
        for (var y = 0; y < PanelHeight; y++)
            panel.Pixels.Slice(y * PanelWidth, PanelWidth).CopyTo(Picture.Pixels[((bottom + y) * Picture.Width + left)..]);
    }
}
