using Kestrel.Engine.Physics;
using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>Generates the boxes of a collider model, and opens or blocks single tiles afterwards.</summary>
public class TileColliderController
{
    private readonly TileColliderModel _tileColliderModel;

    // The columns put over tiles in play. The ray that opens a tile starts inside the box on the tile's own cell and so
    // never meets it; a box that we put there ourselves goes with the rest of its column.
    private readonly HashSet<BoxCollider> _columnBoxes = [];

    public TileColliderController(TileColliderModel model)
    {
        _tileColliderModel = model;
        model.TileModels = [.. model.RegionModels.SelectMany(region => region.Tiles)];
        model.TileRaycastResults = new CastHit[model.TileClearance];
    }

    public List<BoxCollider> GenerateColliders(Transform parent, int chunkSize) =>
        TileRegionCollisionGenerator.GenerateCollidersWithClearance(
            GetTileColliderData(),
            _tileColliderModel.DynamicZones,
            parent,
            _tileColliderModel.TileSize,
            _tileColliderModel.TileClearance,
            _tileColliderModel.AutoGenColliderLayer,
            chunkSize);

    public List<TileColliderData> GetTileColliderData() =>
    [
        .. from region in _tileColliderModel.RegionModels
           from tile in region.Tiles
           select new TileColliderData(tile, WorldCell(tile, region)),
    ];

    public void OnTileWalkableChange(TileModel tile, List<BoxCollider> colliders, Transform parent)
    {
        var cell = WorldCell(tile, tile.Region.OrNull() ?? _tileColliderModel.RegionModels.Find(region => region.Tiles.Contains(tile)));
        if (tile.IsModelWalkable)
            Open(cell, colliders);
        else
            Block(cell, colliders, parent);
    }

    private Vector3Int WorldCell(TileModel tile, TileRegionModel? region) => region is null
        ? tile.Position
        : Vector3Int.Round(region.Rotation * (Vector3)tile.Position + region.Position / _tileColliderModel.TileSize);

    private void Open(Vector3Int cell, List<BoxCollider> colliders)
    {
        var model = _tileColliderModel;
        var hits = model.TileRaycastResults ??= new CastHit[model.TileClearance];
        var count = PhysicsWorld.RaycastAll(
            model.TileSize * cell, Vector3.Up, hits, model.TileSize.Y * model.TileClearance, 1 << model.AutoGenColliderLayer);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider is BoxCollider box)
                Remove(box, colliders);
        }

        var ownCell = model.TileSize * cell;
        foreach (var box in _columnBoxes.Where(box => box.IsAlive() && box.Transform.Position.IsCloseTo(ownCell)).ToList())
            Remove(box, colliders);
    }

    private void Remove(BoxCollider box, List<BoxCollider> colliders)
    {
        // Until the frame ends it would still be found, in place of a box put there since.
        box.Enabled = false;
        colliders.Remove(box);
        _columnBoxes.Remove(box);
        SceneObjectHelper.SafeDestroy(box.SceneObject);
    }

    private void Block(Vector3Int cell, List<BoxCollider> colliders, Transform parent)
    {
        var model = _tileColliderModel;
        var missing = Enumerable.Range(0, model.TileClearance + 1)
            .Select(height => cell + Vector3Int.Up * height)
            .Where(above => !colliders.Exists(box => box.IsAlive() && box.Transform.Position.IsCloseTo(model.TileSize * above)))
            .Select(above => new TileRegionCollisionGenerator.ColliderDimensions(above, Vector3Int.One));
        var column = TileRegionCollisionGenerator.AddCollidersToLocation(
            missing, parent, model.TileSize, model.AutoGenColliderLayer, halfSizeTiles: false);
        colliders.AddRange(column);
        _columnBoxes.UnionWith(column);
    }
}
