using System.Collections.ObjectModel;
using System.Globalization;
using Kestrel.Chunks;
using Kestrel.Engine.Content;
using TileEditor3D;
using TileEditor3D.Levels;

namespace Quillmoor.Surfaces;

/// <summary>The surface of every tile in the world, by position.</summary>
public sealed class TileSurfaceDictionaryModel : BaseDataModel
{
    public List<TilePositionKvp> RawKvps = [];

    // On import, the tiles of the grid's levels and of the others are added to the raw list.
    [Stored] private ChunkCollectionModel? _grid;
    [Stored] private List<TileLevel> _levels = [];

    [Stored] private SurfaceModel _fallbackSurface = null!;

    /// <summary>Empty until a <see cref="TileSurfaceDictionaryController"/> has built it from <see cref="RawKvps"/>.</summary>
    public IReadOnlyDictionary<string, SurfaceModel> Dictionary { get; internal set; } = ReadOnlyDictionary<string, SurfaceModel>.Empty;

    /// <summary>For steps off the tiles: the surface found last, or the authored one before any.</summary>
    public SurfaceModel FallbackSurface { get => _fallbackSurface; set => _fallbackSurface = value; }

    public SurfaceModel this[string position] => Dictionary[position];

    public override void OnImported(ImportInfo info)
    {
        base.OnImported(info);
        foreach (var (cell, surface) in _levels.Concat(_grid?.Levels ?? []).SelectMany(level => level.Surfaces))
            RawKvps.Add(new TilePositionKvp(TilePositionKvp.KeyOf(cell), surface));
    }

    public override void ResetAfterPlayInEditor() => Dictionary = ReadOnlyDictionary<string, SurfaceModel>.Empty;
}

/// <summary>One tile's surface, under the text of its position.</summary>
public struct TilePositionKvp(string position, SurfaceModel surfaceModel)
{
    public string Position = position;
    public SurfaceModel SurfaceModel = surfaceModel;

    public static string KeyOf(Vector3Int tile) => string.Create(CultureInfo.InvariantCulture, $"({tile.X}, {tile.Y}, {tile.Z})");
}
