/*
 * Collects the colliders under a rigid body and fits one sphere and one box round them, cached
 * together as a Measurement. Reading a bound or enumerating measures on first use. Giving a
 * setting a different value drops the cache, and Recalculate measures at once, which callers need
 * after the body has moved or its colliders have changed.
 */
using System.Collections;
using Kestrel.Engine.Physics;

namespace Kestrel.Geom;

/// <summary>The sphere and the box around a body's colliders, measured when first asked for. They do not follow the body.</summary>
public sealed class RigidbodyBounds(RigidBody? body, bool includeTriggers, BoundingSphereAlgorithm algorithm) : IEnumerable<Collider>
{
    private Measurement? _measurement;

    public RigidbodyBounds(RigidBody? body, bool includeTriggers = false)
        : this(body, includeTriggers, GeomUtil.DefaultBoundingSphereAlgorithm)
    {
    }

    public RigidbodyBounds(RigidBody? body, BoundingSphereAlgorithm algorithm) : this(body, false, algorithm)
    {
    }

    public RigidBody? Rigidbody { get; set => field = Changed(field, value); } = body;

    public bool IncludeTriggers { get; set => field = Changed(field, value); } = includeTriggers;

    public BoundingSphereAlgorithm BoundingSphereAlgorithm { get; set => field = Changed(field, value); } = algorithm;

    public Sphere BoundingSphere => Measured.Sphere;

    public Bounds Bounds => Measured.Box;

    private Measurement Measured => _measurement ??= Measure();

    public void Recalculate() => _measurement = Measure();

    /// <summary>
    /// Walks the colliders as they were when measured, so the list matches the bounds.
    /// </summary>
    public IEnumerator<Collider> GetEnumerator() => Measured.Colliders.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Measurement Measure()
    {
        // Without a body the list is empty, and both bounds come out as default.
        var colliders = Rigidbody.OrNull()?.GetComponentsInChildren<Collider>() ?? [];
        colliders.RemoveAll(collider => collider.IsTrigger && !IncludeTriggers);
        if (colliders.Count == 0)
            return new Measurement(colliders, default, default);

        // Starts from the first collider, not from an empty sphere and box, which would drag the
        // world's origin into the result.
        var sphere = Sphere.FromCollider(colliders[0], BoundingSphereAlgorithm);
        var box = colliders[0].Bounds;
        foreach (var collider in colliders.Skip(1))
        {
            sphere.Encapsulate(Sphere.FromCollider(collider, BoundingSphereAlgorithm));
            box = box.Including(collider.Bounds);
        }

        return new Measurement(colliders, sphere, box);
    }

    private T Changed<T>(T before, T after)
    {
        // Setting an equal value keeps the measurement, so it costs no new search.
        if (!EqualityComparer<T>.Default.Equals(before, after))
            _measurement = null;

        return after;
    }

    /// <summary>
    /// Replaced as a whole, so colliders, sphere and box come from the same moment.
    /// </summary>
    private sealed record Measurement(List<Collider> Colliders, Sphere Sphere, Bounds Box);
}
