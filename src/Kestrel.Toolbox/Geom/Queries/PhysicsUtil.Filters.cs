/*
 * Runs overlap and ray queries whose results are filtered by a list of colliders. Overlaps are
 * gathered in a rented scratch list, filtered into a shared collider buffer and passed to Deliver.
 * Ray queries on a list go through FilterRay, which casts into the shared raycast buffer and packs
 * the passing hits at its front; TakeNearest or Deliver then reads them. That read must follow at
 * once, before another query reuses the buffer. The remaining overloads only build a Ray, drop the
 * hit or copy results to an array.
 */
using Kestrel.Collections;
using Kestrel.Engine.Physics;

namespace Kestrel.Geom;

// "Against" keeps only the given colliders and "Ignoring" drops them. Rays that take no trigger setting hit triggers.
public static partial class PhysicsUtil
{
    /// <summary>
    /// A null list counts as empty, so nothing can match and the answer is false.
    /// </summary>
    public static bool CheckAgainst(
        IPhysicsObject? geom, IEnumerable<Collider>? colliders, int layerMask = AllLayers, TriggerQuery query = default)
    {
        using var found = ScratchList<Collider>.Rent();
        return OverlapAgainst(geom, found.Items, colliders, layerMask, query) > 0;
    }

    /// <summary>
    /// Unlike the list in CheckAgainst, ignoredColliders may not be null; pass an empty sequence to
    /// ignore nothing.
    /// </summary>
    public static bool CheckIgnoring(
        IPhysicsObject? geom, IEnumerable<Collider> ignoredColliders, int layerMask = AllLayers, TriggerQuery query = default)
    {
        using var found = ScratchList<Collider>.Rent();
        return OverlapIgnoring(geom, found.Items, ignoredColliders, layerMask, query) > 0;
    }

    /// <summary>Delivers in the order of <paramref name="colliders"/>.</summary>
    public static int OverlapAgainst(
        IPhysicsObject? geom,
        ICollection<Collider> results,
        IEnumerable<Collider>? colliders,
        int layerMask = AllLayers,
        TriggerQuery query = default)
    {
        // A null geom leaves this list empty, so the count stays 0.
        using var found = ScratchList<Collider>.Rent();
        geom?.Overlap(found.Items, layerMask, query);
        var count = 0;
        // Walking the caller's list rather than the found one sets the order of delivery. A
        // collider listed twice is also buffered twice.
        foreach (var collider in LightEnumerator.Create(colliders ?? []))
        {
            // The count is tested first to keep the index within MAX_BUFFER; matches beyond that
            // are dropped.
            if (count < MAX_BUFFER && found.Items.Contains(collider))
                NonAllocColliderBuffer[count++] = collider;
        }

        return Deliver(NonAllocColliderBuffer, count, results);
    }

    public static int OverlapIgnoring(
        IPhysicsObject? geom,
        ICollection<Collider> results,
        IEnumerable<Collider> ignoredColliders,
        int layerMask = AllLayers,
        TriggerQuery query = default)
    {
        using var found = ScratchList<Collider>.Rent();
        geom?.Overlap(found.Items, layerMask, query);
        var count = 0;
        foreach (var collider in found.Items)
        {
            // The ignored sequence is searched anew for each collider found, so a set is cheaper
            // than a lazy query, which would run again each time.
            if (count < MAX_BUFFER && !ignoredColliders.Contains(collider))
                NonAllocColliderBuffer[count++] = collider;
        }

        return Deliver(NonAllocColliderBuffer, count, results);
    }

    public static bool RaycastAgainst(Ray ray, Collider coll, float maxDistance = Unlimited) =>
        RaycastAgainst(ray, out _, coll, maxDistance);

    /// <summary>
    /// Asks the one collider directly, without a scene-wide cast, a layer mask or the shared
    /// buffer.
    /// </summary>
    public static bool RaycastAgainst(Ray ray, out CastHit hit, Collider coll, float maxDistance = Unlimited) =>
        coll.Raycast(ray, out hit, maxDistance);

    public static bool RaycastAgainst(Ray ray, IEnumerable<Collider>? colliders, float maxDistance = Unlimited) =>
        RaycastAgainst(ray, out _, colliders, maxDistance);

    public static bool RaycastAgainst(
        Vector3 pos, Vector3 dir, IEnumerable<Collider>? colliders, float maxDistance = Unlimited) =>
        RaycastAgainst(new Ray(pos, dir), out _, colliders, maxDistance);

    /// <summary>
    /// Casts on all layers and then keeps the listed colliders, so the cost depends on what the ray
    /// meets and not just on the list.
    /// </summary>
    public static bool RaycastAgainst(
        Ray ray, out CastHit hit, IEnumerable<Collider>? colliders, float maxDistance = Unlimited) =>
        TakeNearest(FilterRay(ray, colliders ?? [], keepListed: true, maxDistance), out hit);

    public static bool RaycastAgainst(
        Vector3 pos, Vector3 dir, out CastHit hit, IEnumerable<Collider>? colliders, float maxDistance = Unlimited) =>
        RaycastAgainst(new Ray(pos, dir), out hit, colliders, maxDistance);

    public static bool RaycastIgnoring(
        Ray ray,
        IEnumerable<Collider> ignoredColliders,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) => RaycastIgnoring(ray, out _, ignoredColliders, maxDistance, layerMask, query);

