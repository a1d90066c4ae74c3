using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel.Geom;

// Fitting a sphere to points, meshes and colliders.
public partial struct Sphere
{
    public static Sphere FromPoints(IEnumerable<Vector3> points, BoundingSphereAlgorithm algorithm) =>
        FromPoints(points.ToArray(), algorithm);

    public static Sphere FromPoints(Vector3[] points, BoundingSphereAlgorithm algorithm) => algorithm switch
    {
        _ when !Enum.IsDefined(algorithm) => default,
        _ when points is [] => new(Vector3.NaN, 0),
        BoundingSphereAlgorithm.Average => AroundMean(points),
        BoundingSphereAlgorithm.Ritter => ByRitter(points),
        _ => AABBox.FromPoints(points).GetBoundingSphere(),
    };

    /// <summary>Reaches the farthest faces, not the corners.</summary>
    public static Sphere FromBounds(Bounds bounds) => new(bounds.Center, VectorUtil.GetMaxScalar(bounds.Extents));

    public static Sphere FromMesh(Mesh? mesh, BoundingSphereAlgorithm algorithm) =>
        mesh.IsAlive() && mesh.Vertices.Length > 0 ? FromPoints(mesh.Vertices, algorithm) : default;

    public static Sphere FromMesh(Mesh? mesh, BoundingSphereAlgorithm algorithm, Trans transform) =>
        mesh.IsAlive() && mesh.Vertices.Length > 0
            ? FromPoints(mesh.Vertices.Select(transform.Matrix.MultiplyPoint), algorithm)
            : default;

    public static Sphere FromCollider(Collider? c, bool local = false) =>
        FromCollider(c, GeomUtil.DefaultBoundingSphereAlgorithm, local);

    public static Sphere FromCollider(Collider? c, BoundingSphereAlgorithm algorithm, bool local = false)
    {
        if (!c.IsAlive())
            return default;

        var frame = local ? Trans.Identity : Trans.GetGlobal(c.Transform);
        // By size: a mirrored axis would otherwise shrink the sphere, or turn its radius negative.
        var scale = VectorUtil.GetMaxScalar(Vector3.Abs(frame.Scale));
        return c switch
        {
            SphereCollider sphere => new(c.GetCenter(local), sphere.Radius * scale),
            CapsuleCollider capsule => new(c.GetCenter(local), MathF.Max(capsule.Radius, capsule.Height * 0.5f) * scale),
            MeshCollider { Mesh: var mesh } when algorithm != BoundingSphereAlgorithm.FromBounds => FromMesh(mesh, algorithm, frame),
            _ => AABBox.FromCollider(c, local).GetBoundingSphere(),
        };
    }

    private static Sphere AroundMean(Vector3[] points)
    {
        var mean = points.Average();
        return new Sphere(mean, points.Max(point => Vector3.Distance(point, mean)));
    }

    private static Sphere ByRitter(Vector3[] points)
    {
        var widest = Enumerable.Range(0, 3)
            .Select(axis => new Segment(points.MinBy(point => point[axis]), points.MaxBy(point => point[axis])))
            .MaxBy(span => span.LengthSquared);
        var (center, radius) = (widest.Center, widest.Length / 2);
        foreach (var point in points)
        {
            var distance = Vector3.Distance(point, center);
            if (distance <= radius)
                continue;

            radius = (radius + distance) / 2;
            center = Vector3.BlendUnclamped(point, center, radius / distance);
        }

        return new Sphere(center, radius);
    }
}
