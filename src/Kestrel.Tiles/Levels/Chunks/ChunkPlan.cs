namespace TileEditor3D.Levels;

/// <summary>A chunk of the world, and the chunks to keep loaded around somebody who stands in it, itself first.</summary>
public sealed record ChunkPlan(LevelChunk Chunk, IReadOnlyList<LevelChunk> Neighbours)
{
    /// <summary>Lays levels out on one grid. Where they overlap, tiles win over scenery, and then the earlier level.</summary>
    /// <param name="reach">How far a chunk's set extends, in chunks.</param>
    /// <param name="ahead">How far the middle of the set lies from its chunk: a camera sees further one way.</param>
    public static List<ChunkPlan> For(IEnumerable<TileLevel> levels, float reach, Vector2 ahead = default)
    {
        var chunks = levels
            .SelectMany(level => level.Chunks)
            .GroupBy(chunk => chunk.Index, (_, rivals) => rivals.MaxBy(chunk => chunk.HasTiles)!)
            .ToList();
        return chunks.ConvertAll(chunk => new ChunkPlan(chunk, [.. SetOf(chunk)]));

        IEnumerable<LevelChunk> SetOf(LevelChunk middle) => chunks
            .Where(other => other == middle || Vector2.Distance(other.Index, middle.Index + ahead) <= reach)
            .OrderBy(other => Vector2.DistanceSquared(other.Index, middle.Index));
    }
}
