/*
 * Puts overrides before tiles: they are kept in the model's list in order of arrival, and the tile
 * table is asked only when that list is empty.
 */
using TileEditor3D;

namespace Quillmoor.Surfaces;

/// <summary>Keeps the surface overrides, and says which surface is underfoot.</summary>
public sealed class SurfaceSystemController(SurfacesSystemModel model)
{
    private readonly TileSurfaceDictionaryController _tiles = new(model.TileSurfaceDictionaryModel);

    public void OverrideSurfaceType(SurfaceOverrideModel surfaceOverride) => model.SurfaceOverrides.Add(surfaceOverride);

    public void RemoveOverrideSurfaceType(SurfaceOverrideModel surfaceOverride) => model.SurfaceOverrides.Remove(surfaceOverride);

    public void ClearOverrides() => model.SurfaceOverrides.Clear();

    /// <summary>
    /// While an override is in force no tile is looked up, so the model's fallback surface stays as
    /// it was. Null means neither an override nor a known tile.
    /// </summary>
    public SurfaceModel? GetCurrentSurface(Vector3Int tilePosition) =>
        model.SurfaceOverrides is [.., var newest] ? newest.Surface : _tiles.GetTileSurfaceModelFromPosition(tilePosition);
}
