/*
 * Collects tiles through the region views in the world; a view without a live region adds none.
 */
namespace TileEditor3D;

/// <summary>Finds the tiles being edited.</summary>
public static class TileFetchingUtility
{
    public static IEnumerable<TileModel> FetchAllTilesFromScene() =>
        World.FindAll<TileRegionView>().SelectMany(view => view.RegionModel.OrNull()?.Tiles ?? []);
}
