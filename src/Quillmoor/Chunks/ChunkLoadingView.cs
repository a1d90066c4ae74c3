/*
 * On waking, clears the use counts and enters each chunk of the grid at 0; loading looks its
 * chunks up there and fails on one without an entry.
 */
namespace Kestrel.Chunks;

/// <summary>Prepares streaming for a grid of chunks.</summary>
public sealed class ChunkLoadingView : Behaviour
{
    public ChunkLoadingModel ChunkLoadingModel = null!;
    public ChunkCollectionModel ChunkCollectionModel = null!;

    private ChunkLoadingController _chunkLoadingController = null!;

    protected override void OnWake()
    {
        _chunkLoadingController = new ChunkLoadingController(ChunkLoadingModel);
        _chunkLoadingController.Setup(ChunkCollectionModel);
    }
}
