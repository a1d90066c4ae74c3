/*
 * Runs overlap, sweep and fan queries for a shape given as an IPhysicsObject, and sweeps for a
 * Collider. The short overloads fill in unlimited distance or all layers and lead to a full
 * overload, which checks the shape with Required and calls the shape's own method. Overloads that
 * return an array rent a scratch list, run the overload that fills a collection, and copy the
 * list. Collider sweeps go through the attached body if there is one, and otherwise through the
 * collider's own shape with a mask taken from its layer. RadialCast repeats CastAll once per
 * direction.
 */
using Kestrel.Engine.Physics;
using Kestrel.Utils;

namespace Kestrel.Geom;

// Queries with any shape, with a collider, and in fans.
public static partial class PhysicsUtil
{
    public static bool CheckGeom(IPhysicsObject? geom, TriggerQuery query = default) => CheckGeom(geom, AllLayers, query);

    public static bool CheckGeom(IPhysicsObject? geom, int layerMask, TriggerQuery query = default) =>
        Required(geom).TestOverlap(layerMask, query);

    public static Collider[] OverlapGeom(IPhysicsObject? geom, int layerMask = AllLayers, TriggerQuery query = default)
    {
        // The rented list is given up when the method ends, so the caller gets a copy in a fresh
        // array and must not be handed the list itself.
        using var found = ScratchList<Collider>.Rent();
        OverlapGeom(geom, found.Items, layerMask, query);
        return [.. found.Items];
    }

    /// <summary>
    /// The shape decides how results is filled and what is counted; the struct shapes hand this on
    /// to PhysicsUtil, which fills an array from its start and appends to other collections.
    /// </summary>
    public static int OverlapGeom(
        IPhysicsObject? geom, ICollection<Collider> results, int layerMask = AllLayers, TriggerQuery query = default) =>
        Required(geom).Overlap(results, layerMask, query);

    public static bool Cast(IPhysicsObject? geom, Vector3 dir, TriggerQuery query = default) =>
        Cast(geom, dir, out _, Unlimited, AllLayers, query);

    public static bool Cast(IPhysicsObject? geom, Vector3 dir, float dist, TriggerQuery query = default) =>
        Cast(geom, dir, out _, dist, AllLayers, query);

    public static bool Cast(IPhysicsObject? geom, Vector3 dir, float dist, int layerMask, TriggerQuery query = default) =>
        Cast(geom, dir, out _, dist, layerMask, query);

    public static bool Cast(IPhysicsObject? geom, Vector3 dir, out CastHit hitInfo, TriggerQuery query = default) =>
        Cast(geom, dir, out hitInfo, Unlimited, AllLayers, query);

    public static bool Cast(IPhysicsObject? geom, Vector3 dir, out CastHit hitInfo, float dist, TriggerQuery query = default) =>
        Cast(geom, dir, out hitInfo, dist, AllLayers, query);

    /// <summary>
    /// The other shape overloads that report a single hit end here. A null shape throws before
    /// hitInfo is set.
    /// </summary>
    public static bool Cast(
        IPhysicsObject? geom, Vector3 dir, out CastHit hitInfo, float dist, int layerMask, TriggerQuery query = default) =>
        Required(geom).Cast(dir, out hitInfo, dist, layerMask, query);

    public static CastHit[] CastAll(IPhysicsObject? geom, Vector3 dir, TriggerQuery query = default) =>
        CastAll(geom, dir, Unlimited, AllLayers, query);

    public static CastHit[] CastAll(IPhysicsObject? geom, Vector3 dir, float dist, TriggerQuery query = default) =>
        CastAll(geom, dir, dist, AllLayers, query);

    public static CastHit[] CastAll(
        IPhysicsObject? geom, Vector3 dir, float dist, int layerMask, TriggerQuery query = default)
    {
        using var found = ScratchList<CastHit>.Rent();
        CastAll(geom, dir, found.Items, dist, layerMask, query);
        return [.. found.Items];
    }

    public static int CastAll(IPhysicsObject? geom, Vector3 dir, ICollection<CastHit> results, TriggerQuery query = default) =>
        CastAll(geom, dir, results, Unlimited, AllLayers, query);

    public static int CastAll(
        IPhysicsObject? geom, Vector3 dir, ICollection<CastHit> results, float dist, TriggerQuery query = default) =>
        CastAll(geom, dir, results, dist, AllLayers, query);

    /// <summary>
    /// The shape overloads of CastAll meet here, and so does RadialCast, once for each direction.
    /// </summary>
    public static int CastAll(
        IPhysicsObject? geom,
        Vector3 dir,
        ICollection<CastHit> results,
        float dist,
        int layerMask,
        TriggerQuery query = default) => Required(geom).CastAll(dir, results, dist, layerMask, query);

    public static bool Cast(Collider coll, Vector3 dir, float dist, TriggerQuery query = default) =>
        Cast(coll, dir, out _, dist, query);

