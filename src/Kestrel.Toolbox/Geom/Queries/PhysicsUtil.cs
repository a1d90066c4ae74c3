/*
 * Wraps the array-filling queries of PhysicsWorld so that results can land in other collections
 * too. A query writes straight into results when that is an array of the right type, and otherwise
 * into a static buffer, from which Deliver copies the hits and then clears the slots. Box, sphere
 * and capsule methods build a ConvexShape and share OverlapInto and CastInto, which the shape
 * structs call as well. OverlapLine and OverlapCapsule use the same buffers as working space, so
 * what a buffer holds must be read before the next query runs. Layer masks are cached until
 * ResetStatics clears them.
 */
using Kestrel.Collections;
using Kestrel.Engine.Physics;
using Kestrel.Utils;

namespace Kestrel.Geom;

/// <summary>
/// Physics queries that allocate nothing. An array of results is filled from its start, as far as it goes; any other collection
/// is appended to. Each query returns how many it delivered. Main thread only.
/// </summary>
public static partial class PhysicsUtil
{
    /// <summary>
    /// The length of both shared buffers, and so the most that one engine query can yield through
    /// them. A caller who passes an array of their own is bound by its length instead.
    /// </summary>
    public const int MAX_BUFFER = 1024;

    /// <summary>
    /// These are constants because they serve as defaults of optional parameters, which must be
    /// known at compile time.
    /// </summary>
    private const int AllLayers = PhysicsWorld.AllLayers;
    private const float Unlimited = float.PositiveInfinity;

    /// <summary>
    /// Keyed by layer. Layers out of range are answered before the lookup, so there is at most one
    /// entry for each valid layer.
    /// </summary>
    private static readonly Dictionary<int, int> CalculatedMasks = [];

    /// <summary>
    /// A caller may pass this buffer as results. The colliders then stay in it until another query
    /// overwrites them, and clearing the slots afterwards is the caller's task, as
    /// AddSphereOverlaps does.
    /// </summary>
    public static Collider[] NonAllocColliderBuffer { get; } = new Collider[MAX_BUFFER];

    public static CastHit[] NonAllocRaycastBuffer { get; } = new CastHit[MAX_BUFFER];

    /// <summary>The layers that collide with a layer, as they were when this was first asked.</summary>
    public static int CalculateLayerMaskAgainst(int layer)
    {
        // A number that is no layer is given the mask of all layers, and nothing is cached for it.
        if (layer is < 0 or >= Layers.Count)
            return AllLayers;

        return CalculatedMasks.TryGetValue(layer, out var mask) ? mask : CalculatedMasks[layer] = PhysicsWorld.LayersCollidingWith(layer);
    }

    public static int RaycastAll(
        Vector3 origin,
        Vector3 dir,
        ICollection<CastHit> results,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default)
    {
        // A list, a set or null makes the cast null, so the query uses the shared buffer. With
        // null the query still runs, and Deliver throws afterwards.
        var buffer = results as CastHit[] ?? NonAllocRaycastBuffer;
        return Deliver(buffer, PhysicsWorld.RaycastAll(origin, dir, buffer, maxDistance, layerMask, query), results);
    }

    public static int RaycastAll(
        Ray ray,
        ICollection<CastHit> results,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) => RaycastAll(ray.Origin, ray.Direction, results, maxDistance, layerMask, query);

    public static int OverlapLine(
        Vector3 start, Vector3 end, ICollection<Collider> results, int layerMask = AllLayers, TriggerQuery query = default)
    {
        // Passing the shared buffer as results makes Deliver leave the hits where they are, to be
        // read below. From (0,0,0) to (3,4,0) the direction is (3,4,0) and the distance 5, so the
        // ray ends at the end point.
        var count = RaycastAll(start, end - start, NonAllocRaycastBuffer, Vector3.Distance(start, end), layerMask, query);
        for (var i = 0; i < count; i++)
            NonAllocColliderBuffer[i] = NonAllocRaycastBuffer[i].Collider;

        // Deliver did not clear this buffer, since it was the results collection itself. The
        // collider buffer is emptied by the next call, unless the caller passed that one.
        Array.Clear(NonAllocRaycastBuffer, 0, count);
        return Deliver(NonAllocColliderBuffer, count, results);
    }

