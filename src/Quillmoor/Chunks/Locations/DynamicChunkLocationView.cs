/*
 * Ties a scene object to a dynamic location and loads or unloads that location on demand. Both
 * calls go straight to a location controller with the location's own loading model, past the
 * system's queue, and return before the work is done.
 */
using TileEditor3D;
using TileEditor3D.Utility;

namespace Kestrel.Chunks;

/// <summary>Stands for a dynamic location while a level is built. Baking the level leaves none of it behind.</summary>
public abstract class DynamicChunkLocationView : Behaviour, IBakeable
{
    [Stored] private DynamicChunkLocationModel? _dynamicChunkLocationModel;

    public virtual DynamicChunkLocationModel? DynamicChunkLocationModel
    {
        get => _dynamicChunkLocationModel;
        set => _dynamicChunkLocationModel = value;
    }

    public bool IsBaked => false;

    /// <summary>
    /// Reads the virtual property rather than the field, so a subclass that overrides it decides
    /// the location here too.
    /// </summary>
    protected DynamicChunkLocationModel Location =>
        DynamicChunkLocationModel ?? throw new InvalidOperationException($"{this} has no location.");

    public void Bake() { }

    public void Unbake() { }

    public void Clean() => SceneObjectHelper.SafeDestroy(SceneObject);

    public void LoadChunks() => new DynamicChunkLocationController(Location).LoadChunk(Location.ChunkLoadingModel).Forget();

    public void UnloadChunks() => new DynamicChunkLocationController(Location).UnloadChunk(Location.ChunkLoadingModel).Forget();
}
