/*
 * Moves, turns and mirrors the whole group of preview tiles. Each operation goes through
 * Rearrange, which changes every tile and then brings the handles up to date. Turning also
 * rebuilds the ghosts.
 */
namespace TileEditor3D;

public partial class Tile3DPreviewManager
{
    public void ApplyPreviewOffset(Vector3Int direction) => Rearrange(tile => tile.LocalPosition += direction);

    /// <summary>Brings the tile nearest to the middle of the group onto the origin.</summary>
    public void CentrePreview()
    {
        if (_previewTiles.Count == 0)
            return;

        // With tiles at x 0, 1 and 5 the mean is 2 and the tile at 1 is nearest, so all move by
        // -1, to -1, 0 and 4.
        var middle = _previewTiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.LocalPosition) / _previewTiles.Count;
        ApplyPreviewOffset(-_previewTiles.MinBy(tile => Vector3.DistanceSquared(tile.LocalPosition, middle))!.LocalPosition);
    }

    public void RotatePreviewClockwise()
    {
        Rearrange(tile =>
        {
            // Positions turn about the preview's origin, and rounding returns them to whole cells.
            tile.LocalPosition = Vector3Int.Round(TileOrientation.Rotated90.ToRotation() * (Vector3)tile.LocalPosition);
            tile.LocalArchetypeOrientation = tile.LocalArchetypeOrientation.RotateClockwise();
            tile.LocalDecoratorOrientation = tile.LocalDecoratorOrientation.RotateClockwise();
        });
        // The orientation setters only turn the instances, while mirroring depends on the
        // orientation too, so it has to be applied again.
        RefreshPreviews();
    }

    /// <summary>Mirrors every tile where it stands.</summary>
    public void FlipPreviewX() => FlipEach(TileFlipStatus.X);

    /// <inheritdoc cref="FlipPreviewX"/>
    public void FlipPreviewZ() => FlipEach(TileFlipStatus.Z);

    /// <summary>Mirrors the group as a whole.</summary>
    public void FlipPreviewAsCollectionX() => FlipTogether(tile => tile.FlipTilePositionX(), TileFlipStatus.Z, TileFlipStatus.X);

    /// <inheritdoc cref="FlipPreviewAsCollectionX"/>
    public void FlipPreviewAsCollectionZ() => FlipTogether(tile => tile.FlipTilePositionZ(), TileFlipStatus.X, TileFlipStatus.Z);

    private void FlipEach(TileFlipStatus flag) => Rearrange(tile =>
    {
        tile.ArchetypeFlipStatus ^= flag;
        tile.DecoratoFlipStatus ^= flag;
    });

    private void FlipTogether(Action<Tile3DPreviewTile> move, TileFlipStatus flag, TileFlipStatus flagWhenSideways) => Rearrange(tile =>
    {
        move(tile);
        // A sideways tile has its own X and Z swapped against the group's, so it takes the other
        // flag. Archetype and decorator are tested apart because they can be turned differently.
        tile.ArchetypeFlipStatus ^= tile.LocalArchetypeOrientation.IsSideways() ? flagWhenSideways : flag;
        tile.DecoratoFlipStatus ^= tile.LocalDecoratorOrientation.IsSideways() ? flagWhenSideways : flag;
    });

    private void Rearrange(Action<Tile3DPreviewTile> change)
    {
        _previewTiles.ForEach(change);
        UpdateHandles();
    }
}
