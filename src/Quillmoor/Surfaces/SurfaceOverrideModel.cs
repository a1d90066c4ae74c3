using TileEditor3D;

namespace Quillmoor.Surfaces;

/// <summary>A surface that counts in place of the tiles beneath: planks over a stream, a puddle.</summary>
public sealed class SurfaceOverrideModel : BaseDataModel
{
    [Stored] private SurfaceModel _surface = null!;

    public SurfaceModel Surface => _surface;
}
