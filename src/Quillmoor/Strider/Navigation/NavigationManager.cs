using Kestrel.Engine.Navigation;

namespace Quillmoor;

/// <summary>Plans characters' paths over the navigation mesh.</summary>
public static class NavigationManager
{
    private const float ShortestPath = 0.001f;
    private const float FirstSnapRadius = 0.001f;
    private const float SnapRadiusStep = 0.05f;

    /// <summary>The corners to visit, without the start. Ends that are off the mesh are moved onto it; empty if that fails.</summary>
    public static Vector3[] GetPointsArray(Vector3 startPosition, Vector3 targetPosition, Strider.Char? character = null)
    {
        var (start, target) = (startPosition, targetPosition);
        var path = new NavigationPath();
        if (!NavigationMesh.CalculatePath(start, target, path))
        {
            var reach = Vector3.Distance(start, target);
            if (TrySnap(startPosition, reach, out var nearStart))
                start = nearStart;

            if (reach <= ShortestPath || !TrySnap(targetPosition, reach, out target))
            {
                Log.Warning($"No path could be calculated between {start.ToText()} and {target.ToText()}");
                return [];
            }

            NavigationMesh.CalculatePath(start, target, path);
        }

        return path.Corners switch
        {
            [] => [target],
            [var first, _, ..] when Maths.Approximately(first.X, start.X) && Maths.Approximately(first.Z, start.Z) => [.. path.Corners.Skip(1)],
            _ => [.. path.Corners],
        };
    }

    /// <summary>The nearest point of the mesh, looked for in ever wider circles that stay closer than the other end.</summary>
    private static bool TrySnap(Vector3 point, float reach, out Vector3 snapped)
    {
        for (var radius = FirstSnapRadius; radius < reach; radius += SnapRadiusStep)
        {
            if (NavigationMesh.TryFindNearest(point, radius, out snapped))
                return true;
        }

        snapped = point;
        return false;
    }

    /// <summary>A random place that can be walked to in a straight line from the point.</summary>
    public static Vector3 GetPointNear(Vector3 point, float minDistance, float maxDistance)
    {
        var candidate = point + (Rng.InsideUnitCircle * Rng.Range(minDistance, maxDistance)).OnGround();
        if (!NavigationMesh.Raycast(point, candidate, out var reached))
            return candidate;

        return reached == Vector3.Zero ? point : reached;
    }
}
