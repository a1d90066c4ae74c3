using TileEditor3D;

namespace Quillmoor.Surfaces;

/// <summary>Builds the table of tile surfaces and looks tiles up in it.</summary>
public sealed class TileSurfaceDictionaryController(TileSurfaceDictionaryModel model)
{
    private bool _isInitialised;

    /// <summary>Of two entries for one position, the first counts.</summary>
    public void InitialiseDictionary()
    {
        if (_isInitialised)
            return;

        var surfaces = new Dictionary<string, SurfaceModel>(model.RawKvps.Count);
        foreach (var tile in model.RawKvps)
            surfaces.TryAdd(tile.Position, tile.SurfaceModel);

        model.Dictionary = surfaces.AsReadOnly();
        _isInitialised = true;
    }

    public SurfaceModel? GetTileSurfaceModelFromPosition(Vector3Int tilePosition) =>
        model.Dictionary.TryGetValue(TilePositionKvp.KeyOf(tilePosition), out var surface) ? model.FallbackSurface = surface : null;
}
