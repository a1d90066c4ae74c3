namespace Kestrel.Pathfinding;

/// <summary>How far the calculation of a path got.</summary>
public enum PathCalculateStatus
{
    Invalid = -1,
    Uncalculated = 0,
    Partial = 1,
    Success = 2,
}

/// <summary>A way through the world, as corners in walking order.</summary>
public interface IPath
{
    IReadOnlyList<Vector3> Waypoints { get; }

    PathCalculateStatus Status { get; }
}

/// <summary>Calculates paths.</summary>
public interface IPathSeeker
{
    IPath CreatePath(Vector3 target);

    /// <summary>Whether this seeker can work with that kind of path.</summary>
    bool ValidPath(IPath? path);

    void CalculatePath(IPath path);
}

/// <summary>Walks along paths.</summary>
public interface IPathFollower
{
    bool IsTraversing { get; }

    void SetPath(IPath path);

    void ResetPath();

    void StopPath();

    void ResumePath();
}

/// <summary>Finds its own way and walks it.</summary>
public interface IPathAgent : IPathSeeker, IPathFollower
{
    void PathTo(Vector3 target);

    void PathTo(IPath path);
}

/// <summary>A path was given to something that works with another kind.</summary>
public sealed class PathArgumentException() : ArgumentException("IPath is not supported by this PathSeeker.");
