using Kestrel.Engine.Physics;

namespace TileEditor3D;

/// <summary>Says which regions get invisible boxes around their walkable space, and how much headroom they leave.</summary>
public class TileColliderModel : DataAsset
{
    [Stored] private int _tileClearance = 2;
    [Stored] private TileEditor3DSettings _tileEditor3DSettings = null!;
    [Stored] private Vector3 _tileSize = Vector3.One;
    [Stored] private List<TileRegionModel> _regionModels = [];
    [Stored] private List<Bounds> _dynamicZones = [];

    /// <summary>How many cells above a tile belong to it.</summary>
    public int TileClearance => _tileClearance;

    public Vector3 TileSize => _tileSize;

    public List<TileRegionModel> RegionModels => _regionModels;

    /// <summary>World boxes in which every cell gets a collider of its own, so that one can go without its neighbours.</summary>
    public List<Bounds> DynamicZones => _dynamicZones;

    public int AutoGenColliderLayer => _tileEditor3DSettings.DefaultAutoGenCollisionLayer;

    /// <summary>The tiles of all regions, as of the latest controller.</summary>
    public List<TileModel> TileModels { get; set; } = [];

    public CastHit[]? TileRaycastResults { get; set; }

    public static TileColliderModel Create(TileEditor3DSettings settings, params IEnumerable<TileRegionModel> regions) =>
        Create<TileColliderModel>(model => (model._tileEditor3DSettings, model._regionModels) = (settings, [.. regions]));
}
