using Kestrel.Engine.Rendering;

namespace TileEditor3D.Levels;

/// <summary>
/// A level drawn as an inked and washed map, north up. It is painted from the level itself when it is first shown, so it is never
/// out of date and costs nothing without a screen.
/// </summary>
public sealed class LevelChart : Texture
{
    private readonly TileLevel _level;
    private readonly ChartStyle _style;
    private readonly Func<IEnumerable<MeshRenderer>> _findLandmarks;

    /// <param name="findLandmarks">Props to draw besides the level's own.</param>
    public LevelChart(TileLevel level, ChartStyle style, Func<IEnumerable<MeshRenderer>> findLandmarks)
        : base(level.Extent.Size.X * style.PixelsPerCell, level.Extent.Size.Y * style.PixelsPerCell)
    {
        (_level, _style, _findLandmarks) = (level, style, findLandmarks);
        Name = level.Name + " chart";
    }

    protected override Color32[] CreatePixels()
    {
        var sheet = new ChartSheet(_level, _style);
        new GroundPainter(_level, _style, sheet).Paint();

        var props = new PropPainter(_style, sheet);
        foreach (var prop in _level.Map.Cells.Where(cell => cell.IsInPlay).SelectMany(PropPlacement.In))
            props.Add(prop);

        foreach (var landmark in _findLandmarks())
            props.Add(landmark);

        props.Outline();
        sheet.FrayEdges();
        return sheet.Pixels;
    }
}
