/*
 * Lets a shape's overlap and cast queries deliver into whatever collection the caller has. An
 * array goes straight to the engine, while any other collection is served through a static buffer,
 * which HandOver then copies out and empties.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Geom;

/// <summary>Runs the engine's queries into a caller's collection: an array is filled from its start, any other is added to.</summary>
internal static class ShapeQueries
{
    /// <summary>
    /// The ceiling for one query whose results do not go to an array.
    /// </summary>
    private const int MostResults = 1024;

    private static readonly Collider[] Colliders = new Collider[MostResults];
    private static readonly CastHit[] Hits = new CastHit[MostResults];

    public static int OverlapInto(this ConvexShape shape, ICollection<Collider> results, int layerMask, TriggerQuery query)
    {
        ArgumentNullException.ThrowIfNull(results);
        var buffer = results as Collider[] ?? Colliders;
        return HandOver(buffer, PhysicsWorld.Overlap(shape, buffer, layerMask, query), results);
    }

    public static int CastInto(
        this ConvexShape shape, Vector3 direction, ICollection<CastHit> results, float distance, int layerMask, TriggerQuery query)
    {
        ArgumentNullException.ThrowIfNull(results);
        var buffer = results as CastHit[] ?? Hits;
        return HandOver(buffer, PhysicsWorld.CastAll(shape, direction, buffer, distance, layerMask, query), results);
    }

    private static int HandOver<T>(T[] buffer, int count, ICollection<T> results)
    {
        // The engine has already written into the caller's own array, so there is nothing to copy.
        if (ReferenceEquals(buffer, results))
            return count;

        foreach (var found in buffer.AsSpan(0, count))
            results.Add(found);
        // Otherwise the static buffer would keep references to what was found.
        Array.Clear(buffer, 0, count);
        return count;
    }
}
