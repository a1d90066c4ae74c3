using Kestrel.Chunks;
using Quillmoor.Memories;

namespace Quillmoor;

/// <summary>Switches off the colliders in its box when it is enabled, until the memory is reset or left.</summary>
public sealed class MemoryCollisionToggleZone : CollisionZone
{
    [Stored] private MemoryModel _subscribedMemory = null!;

    protected override Color MarkerColour => OffColour;

    protected override void OnEnable()
    {
        _subscribedMemory.OnResetMemoryChanged += OnResetMemoryChanged;
        _subscribedMemory.OnMemoryActiveChanged += OnMemoryActiveChanged;
        GrabCollidersInZone();
        SetCollidersEnabled(false);
    }

    protected override void OnDisable()
    {
        _subscribedMemory.OnResetMemoryChanged -= OnResetMemoryChanged;
        _subscribedMemory.OnMemoryActiveChanged -= OnMemoryActiveChanged;
    }

    // A graph enables the zone with the player beside it, so its colliders are all there from the start.
    protected override void OnActiveChunkChanged(ChunkModel? chunk)
    {
    }

    private void OnResetMemoryChanged(bool isRequested)
    {
        if (isRequested)
            SetCollidersEnabled(true);
    }

    private void OnMemoryActiveChanged(bool isActive)
    {
        if (!isActive)
            SetCollidersEnabled(true);
    }
}
