namespace TileEditor3D.Levels;

/// <summary>All there is to a chunk's template: it builds the chunk when it wakes, so chunks nobody visits cost nothing.</summary>
internal sealed class LevelChunkView : Behaviour
{
    [Stored] private TileLevel _level = null!;
    [Stored] private Vector2Int _index;

    public void Show(TileLevel level, Vector2Int index) => (_level, _index) = (level, index);

    protected override void OnWake() => _level.Chunks.First(chunk => chunk.Index == _index).Build(Transform);
}
