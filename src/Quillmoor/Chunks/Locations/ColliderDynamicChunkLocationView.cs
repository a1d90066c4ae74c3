/*
 * Replaces the location's ChunksToLoad with the chunks whose ChunkView colliders overlap this
 * object's box, turned as the object is.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using TileEditor3D;

namespace Kestrel.Chunks;

/// <summary>Finds the chunks that its box overlaps.</summary>
public sealed class ColliderDynamicChunkLocationView : DynamicChunkLocationView
{
    [Stored, FromSameObject] private BoxCollider _collider = null!;

    public DynamicChunkLocationModel GetChunksFromLocation()
    {
        var box = ConvexShape.Box(Transform.Position + _collider.Center, _collider.Size / 2, Transform.Rotation);
        // Triggers must be included, because the boxes that ChunkView creates are triggers.
        // Colliders without a ChunkView drop out below as nulls.
        var overlapped = PhysicsWorld.OverlapAll(box, PhysicsWorld.AllLayers, TriggerQuery.Include);
        Location.ChunksToLoad = [.. overlapped.Select(collider => collider.GetComponent<ChunkView>()?.ChunkModel).OfType<ChunkModel>()];
        return Location;
    }
}
