namespace Kestrel.Chunks;

/// <summary>Puts a <see cref="ChunkView"/> over every chunk of the grid, on this object's layer.</summary>
public sealed class ChunkGridView : Behaviour
{
    [Stored] private ChunkLoadingModel _chunkLoadingModel = null!;

    protected override void OnWake()
    {
        foreach (var chunk in _chunkLoadingModel.ChunkCollectionModel.Chunks)
        {
            var volume = new SceneObject(chunk.Name) { Layer = SceneObject.Layer };
            volume.Transform.SetParent(Transform);
            volume.AddComponent<ChunkView>(view => (view.ChunkModel, view.ChunkLoadingModel) = (chunk, _chunkLoadingModel));
        }
    }
}