    /// <summary>
    /// Takes half sizes: a box 2 wide has a half extent of 1.
    /// </summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        ICollection<Collider> results,
        Quaternion orientation,
        int layerMask = AllLayers,
        TriggerQuery query = default) =>
        OverlapInto(ConvexShape.Box(center, halfExtents, orientation), results, layerMask, query);

    public static int BoxCastAll(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        ICollection<CastHit> results,
        Quaternion orientation,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) =>
        CastInto(ConvexShape.Box(center, halfExtents, orientation), direction, results, maxDistance, layerMask, query);

    public static int OverlapSphere(
        Vector3 center, float radius, ICollection<Collider> results, int layerMask = AllLayers, TriggerQuery query = default) =>
        OverlapInto(ConvexShape.Sphere(center, radius), results, layerMask, query);

    public static int SphereCastAll(
        Vector3 center,
        float radius,
        Vector3 direction,
        ICollection<CastHit> results,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) =>
        CastInto(ConvexShape.Sphere(center, radius), direction, results, maxDistance, layerMask, query);

    /// <summary>What the spheres at both ends touch, and what a sphere swept from one end to the other meets, each once.</summary>
    public static int OverlapCapsule(
        Vector3 point1,
        Vector3 point2,
        float radius,
        ICollection<Collider> results,
        int layerMask = AllLayers,
        TriggerQuery query = default)
    {
        // Checked first, because results is not touched until up to three queries have run.
        ArgumentNullException.ThrowIfNull(results);
        // A set, because a collider near the middle can be found by both end spheres and by the
        // sweep but must be counted once.
        using var found = TempCollection.GetSet<Collider>();
        AddSphereOverlaps(found, point1, radius, layerMask, query);
        // When the ends coincide one sphere covers the whole shape, and there would be no
        // direction to normalise for the sweep.
        if (!point1.FuzzyEquals(point2))
        {
            AddSphereOverlaps(found, point2, radius, layerMask, query);
            var hits = SphereCastAll(
                point1, radius, (point2 - point1).Normalized, NonAllocRaycastBuffer, Vector3.Distance(point1, point2), layerMask, query);
            for (var i = 0; i < hits; i++)
                found.Add(NonAllocRaycastBuffer[i].Collider);

            Array.Clear(NonAllocRaycastBuffer, 0, hits);
        }

        // The shared collider buffer is a valid target here too, since its earlier contents were
        // already moved into the set.
        if (results is Collider[] array)
        {
            var written = 0;
            // The condition reads written afresh before each item. With 5 colliders and an array
            // of 2, it fails at the third, and 2 is returned.
            foreach (var collider in found.TakeWhile(_ => written < array.Length))
                array[written++] = collider;

            return written;
        }

        RaiseCapacity(results, found.Count);
        foreach (var collider in found)
            results.Add(collider);

        return found.Count;
    }

    public static int CapsuleCastAll(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        ICollection<CastHit> results,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) =>
        CastInto(ConvexShape.Capsule(point1, point2, radius), direction, results, maxDistance, layerMask, query);

    /// <summary>The normal of the face that was struck, where a sweep reported a rounded one.</summary>
    public static Vector3 RepairHitSurfaceNormal(CastHit hit, int layerMask) =>
        PhysicsWorld.Raycast(hit.Point + hit.Normal * 0.01f, -hit.Normal, out var face, 0.011f, layerMask) ? face.Normal : hit.Normal;

    private static void AddSphereOverlaps(HashSet<Collider> found, Vector3 center, float radius, int layerMask, TriggerQuery query)
    {
        var count = OverlapSphere(center, radius, NonAllocColliderBuffer, layerMask, query);
        for (var i = 0; i < count; i++)
            found.Add(NonAllocColliderBuffer[i]);

        // The overlap left its colliders in the buffer, so they are removed here once the set
        // holds them.
        Array.Clear(NonAllocColliderBuffer, 0, count);
    }

    /// <summary>
    /// Both arguments of Deliver name the same array if the caller gave one, so nothing is copied
    /// in that case.
    /// </summary>
    internal static int OverlapInto(this ConvexShape shape, ICollection<Collider> results, int layerMask, TriggerQuery query)
    {
        var buffer = results as Collider[] ?? NonAllocColliderBuffer;
        return Deliver(buffer, PhysicsWorld.Overlap(shape, buffer, layerMask, query), results);
    }

    internal static int CastInto(
        this ConvexShape shape,
        Vector3 direction,
        ICollection<CastHit> results,
        float maxDistance,
        int layerMask,
        TriggerQuery query)
    {
        var buffer = results as CastHit[] ?? NonAllocRaycastBuffer;
        return Deliver(buffer, PhysicsWorld.CastAll(shape, direction, buffer, maxDistance, layerMask, query), results);
    }

    /// <summary>Moves results out of a shared buffer, which is left holding no references.</summary>
    private static int Deliver<T>(T[] buffer, int count, ICollection<T> results)
    {
        // The query wrote directly into the caller's array. Its contents now belong to the caller,
        // so they must not be cleared.
        if (ReferenceEquals(buffer, results))
            return count;

        var found = buffer.AsSpan(0, count);
        try
        {
            switch (results)
            {
                // Thrown inside the try, so that the buffer is emptied on this path as well.
                case null:
                    throw new ArgumentNullException(nameof(results));
                // Reached when a query had to use the shared buffer although the caller gave an
                // array, as in OverlapLine. With 5 found and room for 3, the first 3 are copied
                // and 3 is returned.
                case T[] array:
                    count = Math.Min(count, array.Length);
                    found[..count].CopyTo(array);
                    break;
                case List<T> list:
                    RaiseCapacity(list, count);
                    list.AddRange(found);
                    break;
                default:
                    foreach (var item in found)
                        results.Add(item);

                    break;
            }

            return count;
        }
        finally
        {
            // Clears only the slots this query used. Without it the static buffer would keep
            // colliders reachable after their last use.
            found.Clear();
        }
    }

    /// <summary>Makes room for the new results in one step, to exactly the size they need.</summary>
    private static void RaiseCapacity<T>(ICollection<T> results, int added)
    {
        // A list holding 3 with a capacity of 4 that is to take 2 more gets a capacity of 5.
        // Collections other than List are left alone.
        if (results is List<T> list && list.Capacity < list.Count + added)
            list.Capacity = list.Count + added;
    }

    /// <summary>
    /// Drops the cached masks, so that the next request for a layer reads its collisions from
    /// PhysicsWorld again.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => CalculatedMasks.Clear();

    /// <summary>Orders hits nearest first.</summary>
    public sealed class RaycastHitDistanceComparer : IComparer<CastHit>
    {
        public static RaycastHitDistanceComparer Default { get; } = new();

        /// <summary>
        /// To sort a partly filled buffer, limit the sort to the count the query returned, as the
        /// slots beyond it hold no hits of that query.
        /// </summary>
        public int Compare(CastHit x, CastHit y) => x.Distance.CompareTo(y.Distance);
    }
}
