/*
 * Checks that the map and the optional heights have the same shape, then makes one cell for each
 * character. Text rows run from north to south while z grows northwards, so a row's index is Depth
 * - 1 - z. Read keeps the order: shapes first, because ReadCell indexes by them, then heights and
 * ramps, and last the ground, which compares the Kind and Top of neighbours.
 */
using Kestrel.Engine.Content;

namespace TileEditor3D.Levels;

/// <summary>Turns a level's two blocks of characters into cells.</summary>
internal sealed class LevelMapReader(ContentNode map, ContentNode? heights, Dictionary<char, LegendEntry> legend, Vector3Int origin)
{
    /// <summary>
    /// The index is the height, so 'A' is 10 and 'Z' is 35. Anything else gives -1, by which
    /// ReadRamp notices a missing foot.
    /// </summary>
    private const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    // In the order of the compass. An arrow points uphill.
    private const string Arrows = "^>v<";

    private readonly string[] _mapRows = RowsOf(map);
    private readonly string[]? _heightRows = heights is null ? null : RowsOf(heights);

    private int Width => _mapRows[0].Length;

    private int Depth => _mapRows.Length;

    /// <summary>The cells by x and z, from the south-west.</summary>
    public LevelCell[,] Read()
    {
        CheckShape(map, _mapRows);
        if (heights is not null)
            CheckShape(heights, _heightRows!);

        var cells = new LevelCell[Width, Depth];
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
                cells[x, z] = ReadCell(new Vector2Int(x, z));
        }

        FillInGround(cells);
        return cells;
    }

    /// <summary>
    /// Empty text still yields one row, of no characters, which CheckShape reports by its width.
    /// </summary>
    private static string[] RowsOf(ContentNode block) => [.. block.Text.TrimEnd().Split('\n').Select(row => row.TrimEnd())];

    // A block's own line is that of its key, and its rows follow.
    private static ContentException Error(ContentNode block, int row, string message) =>
        new(new ContentError(block.File, block.Line + 1 + row, message));

    private ContentException Error(ContentNode block, Vector2Int at, string message) =>
        Error(block, Depth - 1 - at.Y, $"Column {at.X + 1}: {message}");

    private void CheckShape(ContentNode block, string[] rows)
    {
        if (rows.Length != Depth)
            throw block.Error($"There are {rows.Length} rows of heights for the map's {Depth}.");
        if (Width == 0)
            throw block.Error("The map is empty.");
        if (Array.FindIndex(rows, row => row.Length != Width) is >= 0 and var ragged)
            throw Error(block, ragged, $"This row has {rows[ragged].Length} characters, and the map's first has {Width}.");
    }

    private bool IsInside(Vector2Int at) => at.X >= 0 && at.X < Width && at.Y >= 0 && at.Y < Depth;

    /// <summary>
    /// Outside the map is a blank, which ends a run of arrows and is no height, so a ramp cannot
    /// lean on the map's edge. Without a block of heights everything is at 0.
    /// </summary>
    private char HeightSymbol(Vector2Int at) => !IsInside(at) ? ' ' : _heightRows?[Depth - 1 - at.Y][at.X] ?? '0';

    private LevelCell ReadCell(Vector2Int at)
    {
        var symbol = _mapRows[Depth - 1 - at.Y][at.X];
        var entry = legend.GetValueOrDefault(symbol) ?? throw Error(map, at, $"'{symbol}' is not in the legend.");
        var place = at + new Vector2Int(origin.X, origin.Z);
        // Kind stays null where the legend names no ground, until FillInGround sets it.
        var cell = new LevelCell { Place = place, Entry = entry, Kind = entry.Ground!, IsInPlay = true };

        var height = HeightSymbol(at);
        if (Digits.Contains(height))
            cell.Top = Digits.IndexOf(height);
        else if (Arrows.Contains(height))
            ReadRamp(cell, at, height);
        else
            throw Error(heights!, at, $"'{height}' is neither a height (0-9, A-Z) nor a ramp ({Arrows}).");

        cell.Top += origin.Y + 0.5f;
        return cell;
    }

    /// <summary>A run of like arrows rises evenly from the height behind it to the height ahead of it.</summary>
    private void ReadRamp(LevelCell cell, Vector2Int at, char arrow)
    {
        var uphill = Compass.Directions[Arrows.IndexOf(arrow)];
        var (behind, ahead) = (1, 1);
        while (HeightSymbol(at - uphill * behind) == arrow)
            behind++;
        while (HeightSymbol(at + uphill * ahead) == arrow)
            ahead++;

        var (foot, head) = (Digits.IndexOf(HeightSymbol(at - uphill * behind)), Digits.IndexOf(HeightSymbol(at + uphill * ahead)));
        // Both distances count this cell, hence the minus one. In the heights 1>>>>3 the first
        // arrow has 1 behind and 4 ahead, so the length is 4, the rise 0.5 and the top at the
        // cell's middle 1.25. The last arrow gets 2.75.
        var length = behind + ahead - 1;
        if (foot < 0 || head <= foot)
            throw Error(heights!, at, "A ramp needs a height behind it, and a greater one where it points.");
        if (length % (head - foot) != 0)
            throw Error(heights!, at, $"A ramp that rises by {head - foot} needs a multiple of that many cells, not {length}.");

        var rise = (float)(head - foot) / length;
        cell.Slope = (Vector2)uphill * rise;
        cell.Top = foot + rise * (behind - 0.5f);
    }

    /// <summary>Spreads the ground into cells that name none, from their neighbours: those on the same terrace count most.</summary>
    private void FillInGround(LevelCell[,] cells)
    {
        var bare = cells.Cast<LevelCell>().Where(cell => cell.Kind is null).ToList();
        while (bare.Count > 0)
        {
            // The whole round is worked out before any Kind is written, so the order of the cells
            // does not matter. Other heights are consulted only when no bare cell finds a kind on
            // its own terrace.
            var filled = bare.Select(cell => (Cell: cell, Kind: CommonestAround(cell, sameTerrace: true))).ToList();
            if (filled.TrueForAll(pair => pair.Kind is null))
                filled = [.. bare.Select(cell => (cell, CommonestAround(cell, sameTerrace: false)))];

            filled.ForEach(pair => pair.Cell.Kind = pair.Kind!);
            // Cells that found nothing wait for the next round, when their neighbours may have
            // been filled. A round that fills none would repeat for ever, so it throws.
            if (bare.RemoveAll(cell => cell.Kind is not null) == 0)
                throw map.Error("The map's props have no dry ground near them to stand on. Give their legend entries a 'ground'.");
        }

        // Water and kinds with a Template are not spread. Equal counts go to the smaller Sink, and
        // no candidates give null.
        GroundKind? CommonestAround(LevelCell cell, bool sameTerrace) => Compass.Directions
            .Select(direction => cell.Place + direction - cells[0, 0].Place)
            .Where(IsInside)
            .Select(at => cells[at.X, at.Y])
            .Where(other => other.Kind is { IsWater: false, Template: null } && (!sameTerrace || other.Top == cell.Top))
            .CountBy(other => other.Kind)
            .OrderByDescending(kind => kind.Value)
            .ThenBy(kind => kind.Key.Sink)
            .FirstOrDefault().Key;
    }
}