    /// <summary>A collider that is attached to a rigid body stands for the whole body.</summary>
    public static bool Cast(Collider coll, Vector3 dir, out CastHit hitInfo, float dist, TriggerQuery query = default)
    {
        // The body's own sweep takes no layer mask, so the mask worked out below applies only to a
        // collider without a body.
        if (coll.AttachedBody is { } body)
            return body.Cast(dir, out hitInfo, dist, query);

        // The mask holds the layers that collide with the collider's layer, so the sweep meets
        // what the collider itself could run into.
        return Cast(coll.GetGeom(), dir, out hitInfo, dist, CalculateLayerMaskAgainst(coll.SceneObject.Layer), query);
    }

    public static CastHit[] CastAll(Collider coll, Vector3 dir, float dist, TriggerQuery query = default)
    {
        using var found = ScratchList<CastHit>.Rent();
        CastAll(coll, found.Items, dir, dist, query);
        return [.. found.Items];
    }

    public static int CastAll(
        Collider coll, ICollection<CastHit> results, Vector3 dir, float dist, TriggerQuery query = default)
    {
        // The body writes into an array, so its hits pass through the shared buffer, which limits
        // them to MAX_BUFFER. Deliver then copies them to results and empties the slots used, even
        // when results is null and it throws.
        if (coll.AttachedBody is { } body)
            return Deliver(NonAllocRaycastBuffer, body.CastAll(dir, NonAllocRaycastBuffer, dist, query), results);

        return CastAll(coll.GetGeom(), dir, results, dist, CalculateLayerMaskAgainst(coll.SceneObject.Layer), query);
    }

    public static bool RadialCast(
        IPhysicsObject? geom, ICollection<CastHit> results, float dist, int detail, int layerMask, TriggerQuery query = default) =>
        RadialCast(geom, results, dist, detail, layerMask, Vector2.Right, query);

    /// <summary>A fan in the plane of x and y, turning from x towards y.</summary>
    public static bool RadialCast(
        IPhysicsObject? geom,
        ICollection<CastHit> results,
        float dist,
        int detail,
        int layerMask,
        Vector2 initialAxis,
        TriggerQuery query = default)
    {
        // A vector of almost no length has no direction to normalise, so the fan starts at
        // Vector2.Right instead.
        var first = VectorUtil.NearZeroVector(initialAxis) ? Vector2.Right : initialAxis.Normalized;
        var hits = 0;
        // The step is a full turn divided by detail, and the last direction stops one step short
        // of the first: a detail of 4 gives 0, 90, 180 and 270 degrees. With a detail of 0 or less
        // nothing is cast, a null shape goes unnoticed and the result is false.
        for (var i = 0; i < detail; i++)
            hits += CastAll(geom, VectorUtil.RotateBy(first, 360f / detail * i).WithZ(0), results, dist, layerMask, query);

        // Counted by casts, since an array that takes the hits never grows.
        return hits > 0;
    }

    /// <summary>Sweeps the shape in <paramref name="detail"/> directions, spread evenly over a full turn.</summary>
    public static bool RadialCast(
        IPhysicsObject? geom,
        ICollection<CastHit> results,
        float dist,
        int detail,
        int layerMask,
        Vector3 initialAxis,
        Vector3 rotationalAxis,
        TriggerQuery query = default)
    {
        // Only the starting direction has a fallback; rotationalAxis is used as it comes. The two
        // must not be parallel, since turning a vector about itself leaves it as it is and would
        // repeat the same cast detail times. At a right angle the directions form a flat fan, and
        // at other angles a cone.
        var first = VectorUtil.NearZeroVector(initialAxis) ? Vector3.Right : initialAxis.Normalized;
        var hits = 0;
        for (var i = 0; i < detail; i++)
            hits += CastAll(geom, VectorUtil.RotateAroundAxis(first, 360f / detail * i, rotationalAxis), results, dist, layerMask, query);

        return hits > 0;
    }

    public static CastHit[] RadialCast(
        IPhysicsObject? geom, float dist, int detail, int layerMask, TriggerQuery query = default) =>
        RadialCast(geom, dist, detail, layerMask, Vector2.Right, query);

    public static CastHit[] RadialCast(
        IPhysicsObject? geom, float dist, int detail, int layerMask, Vector2 initialAxis, TriggerQuery query = default)
    {
        // The bool from the fan is dropped here, because an empty array already says that nothing
        // was hit.
        using var found = ScratchList<CastHit>.Rent();
        RadialCast(geom, found.Items, dist, detail, layerMask, initialAxis, query);
        return [.. found.Items];
    }

    public static CastHit[] RadialCast(
        IPhysicsObject? geom,
        float dist,
        int detail,
        int layerMask,
        Vector3 initialAxis,
        Vector3 rotationalAxis,
        TriggerQuery query = default)
    {
        // As in the flat fan, hits from different directions are not merged, so a collider met in
        // two directions can appear twice.
        using var found = ScratchList<CastHit>.Rent();
        RadialCast(geom, found.Items, dist, detail, layerMask, initialAxis, rotationalAxis, query);
        return [.. found.Items];
    }

    /// <summary>
    /// The public methods call their parameter geom too, so the exception names the argument that
    /// their caller passed.
    /// </summary>
    private static IPhysicsObject Required(IPhysicsObject? geom) => geom ?? throw new ArgumentNullException(nameof(geom));
}
