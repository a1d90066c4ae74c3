namespace Kestrel.Engine.Navigation;

/// <summary>
/// Where characters can walk: the ground of every enabled <see cref="NavigationSurface"/>, less every
/// <see cref="NavigationObstacle"/>, kept a quarter of a unit from edges and walls. All ground is area 0.
/// </summary>
public static class NavigationMesh
{
    public const int AllAreas = ~0;

    /// <summary>The greatest difference in height that is walked over. Anything higher has to be climbed.</summary>
    public const float StepHeight = 0.4f;

    /// <summary>Solids higher than this above the ground are walked under.</summary>
    public const float Headroom = 1.5f;

    private const int GroundArea = 1;

    // How far the end of a path may lie from the mesh and still count as on it.
    private const float EndReach = 2;
    private const float EndReachSideways = 0.75f;

    private static readonly HashSet<NavigationContributor> Changed = [];
    private static GroundGrid _grid = new();
    private static PathSearch? _search;

    private static GroundGrid Grid
    {
        get
        {
            foreach (var contributor in Changed)
                contributor.Apply(_grid);
            Changed.Clear();
            return _grid;
        }
    }

    /// <summary>Returns true for a complete or a partial path.</summary>
    public static bool CalculatePath(Vector3 start, Vector3 goal, NavigationPath path, int areaMask = AllAreas)
    {
        path.Clear();
        var (startCell, goalCell) = (CellUnder(start), CellUnder(goal));
        if ((areaMask & GroundArea) == 0 || !startCell.Exists || !goalCell.Exists)
            return false;

        _search ??= new PathSearch(Grid);
        var arrives = _search.Find(startCell, startCell.Clamp(start), goalCell, goalCell.Clamp(goal), path.Points);
        path.Status = arrives ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }

    /// <summary>Finds the nearest point of the mesh within a distance.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var cell = Grid.Nearest(point, maxDistance, maxDistance);
        nearest = cell.Exists ? cell.Clamp(point) : point;
        return cell.Exists;
    }

    /// <summary>
    /// Follows the mesh straight from start towards end, and returns true when an edge stops it. <paramref name="reached"/>
    /// is where it ended either way; a start that is off the mesh is stopped where it is.
    /// </summary>
    public static bool Raycast(Vector3 start, Vector3 end, out Vector3 reached)
    {
        reached = start;
        var cell = CellUnder(start);
        return !cell.Exists || !Grid.Walk(ref cell, cell.Clamp(start), end, out reached);
    }

    internal static GroundCell CellUnder(Vector3 point) => Grid.Nearest(point, EndReach, EndReachSideways);

    internal static void NoteChange(NavigationContributor contributor)
    {
        // What comes and goes between two queries must not be kept, or a world where nobody asks the way would hoard it.
        if (contributor.IsActiveAndEnabled)
        {
            Changed.Add(contributor);
        }
        else
        {
            Changed.Remove(contributor);
            contributor.Apply(_grid);
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Changed.Clear();
        _grid = new GroundGrid();
        _search = null;
    }
}
