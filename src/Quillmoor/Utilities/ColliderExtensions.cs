using Kestrel.Engine.Physics;

namespace Quillmoor.Utilities;

/// <summary>Questions about colliders.</summary>
public static class ColliderExtensions
{
    /// <param name="epsilon">How far outside still counts, as a squared distance.</param>
    public static bool IsPointInside(this Collider collider, Vector3 point, float epsilon = 0.0001f) =>
        collider.Enabled && Vector3.DistanceSquared(collider.ClosestPoint(point), point) < epsilon;
}
