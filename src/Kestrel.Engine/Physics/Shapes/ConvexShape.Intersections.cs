using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrel.Engine.Physics;

/// <summary>Where a shape is nearest to another: the point on the other, its outward normal, and the gap between them.</summary>
internal readonly record struct Nearness(Vector3 Point, Vector3 Normal, float Gap);

public readonly partial struct ConvexShape
{
    private const float TouchingGap = 1e-4f;
    private const float GrazingSpeed = 1e-5f;
    private const int MaxSweepSteps = 32;

    // Between flat cores that all but touch the normal is noise, so a sweep keeps them this far apart.
    private const float CoreGap = 1e-3f;

    /// <summary>The point of this shape nearest to a point, which is the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (!_corners.IsEmpty)
            return Sphere(point, 0).TryMeasureCores(this, out var nearness) ? nearness.Point : point;

        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(_rotation));
        var outside = local - Vector3.Clamp(local, -_halfSize, _halfSize);
        var distance = outside.Length();
        return distance <= Radius ? point : point - Vector3.Transform(outside, _rotation) * (1 - Radius / distance);
    }

    public bool Overlaps(in ConvexShape other) => !TryMeasureCores(other, out var nearness) || nearness.Gap <= 0;

    /// <summary>Measures the gap to another shape. It is negative when they overlap, and the normal is the way out.</summary>
    internal Nearness Measure(in ConvexShape other)
    {
        if (TryMeasureCores(other, out var nearness))
            return nearness;

        var solved = NarrowPhase.Collision(
            this, other, JQuaternion.Identity, other.Center - Center, out _, out var onOther, out var inward, out var depth);
        var normal = -(Vector3)inward;
        return solved && normal.LengthSquared() > 0.5f
            ? new Nearness(Center + (Vector3)onOther + normal * other.Radius, normal, -depth - Radius - other.Radius)
            : new Nearness(Center, Vector3.Up, -Radius - other.Radius);
    }

    /// <summary>Moves this shape along a unit direction until it meets another. Moving out of an overlap is no hit.</summary>
    internal bool Sweep(in ConvexShape other, Vector3 direction, float maxDistance, out CastHit hit)
    {
        hit = default;
        var reserve = MathF.Max(0, CoreGap - Radius - other.Radius);
        var travelled = 0f;
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            if (!MovedBy(direction * travelled).TryMeasureCores(other, out var nearness))
                return step > 0;

            var closing = -Vector3.Dot(direction, nearness.Normal);
            if (closing < GrazingSpeed)
                return false;

            // The plane through the nearest point separates the shapes, so advancing to it can never overshoot.
            var gap = nearness.Gap - reserve;
            var contact = travelled + MathF.Max(0, nearness.Gap);
            hit = new CastHit(null!, nearness.Point, nearness.Normal, MathF.Min(contact, maxDistance));
            if (gap < TouchingGap)
                return true;

            travelled += gap / closing;
            if (travelled > maxDistance)
                return false;
        }

        return true;
    }

    /// <summary>Finds where a ray with a unit direction enters this shape. A ray that starts inside misses.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit)
    {
        hit = default;
        if (Radius > 0 || _corners.Length is not (0 or 3))
            return ClosestPoint(origin) != origin && Sphere(origin, 0).Sweep(this, direction, maxDistance, out hit);

        var entered = _corners.IsEmpty
            ? EnterBox(origin - Center, direction, out var distance, out var normal)
            : EnterTriangle(origin - Center, direction, out distance, out normal);
        if (!entered || distance > maxDistance)
            return false;

        hit = new CastHit(null!, origin + direction * distance, normal, distance);
        return true;
    }

    private bool EnterTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var corners = _corners.Span;
        var doubleArea = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var facing = Vector3.Dot(doubleArea, direction);
        distance = Vector3.Dot(doubleArea, corners[0] - origin) / facing;
        normal = doubleArea / MathF.CopySign(doubleArea.Length(), -facing);

        // A little slack, so that no ray slips between two triangles that share an edge.
        var slack = -1e-5f * doubleArea.LengthSquared();
        var point = origin + direction * distance;
        for (var corner = 0; corner < 3; corner++)
        {
            var edge = corners[(corner + 1) % 3] - corners[corner];
            if (!(Vector3.Dot(Vector3.Cross(edge, point - corners[corner]), doubleArea) >= slack))
                return false;
        }

        return distance >= 0;
    }

    private bool EnterBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(_rotation);
        origin = Vector3.Transform(origin, toLocal);
        direction = Vector3.Transform(direction, toLocal);
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > _halfSize[axis])
                    return false;
                continue;
            }

            var farFace = MathF.CopySign(_halfSize[axis], direction[axis]);
            exit = MathF.Min(exit, (farFace - origin[axis]) / direction[axis]);
            var entry = (-farFace - origin[axis]) / direction[axis];
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
        }

        normal = Vector3.Transform(normal, _rotation);
        return distance >= 0 && distance <= exit;
    }

    /// <summary>False when the cores themselves intersect, which leaves nothing to measure between.</summary>
    private bool TryMeasureCores(in ConvexShape other, out Nearness nearness)
    {
        var apart = NarrowPhase.Distance(
            this, other, JQuaternion.Identity, other.Center - Center, out var onOwn, out var onOther, out var inward, out var distance);

        // When the centres are themselves the nearest points, the search ends before it has filled any in.
        var point = (Vector3)onOwn == (Vector3)onOther ? other.Center : Center + (Vector3)onOther;
        var normal = -(Vector3)inward;
        nearness = new Nearness(point + normal * other.Radius, normal, distance - Radius - other.Radius);
        return apart;
    }
}
