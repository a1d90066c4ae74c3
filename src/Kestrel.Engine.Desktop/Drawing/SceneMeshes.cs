/*
 * Keeps Cells and Loose, the two collections that drawing reads, in step with the world. Events
 * only queue renderers in _changed; Update does the work. It queues loose renderers that may now
 * merge, sorts everything queued, and then refreshes each cell that lost or gained a member or has
 * an edited mesh. Refreshing last means that a cell is measured once, however many of its members
 * changed.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop;

/// <summary>
/// Sorts the enabled mesh renderers into merged cells and loose ones. Each starts out merged, comes loose when it moves, and is
/// merged again once it has been still for a while. A frame in which nothing changes never visits the merged ones.
/// </summary>
internal sealed class SceneMeshes
{
    private const float CellSize = 6;
    private const int StillFramesBeforeMerging = 300;

    /// <summary>
    /// Holds a renderer only while it is enabled and has a live mesh. An entry without a cell
    /// belongs to a loose renderer.
    /// </summary>
    private readonly Dictionary<MeshRenderer, Entry> _entries = [];
    private readonly HashSet<MeshRenderer> _changed = [];
    private readonly HashSet<MergedCell> _staleCells = [];
    private bool _isListening;

    /// <summary>Raised with a region whose merged shadow casters have come, gone or changed.</summary>
    public event Action<Bounds>? ShadowsChanged;

    public Dictionary<CellKey, MergedCell> Cells { get; } = [];

    public HashSet<MeshRenderer> Loose { get; } = [];

    public void Update()
    {
        if (!_isListening)
            StartListening();

        // Sort edits Loose, so renderers are queued here and not sorted in the middle of this
        // loop.
        foreach (var renderer in Loose)
        {
            if (!StaysLoose(renderer))
                _changed.Add(renderer);
        }

        foreach (var renderer in _changed)
            Sort(renderer);

        _changed.Clear();
        foreach (var cell in Cells.Values)
        {
            if (cell.HasEditedMesh)
                _staleCells.Add(cell);
        }

        foreach (var cell in _staleCells)
            Refresh(cell);

        _staleCells.Clear();
    }

    /// <summary>
    /// A renderer that has never moved has no LastMovedAt and can merge at once. One that last
    /// moved in frame 1000 stays loose through frame 1299.
    /// </summary>
    private static bool StaysLoose(MeshRenderer renderer) =>
        renderer is { Mesh.IsDynamic: true } or { SortingLayer: not 0 } or { SortingOrder: not 0 }
        || (renderer.LastMovedAt is { } frame && Clock.FrameCount - frame < StillFramesBeforeMerging);

    private static CellKey KeyOf(MeshRenderer renderer)
    {
        var (centre, size) = renderer.Bounds;
        // A renderer wider than a cell is keyed by its instance id, so that it does not stretch a
        // shared cell. Others go by their centre: X 13 and Z -1 give (2, -1, 0). Height plays no
        // part.
        var place = Math.Max(size.X, size.Z) > CellSize
            ? (0, 0, renderer.InstanceId)
            : (Maths.FloorToInt(centre.X / CellSize), Maths.FloorToInt(centre.Z / CellSize), 0);
        return new CellKey(place, renderer.Material, renderer.SceneObject.Layer, renderer.ColourClass, renderer.CastsShadow);
    }

    private void StartListening()
    {
        _isListening = true;
        MeshRenderer.Changed += renderer => _changed.Add(renderer);
        // Renderers that existed before the handler was added are queued here. One that is
        // reported twice is still queued once, as this is a set.
        _changed.UnionWith(World.FindAll<MeshRenderer>());
    }

    private void Sort(MeshRenderer renderer)
    {
        // Sorting starts afresh: the renderer leaves its old place first, even if it then returns
        // to the same cell.
        if (_entries.TryGetValue(renderer, out var entry) && entry.Cell is { } oldCell)
        {
            oldCell.Members.Remove(renderer);
            _staleCells.Add(oldCell);
            entry.Cell = null;
        }

        Loose.Remove(renderer);
        if (!renderer.IsActiveAndEnabled || !renderer.Mesh.IsAlive())
        {
            // Ending the subscription stops a dropped renderer from queueing itself when it moves.
            // If it comes back, it gets a new entry.
            if (_entries.Remove(renderer))
                renderer.Transform.Moved -= entry!.OnMoved;

            return;
        }

        if (entry is null)
        {
            _entries[renderer] = entry = new Entry(renderer, _changed);
            renderer.Transform.Moved += entry.OnMoved;
        }

        if (StaysLoose(renderer))
        {
            Loose.Add(renderer);
            return;
        }

        var key = KeyOf(renderer);
        if (!Cells.TryGetValue(key, out var cell))
            Cells[key] = cell = new MergedCell(key);

        cell.Members.Add(renderer);
        _staleCells.Add(cell);
        entry.Cell = cell;
    }

    private void Refresh(MergedCell cell)
    {
        // Read before Measure replaces it, because shadows must also be redrawn where members used
        // to be. A new cell still has default bounds, and including those would stretch the region
        // to the world's origin.
        var before = cell.Bounds;
        cell.Measure();
        if (cell.Key.CastsShadow)
            ShadowsChanged?.Invoke(before == default ? cell.Bounds : before.Including(cell.Bounds));

        if (cell.Members.Count > 0)
            return;

        // An emptied cell goes only after its old region has been reported.
        Cells.Remove(cell.Key);
        cell.Dispose();
    }

    private sealed class Entry(MeshRenderer renderer, HashSet<MeshRenderer> changed)
    {
        public MergedCell? Cell { get; set; }

        public void OnMoved()
        {
            // Each move restarts the wait for merging. Only a merged renderer needs queueing,
            // since Update checks the loose ones itself.
            renderer.LastMovedAt = Clock.FrameCount;
            if (Cell is not null)
                changed.Add(renderer);
        }
    }
}
