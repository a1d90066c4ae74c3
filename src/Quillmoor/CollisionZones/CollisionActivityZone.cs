using Kestrel.Chunks;

namespace Quillmoor;

/// <summary>Holds the colliders of one layer inside its box on or off. Climbs and drops open the edge of a cliff with it.</summary>
public class CollisionActivityZone : CollisionZone
{
    /// <summary>How many cells away the active chunk may be and still have brought colliders into the box.</summary>
    public const int ChunkLoadingRefreshRange = 1;

    [Stored] protected bool _colliderActivity = true;

    /// <summary>Absent for a zone outside the chunk grid.</summary>
    private ChunkModel? _chunkModel;

    public bool ColliderActivity
    {
        get => _colliderActivity;
        set
        {
            if (!Change.Set(ref _colliderActivity, value))
                return;

            if (!value)
                GrabCollidersInZone();

            RefreshColliders();
        }
    }

    protected override Color MarkerColour => _colliderActivity ? OnColour : OffColour;

    public void RefreshColliders() => SetCollidersEnabled(_colliderActivity);

    protected override void OnWake()
    {
        var grid = ChunkLoading.ChunkCollectionModel;
        var cell = grid.CellAt(Transform.Position);
        _chunkModel = grid.Chunks.FirstOrDefault(chunk => chunk.X == cell.X && chunk.Y == cell.Y);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GrabCollidersInZone();
        RefreshColliders();
    }

    protected override void OnActiveChunkChanged(ChunkModel? chunk)
    {
        if (chunk is null || IsOutOfRange(chunk))
            return;

        GrabCollidersInZone();
        RefreshColliders();
    }

    private bool IsOutOfRange(ChunkModel chunk) =>
        _chunkModel is { } own && Math.Max(Math.Abs(chunk.X - own.X), Math.Abs(chunk.Y - own.Y)) > ChunkLoadingRefreshRange;
}
