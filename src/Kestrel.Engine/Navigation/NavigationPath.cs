namespace Kestrel.Engine.Navigation;

public enum PathStatus
{
    Complete,

    /// <summary>The goal cannot be reached, and the path ends as near to it as a walker can get.</summary>
    Partial,

    /// <summary>One of the ends is not on the mesh. There are no corners.</summary>
    Invalid,
}

/// <summary>A way over the navigation mesh. Calculating into the same path again allocates nothing.</summary>
public sealed class NavigationPath
{
    /// <summary>The corners in walking order, beginning with the start.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    internal List<Vector3> Points { get; } = [];

    public void Clear()
    {
        Points.Clear();
        Status = PathStatus.Invalid;
    }
}
