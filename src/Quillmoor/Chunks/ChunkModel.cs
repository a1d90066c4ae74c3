namespace Kestrel.Chunks;

/// <summary>One square cell of the streamed world.</summary>
public class ChunkModel : BaseDataModel
{
    [Stored] private int _x;
    [Stored] private int _y;
    [Stored] private Vector3 _bottomLeft;
    [Stored] private Vector3 _topRight;
    [Stored] private string? _addressableGroup;
    [Stored] private List<ChunkModel> _chunksToLoad = [];
    [Stored] private IChunkLoader? _chunkLoader;

    /// <summary>The cell's number along the world's x.</summary>
    public int X { get => _x; internal set => _x = value; }

    /// <summary>The cell's number along the world's z.</summary>
    public int Y { get => _y; internal set => _y = value; }

    public Vector3 BottomLeft { get => _bottomLeft; internal set => _bottomLeft = value; }
    public Vector3 TopRight { get => _topRight; internal set => _topRight = value; }
    public Bounds Bounds => Bounds.FromCorners(_bottomLeft, _topRight);
    public string? AddressableGroup { get => _addressableGroup; internal set => _addressableGroup = value; }

    /// <summary>The chunks kept loaded while this one is active, normally itself among them.</summary>
    public List<ChunkModel> ChunksToLoad { get => _chunksToLoad; set => _chunksToLoad = value; }

    public virtual IChunkLoader? ChunkLoader { get => _chunkLoader; set => _chunkLoader = value; }
}
