/*
 * Adapts the engine's navigation path to IPath: a calculation fills the wrapped mesh path, from
 * which waypoints and status are then read.
 */
using Kestrel.Engine.Navigation;

namespace Kestrel.Pathfinding;

/// <summary>A path over the navigation mesh. It counts as invalid until it has been calculated.</summary>
public sealed class EnginePath : IPath
{
    public Vector3 Target { get; set; }

    public IReadOnlyList<Vector3> Waypoints => MeshPath.Corners;

    public PathCalculateStatus Status => MeshPath.Status switch
    {
        PathStatus.Complete => PathCalculateStatus.Success,
        PathStatus.Partial => PathCalculateStatus.Partial,
        _ => PathCalculateStatus.Invalid,
    };

    internal NavigationPath MeshPath { get; } = new();

    public static EnginePath CreatePath(Vector3 target) => new() { Target = target };

    /// <summary>
    /// Set the target first, since changing it later does not recalculate anything.
    /// </summary>
    public static bool CalculatePath(Vector3 start, IPath path, int areaMask)
    {
        var own = Require(path);
        return NavigationMesh.CalculatePath(start, own.Target, own.MeshPath, areaMask);
    }

    /// <summary>
    /// Null and any other kind of path are refused with the same exception.
    /// </summary>
    internal static EnginePath Require(IPath? path) => path as EnginePath ?? throw new PathArgumentException();
}
