/*
 * Builds a sphere round points, a mesh, a box or a collider. The mesh overloads feed vertices to
 * FromPoints, which picks the method of fitting. The collider overloads read sphere and capsule
 * sizes directly, fit mesh colliders by their vertices unless FromBounds is asked for, and go
 * through an AABBox for the rest. World results take position and scale from the collider's
 * transform, local ones leave the scale out.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel.Geom;

// Fitting a sphere to points, meshes and colliders.
public partial struct Sphere
{
    public static Sphere FromPoints(IEnumerable<Vector3> points, BoundingSphereAlgorithm algorithm) =>
        FromPoints(points.ToArray(), algorithm);

    /// <summary>
    /// The order of the arms matters: an undefined algorithm gives the default sphere even without
    /// points, and no points give a NaN centre, so the fitting methods below can count on at least
    /// one.
    /// </summary>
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

    /// <summary>
    /// A missing or empty mesh gives the default sphere, not the NaN centre that FromPoints gives
    /// for no points.
    /// </summary>
    public static Sphere FromMesh(Mesh? mesh, BoundingSphereAlgorithm algorithm) =>
        mesh.IsAlive() && mesh.Vertices.Length > 0 ? FromPoints(mesh.Vertices, algorithm) : default;

    /// <summary>
    /// The vertices are transformed before the fit, so an uneven scale shapes the result instead of
    /// merely stretching a finished radius.
    /// </summary>
    public static Sphere FromMesh(Mesh? mesh, BoundingSphereAlgorithm algorithm, Trans transform) =>
        mesh.IsAlive() && mesh.Vertices.Length > 0
            ? FromPoints(mesh.Vertices.Select(transform.Matrix.MultiplyPoint), algorithm)
            : default;

    public static Sphere FromCollider(SphereCollider? s, bool local = false) =>
        s.IsAlive() ? new(s.GetCenter(local), s.Radius * RadiusScale(s, local)) : default;

    /// <summary>
    /// The larger of the two wins: radius 1 with height 4 gives 2, but radius 1 with height 1 gives
    /// 1.
    /// </summary>
    public static Sphere FromCollider(CapsuleCollider c, bool local = false) =>
        new(c.GetCenter(local), MathF.Max(c.Radius, c.Height * 0.5f) * RadiusScale(c, local));

    public static Sphere FromCollider(Collider? c, bool local = false) =>
        FromCollider(c, GeomUtil.DefaultBoundingSphereAlgorithm, local);

    public static Sphere FromCollider(Collider? c, BoundingSphereAlgorithm algorithm, bool local = false) => c switch
    {
        _ when !c.IsAlive() => default,
        SphereCollider sphere => FromCollider(sphere, local),
        CapsuleCollider capsule => FromCollider(capsule, local),
        MeshCollider { Mesh: var mesh } when algorithm != BoundingSphereAlgorithm.FromBounds =>
            local ? FromMesh(mesh, algorithm) : FromMesh(mesh, algorithm, Trans.GetGlobal(c.Transform)),
        _ => AABBox.FromCollider(c, local).GetBoundingSphere(),
    };

    // By size: a mirrored axis would otherwise shrink the sphere, or turn its radius negative.
    private static float RadiusScale(Collider c, bool local) =>
        local ? 1 : VectorUtil.GetMaxScalar(Vector3.Abs(c.Transform.WorldScale));

    /// <summary>
    /// Simple, but not the tightest: points at 0, 0 and 3 on a line have their mean at 1 and so a
    /// radius of 2, where 1.5 would do.
    /// </summary>
    private static Sphere AroundMean(Vector3[] points)
    {
        var mean = points.Average();
        return new Sphere(mean, points.Max(point => Vector3.Distance(point, mean)));
    }

    private static Sphere ByRitter(Vector3[] points)
    {
        // The lowest and highest point on each axis. Only a strictly lower or higher one takes over, so the first of a tie
        // stays, and a point whose coordinate is NaN never does.
        Span<Vector3> lowest = [Vector3.PositiveInfinity, Vector3.PositiveInfinity, Vector3.PositiveInfinity];
        Span<Vector3> highest = [Vector3.NegativeInfinity, Vector3.NegativeInfinity, Vector3.NegativeInfinity];
        foreach (var point in points)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (point[axis] < lowest[axis][axis])
                    lowest[axis] = point;

                if (point[axis] > highest[axis][axis])
                    highest[axis] = point;
            }
        }

        // Start from the axis whose two extreme points lie farthest apart. On a tie the earlier
        // axis stays.
        var widest = 0;
        for (var axis = 1; axis < 3; axis++)
        {
            if (Vector3.DistanceSquared(lowest[axis], highest[axis]) > Vector3.DistanceSquared(lowest[widest], highest[widest]))
                widest = axis;
        }

        var center = (lowest[widest] + highest[widest]) * 0.5f;
        var radius = Vector3.Distance(center, highest[widest]);
        var sqrRadius = radius * radius;
        foreach (var point in points)
        {
            var sqrDistance = Vector3.DistanceSquared(point, center);
            // Written as a negation so that a NaN distance is skipped too and cannot spoil the
            // centre.
            if (!(sqrDistance > sqrRadius))
                continue;

            var distance = MathF.Sqrt(sqrDistance);
            // Grow just enough to reach the point while keeping the opposite side in place. With
            // centre 0, radius 1 and a point at 3, the radius becomes 2 and the centre 1, so the
            // sphere runs from -1 to 3. The distance exceeds the radius here, so the division
            // below is not by zero.
            var grown = (radius + distance) / 2;
            center = (center * grown + point * (distance - grown)) / distance;
            (radius, sqrRadius) = (grown, grown * grown);
        }

        return new Sphere(center, radius);
    }
}
