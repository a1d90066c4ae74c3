namespace Kestrel.Engine.Physics;

// Queries allocate nothing. Those that fill a buffer report each collider once and return how many they wrote; casts
// come nearest first, and a buffer that is too short keeps the nearest.
public static partial class PhysicsWorld
{
    // Stands in for an unlimited sweep, whose box must be finite.
    private const float FarthestSweep = 10_000;

    /// <summary>Finds the first collider along a ray. One that the ray starts inside is passed over.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        hit = default;
        return RaycastAll(origin, direction, new Span<CastHit>(ref hit), maxDistance, layerMask, triggers) > 0;
    }

    public static bool Raycast(
        Ray ray,
        out CastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    public static bool Linecast(
        Vector3 start, Vector3 end, out CastHit hit, int layerMask = AllLayers, TriggerQuery triggers = TriggerQuery.Default) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, triggers);

    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<CastHit> results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        direction = direction.Normalized;
        if (direction == Vector3.Zero || !(maxDistance >= 0))
            return 0;

        var hits = new NearestHits(results);
        foreach (var piece in BroadPhase.Along(origin, direction, maxDistance, layerMask, Includes(triggers)))
        {
            if (piece.Shape.Raycast(origin, direction, maxDistance, out var hit))
                hits.Add(hit with { Collider = piece.Collider });
        }

        return hits.Count;
    }

    /// <summary>Finds the first collider that a moving shape meets. Those it starts in overlap with are passed over.</summary>
    public static bool Cast(
        in ConvexShape shape,
        Vector3 direction,
        out CastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        hit = default;
        var hits = new NearestHits(new Span<CastHit>(ref hit));
        Sweep(shape, direction, maxDistance, layerMask, triggers, ref hits, reportOverlaps: false);
        return hits.Count > 0;
    }

    /// <summary>Finds all that a moving shape meets. Those it starts in overlap with come first, at distance 0.</summary>
    public static int CastAll(
        in ConvexShape shape,
        Vector3 direction,
        Span<CastHit> results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        var hits = new NearestHits(results);
        Sweep(shape, direction, maxDistance, layerMask, triggers, ref hits, reportOverlaps: true);
        return hits.Count;
    }

    /// <summary>Whether any collider overlaps a shape.</summary>
    public static bool Check(in ConvexShape shape, int layerMask = AllLayers, TriggerQuery triggers = TriggerQuery.Default)
    {
        Collider first = null!;
        return Overlap(shape, new Span<Collider>(ref first), layerMask, triggers) > 0;
    }

    public static int Overlap(
        in ConvexShape shape, Span<Collider> results, int layerMask = AllLayers, TriggerQuery triggers = TriggerQuery.Default)
    {
        var count = 0;
        foreach (var piece in BroadPhase.Near(shape.Bounds, layerMask, Includes(triggers)))
        {
            if (count < results.Length && !results[..count].Contains(piece.Collider) && shape.Overlaps(piece.Shape))
                results[count++] = piece.Collider;
        }

        return count;
    }

    /// <summary>Every collider that overlaps a shape, in a new list: for occasional use where no limit is known.</summary>
    public static List<Collider> OverlapAll(
        in ConvexShape shape, int layerMask = AllLayers, TriggerQuery triggers = TriggerQuery.Default)
    {
        var results = new List<Collider>();
        foreach (var piece in BroadPhase.Near(shape.Bounds, layerMask, Includes(triggers)))
        {
            if (!results.Contains(piece.Collider) && shape.Overlaps(piece.Shape))
                results.Add(piece.Collider);
        }

        return results;
    }

    /// <summary>With a mover given, only what that collider could collide with counts.</summary>
    internal static void Sweep(
        in ConvexShape shape,
        Vector3 direction,
        float maxDistance,
        int layerMask,
        TriggerQuery triggers,
        ref NearestHits hits,
        bool reportOverlaps,
        Collider? mover = null)
    {
        direction = direction.Normalized;
        if (!(maxDistance >= 0))
            return;

        maxDistance = MathF.Min(maxDistance, FarthestSweep);
        var start = shape.Bounds;
        var swept = new Bounds(start.Center + direction * (maxDistance / 2), start.Size + Vector3.Abs(direction) * maxDistance);
        foreach (var piece in BroadPhase.Near(swept, layerMask, Includes(triggers)))
        {
            if (mover?.CanTouch(piece.Collider) == false)
                continue;

            if (shape.Overlaps(piece.Shape))
            {
                if (reportOverlaps)
                    hits.Add(new CastHit(piece.Collider, piece.Shape.ClosestPoint(shape.Center), -direction, 0));
            }
            else if (shape.Sweep(piece.Shape, direction, maxDistance, out var hit))
            {
                hits.Add(hit with { Collider = piece.Collider });
            }
        }
    }

    private static bool Includes(TriggerQuery triggers) =>
        triggers == TriggerQuery.Default ? QueriesHitTriggers : triggers == TriggerQuery.Include;
}