    public static bool RaycastIgnoring(
        Vector3 pos,
        Vector3 dir,
        IEnumerable<Collider> ignoredColliders,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) =>
        RaycastIgnoring(new Ray(pos, dir), out _, ignoredColliders, maxDistance, layerMask, query);

    /// <summary>
    /// The mask and trigger setting limit the cast itself; the ignored colliders are removed
    /// afterwards, so a hit behind an ignored one can still be the nearest.
    /// </summary>
    public static bool RaycastIgnoring(
        Ray ray,
        out CastHit hit,
        IEnumerable<Collider> ignoredColliders,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) =>
        TakeNearest(FilterRay(ray, ignoredColliders, keepListed: false, maxDistance, layerMask, query), out hit);

    public static bool RaycastIgnoring(
        Vector3 pos,
        Vector3 dir,
        out CastHit hit,
        IEnumerable<Collider> ignoredColliders,
        float maxDistance = Unlimited,
        int layerMask = AllLayers,
        TriggerQuery query = default) =>
        RaycastIgnoring(new Ray(pos, dir), out hit, ignoredColliders, maxDistance, layerMask, query);

    /// <summary>
    /// Null colliders become an empty list, which keeps no hit.
    /// </summary>
    public static int RaycastAllAgainst(
        Ray ray, ICollection<CastHit> results, IEnumerable<Collider>? colliders, float maxDistance = Unlimited) =>
        Deliver(NonAllocRaycastBuffer, FilterRay(ray, colliders ?? [], keepListed: true, maxDistance), results);

    public static int RaycastAllAgainst(
        Vector3 pos,
        Vector3 dir,
        ICollection<CastHit> results,
        IEnumerable<Collider>? colliders,
        float maxDistance = Unlimited) => RaycastAllAgainst(new Ray(pos, dir), results, colliders, maxDistance);

    /// <summary>
    /// The scratch list is given up when the method ends, so the hits are copied into an array of
    /// their own.
    /// </summary>
    public static CastHit[] RaycastAllAgainst(Ray ray, IEnumerable<Collider>? colliders, float maxDistance = Unlimited)
    {
        using var found = ScratchList<CastHit>.Rent();
        RaycastAllAgainst(ray, found.Items, colliders, maxDistance);
        return [.. found.Items];
    }

    public static CastHit[] RaycastAllAgainst(
        Vector3 pos, Vector3 dir, IEnumerable<Collider>? colliders, float maxDistance = Unlimited) =>
        RaycastAllAgainst(new Ray(pos, dir), colliders, maxDistance);

    /// <summary>
    /// No layer mask is offered here, so FilterRay's default of all layers applies.
    /// </summary>
    public static int RaycastAllIgnoring(
        Ray ray, ICollection<CastHit> results, IEnumerable<Collider> ignoredColliders, float maxDistance = Unlimited) =>
        Deliver(NonAllocRaycastBuffer, FilterRay(ray, ignoredColliders, keepListed: false, maxDistance), results);

    public static int RaycastAllIgnoring(
        Vector3 pos,
        Vector3 dir,
        ICollection<CastHit> results,
        IEnumerable<Collider> ignoredColliders,
        float maxDistance = Unlimited) => RaycastAllIgnoring(new Ray(pos, dir), results, ignoredColliders, maxDistance);

    public static CastHit[] RaycastAllIgnoring(
        Ray ray, IEnumerable<Collider> ignoredColliders, float maxDistance = Unlimited)
    {
        using var found = ScratchList<CastHit>.Rent();
        RaycastAllIgnoring(ray, found.Items, ignoredColliders, maxDistance);
        return [.. found.Items];
    }

    public static CastHit[] RaycastAllIgnoring(
        Vector3 pos, Vector3 dir, IEnumerable<Collider> ignoredColliders, float maxDistance = Unlimited) =>
        RaycastAllIgnoring(new Ray(pos, dir), ignoredColliders, maxDistance);

    /// <summary>Leaves the hits that pass in the shared buffer, nearest first, and counts them.</summary>
    private static int FilterRay(
        Ray ray,
        IEnumerable<Collider> listed,
        bool keepListed,
        float maxDistance,
        int layerMask = AllLayers,
        TriggerQuery query = TriggerQuery.Include)
    {
        var hits = NonAllocRaycastBuffer;
        var count = RaycastAll(ray, hits, maxDistance, layerMask, query);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            // Packing in place works because kept never runs ahead of i, so no unread hit is
            // overwritten and the order survives. For hits on A, B, C, B with B listed, keepListed
            // true leaves B, B and kept = 2; false leaves A, C.
            if (listed.Contains(hits[i].Collider) == keepListed)
                hits[kept++] = hits[i];
        }

        // Clears the leftover slots, two in that example, so the static buffer does not hold on to
        // colliders from old hits.
        Array.Clear(hits, kept, count - kept);
        return kept;
    }

    /// <summary>
    /// Expects the count that FilterRay just returned. Slot 0 is the nearest hit because filtering
    /// keeps the order, and it must be read before the clearing. A count of 0 gives a default hit
    /// and false.
    /// </summary>
    private static bool TakeNearest(int count, out CastHit hit)
    {
        hit = count > 0 ? NonAllocRaycastBuffer[0] : default;
        Array.Clear(NonAllocRaycastBuffer, 0, count);
        return count > 0;
    }
}
