/*
 * Turns the player's entry into a chunk's trigger into a change of the active chunk. The models
 * must be set before OnWake, which builds the controller and, if no collider is stored, a trigger
 * box from the chunk's bounds.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Chunks;

/// <summary>The trigger over one chunk, which makes it the active one when the player walks in.</summary>
public sealed class ChunkView : Behaviour, ITriggerEnterListener
{
    public ChunkLoadingModel ChunkLoadingModel = null!;

    [Stored] private ChunkModel _chunkModel = null!;
    [Stored] private BoxCollider? _triggerCollider;
    [Stored] private string _playerTag = "Player";

    private ChunkLoadingController? _chunkLoadingController;

    public ChunkModel ChunkModel { get => _chunkModel; internal set => _chunkModel = value; }
    public ChunkLoadingController ChunkLoadingController => _chunkLoadingController ??= new ChunkLoadingController(ChunkLoadingModel);

    public void OnTriggerEnter(Collider other)
    {
        // Nothing waits for the load here. Changes queue up in the model, and re-entering the
        // active chunk does nothing.
        if (other.HasTag(_playerTag))
            ChunkLoadingController.SetActiveChunk(_chunkModel).Forget();
    }

    protected override void OnWake()
    {
        _chunkLoadingController = new ChunkLoadingController(ChunkLoadingModel);
        _triggerCollider ??= SceneObject.AddComponent<BoxCollider>(box =>
        {
            // The centre is an offset from this object, so the box fits the chunk only while the
            // object stands at the world's origin.
            box.Center = _chunkModel.Bounds.Center;
            box.Size = _chunkModel.Bounds.Size;
            box.IsTrigger = true;
        });
    }
}
