using TileEditor3D;

namespace Quillmoor.TileEditor;

/// <summary>Keeps a collider model loaded along with the scene that it is in.</summary>
public sealed class TileColliderPlayModeGeneratorView : Component
{
    [Stored] private TileColliderModel? _tileColliderModel;

    public TileColliderModel? TileColliderModel => _tileColliderModel;
}
