using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrel.Engine.Physics;

/// <summary>One convex part of a collider, as the broad phase holds it. Only a mesh collider has several.</summary>
internal sealed class ColliderPiece(Collider collider) : IDynamicTreeProxy
{
    private ConvexShape _shape;

    public Collider Collider { get; } = collider;

    /// <summary>Identifies the piece to the contact solver.</summary>
    public ulong ContactId { get; } = Jitter2.World.RequestId();

    public ref readonly ConvexShape Shape => ref _shape;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public bool IsInTree => SetIndex >= 0;

    public bool IsNear(Bounds bounds) =>
        Vector3.LessThanOrEqualAll(WorldBoundingBox.Min, bounds.Max)
        && Vector3.LessThanOrEqualAll(bounds.Min, WorldBoundingBox.Max);

    public void Place(in ConvexShape shape)
    {
        _shape = shape;
        var bounds = shape.Bounds;
        WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
