namespace TileEditor3D.Levels;

/// <summary>
/// Washes a chart with the colours of the ground, and inks its shores and cliffs. Each point takes after whichever kind weighs most
/// among the nine cells around it, which rounds the grid's corners off.
/// </summary>
internal sealed class GroundPainter(TileLevel level, ChartStyle style, ChartSheet sheet)
{
    private const int Around = 9;
    private const float PaperShowing = 0.3f;
    private const float LineWidth = 0.11f;
    private const float CliffShadeWidth = 0.7f;

    public void Paint() => Parallel.ForEach(level.Map.Cells.Where(cell => cell.IsInPlay), Paint);

    private static int HeightOf(LevelCell cell) => cell.TileCell.Y;

    /// <summary>The share of the cell before, this cell and the next, at so far through this one.</summary>
    private static Vector3 Shares(float t) => new((1 - t) * (1 - t) / 2, 0.5f + t * (1 - t), t * t / 2);

    /// <summary>For each cell, the first that counts as the same.</summary>
    private static int[] Group<T>(LevelCell[] cells, Func<LevelCell, T> keyOf)
    {
        var keys = Array.ConvertAll(cells, keyOf.Invoke);
        return Array.ConvertAll(keys, key => Array.IndexOf(keys, key));
    }

    /// <summary>The two heaviest groups, and by how much the first leads: nothing at all on the border between them.</summary>
    private static (int First, int Second, float Lead) Weigh(int[] groups, ReadOnlySpan<float> weights)
    {
        Span<float> totals = stackalloc float[Around];
        for (var i = 0; i < Around; i++)
            totals[groups[i]] += weights[i];

        var (first, second) = (0, -1);
        for (var i = 1; i < Around; i++)
        {
            if (totals[i] > totals[first])
                (first, second) = (i, first);
            else if (totals[i] > (second < 0 ? 0 : totals[second]))
                second = i;
        }

        return second < 0 ? (first, first, 1) : (first, second, totals[first] - totals[second]);
    }

    private static float Line(float lead) => Maths.Clamp01((LineWidth - lead) * 18);

    private void Paint(LevelCell middle)
    {
        var cells = new LevelCell[Around];
        for (var i = 0; i < Around; i++)
            cells[i] = level.Map[middle.Place + new Vector2Int(i % 3 - 1, i / 3 - 1)];

        var washes = Array.ConvertAll(cells, WashOf);
        var wobbles = Array.ConvertAll(cells, cell => 0.85f + 0.3f * Maths.Hash01(cell.Place.X, cell.Place.Y, 0));
        var (kinds, heights) = (Group(cells, WashOf), Group(cells, HeightOf));
        var (size, corner) = (style.PixelsPerCell, Vector2Int.Round(sheet.ToPixels(middle.Place - new Vector2(0.5f))));
        Span<float> weights = stackalloc float[Around];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (across, up) = (Shares((x + 0.5f) / size), Shares((y + 0.5f) / size));
                var ramp = 0f;
                for (var i = 0; i < Around; i++)
                {
                    weights[i] = across[i % 3] * up[i / 3] * wobbles[i];
                    ramp += cells[i].IsRamp || cells[i].Kind.Over is not null ? weights[i] : 0;
                }

                var color = Wash(cells, washes, Weigh(kinds, weights));
                color = AddCliff(color, cells, Weigh(heights, weights), strength: Maths.Clamp01(1.6f - ramp * 8));
                sheet.Pixels[(corner.Y + y) * sheet.Width + corner.X + x] = color;
            }
        }
    }

    private Color WashOf(LevelCell cell)
    {
        var paint = cell.Kind switch
        {
            { IsWater: true } => style.Water,
            { Over: not null } => style.Deck,
            _ => level.Recolour(cell.Kind.Color),
        };
        var color = Color.Blend(paint, style.Paper, PaperShowing);

        // Where nobody can walk is darker, so that the ways stand out.
        return cell.Entry.Solid ? Color.Blend(color, style.Ink, 0.2f) : color;
    }

    private Color Wash(LevelCell[] cells, Color[] washes, (int First, int Second, float Lead) kinds)
    {
        var (here, beside) = (cells[kinds.First].Kind, cells[kinds.Second].Kind);
        var color = Color.Blend(washes[kinds.Second], washes[kinds.First], 0.5f + kinds.Lead * 12);
        if (here.IsWater == beside.IsWater)
            return Color.Blend(color, style.Ink, Line(kinds.Lead + 0.02f) * 0.14f);

        if (here.IsWater)
            color = Color.Blend(color, style.Paper, Line(Math.Abs(kinds.Lead - 0.5f)) * 0.6f);

        return Color.Blend(color, style.Ink, Line(kinds.Lead) * 0.85f);
    }

    private Color AddCliff(Color color, LevelCell[] cells, (int First, int Second, float Lead) heights, float strength)
    {
        var (here, beside) = (cells[heights.First], cells[heights.Second]);
        if (here == beside)
            return color;

        var shade = HeightOf(here) < HeightOf(beside) ? Maths.Clamp01((CliffShadeWidth - heights.Lead) * 12) : 0;
        color = Color.Blend(color, level.Recolour(beside.Kind.CliffDark), shade * 0.6f * strength);
        return Color.Blend(color, style.Ink, Line(heights.Lead) * 0.8f * strength);
    }
}
