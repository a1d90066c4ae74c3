using Kestrel.Chunks;
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor;

/// <summary>A box that switches other objects' colliders, and looks again as streamed chunks bring new ones.</summary>
public abstract class CollisionZone : Behaviour, IMarkerSource
{
    protected static readonly Color OnColour = new(0, 1, 0, 0.5f);
    protected static readonly Color OffColour = new(1, 0, 0, 0.5f);

    // Queries cannot see a collider that is off, so each one stays listed for as long as it exists.
    private readonly HashSet<Collider> _collidersInZone = [];

    /// <summary>The whole size of the box.</summary>
    [Stored] private Vector3 _extents = Vector3.One;

    [Stored, Layer] private int _targetLayer;

    protected ChunkLoadingModel ChunkLoading => field ??= BriskServiceLocator.Get<ChunkLoadingModel>();

    protected abstract Color MarkerColour { get; }

    // Made positive after turning, not before: a zone turned by 90 degrees would otherwise report a box inside out.
    public Bounds GetCollisionZone() => new(Transform.Position, Vector3.Abs(Transform.TransformVector(_extents)));

    public void GrabCollidersInZone()
    {
        var box = ConvexShape.Box(Transform.Position, _extents / 2, Transform.Rotation);
        _collidersInZone.UnionWith(PhysicsWorld.OverlapAll(box, 1 << _targetLayer));
        _collidersInZone.RemoveWhere(collider => !collider.IsAlive());
    }

    public void OnDrawMarkers(bool isSelected)
    {
        Markers.Space = Transform;
        Markers.DrawBox(Vector3.Zero, _extents, MarkerColour);
    }

    protected override void OnEnable() => ChunkLoading.OnActiveChunkChanged += OnActiveChunkChanged;

    protected override void OnDisable() => ChunkLoading.OnActiveChunkChanged -= OnActiveChunkChanged;

    protected abstract void OnActiveChunkChanged(ChunkModel? chunk);

    protected void SetCollidersEnabled(bool areEnabled)
    {
        foreach (var collider in _collidersInZone)
            collider.OrNull()?.Enabled = areEnabled;
    }
}
