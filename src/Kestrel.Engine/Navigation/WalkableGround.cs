using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Navigation;

/// <summary>Ground for a <see cref="NavigationSurface"/>, in that object's space. The level importer makes one per level.</summary>
public sealed class WalkableGround : DataAsset
{
    [Stored] private List<Vector3> _triangles = [];
    [Stored] private List<Bounds> _solids = [];

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c) => _triangles.AddRange(a, b, c);

    /// <summary>Adds something that stands on the ground and has to be walked round.</summary>
    public void AddSolid(Bounds bounds) => _solids.Add(bounds);

    internal GroundSource PlacedAt(Transform transform) => new(
        [.. _triangles.Select(transform.TransformPoint)],
        [.. _solids.Select(solid =>
            ConvexShape.Box(transform.TransformPoint(solid.Center), solid.Extents * transform.WorldScale, transform.Rotation))]);
}
