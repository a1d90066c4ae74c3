namespace Kestrel.Pathfinding;

/// <summary>Steers a mover along the waypoints of any path. A path without waypoints gives a target of NaN.</summary>
public static class PathUtil
{
    public static bool IsDone(this IPath path) => path.Status != PathCalculateStatus.Uncalculated;

    /// <summary>The waypoint to head for. The index moves on by one once the mover has drawn level with its waypoint.</summary>
    public static Vector3 GetNextTarget(this IPath path, Vector3 currentPosition, ref int currentIndex)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Waypoints is not { Count: > 0 } waypoints)
            return Vector3.NaN;

        currentIndex = Math.Max(currentIndex, 0);
        if (currentIndex >= waypoints.Count - 1)
            return waypoints[^1];

        var (current, next) = (waypoints[currentIndex], waypoints[currentIndex + 1]);
        return Vector3.Dot(current - currentPosition, next - current) > 0 ? current : waypoints[++currentIndex];
    }

    /// <summary>As <see cref="GetNextTarget"/>, after skipping ahead to the waypoint that is nearest on the ground.</summary>
    public static Vector3 GetBestTarget(this IPath path, Vector3 currentPosition, ref int currentIndex)
    {
        ArgumentNullException.ThrowIfNull(path);
        var waypoints = path.Waypoints ?? [];
        var nearest = float.PositiveInfinity;
        for (var i = Math.Max(currentIndex, 0); i < waypoints.Count; i++)
        {
            var distance = (waypoints[i] - currentPosition).WithY(0).LengthSquared();
            if (distance < nearest)
                (nearest, currentIndex) = (distance, i);
        }

        return path.GetNextTarget(currentPosition, ref currentIndex);
    }

    public static Vector3 GetBestTarget(this IPath path, Vector3 currentPosition)
    {
        var index = 0;
        return path.GetBestTarget(currentPosition, ref index);
    }

    /// <summary>No path at all is infinitely long.</summary>
    public static float GetPathLength(this IPath? path)
    {
        if (path?.Waypoints is not { } waypoints)
            return float.PositiveInfinity;

        var length = 0f;
        for (var i = 1; i < waypoints.Count; i++)
            length += Vector3.Distance(waypoints[i - 1], waypoints[i]);

        return length;
    }
}
