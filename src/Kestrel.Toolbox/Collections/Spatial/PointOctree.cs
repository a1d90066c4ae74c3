using Kestrel.Engine.Rendering;

namespace Kestrel.Collections;

/// <summary>
/// Finds elements near a point or a line. Positions are asked for and never stored, so call <see cref="Resync"/> after
/// elements have moved.
/// </summary>
public partial class PointOctree<T>
{
    public const float DEFAULT_MINSIZE = 1;

    public const int CHILD_COUNT = 8;
    private const int GrowthLimit = 20;

    // How many octants the latest DrawAllBounds outlined, for all trees of the element type.
    private static int _nestCount;

    private readonly Func<T, Vector3> _getPositionFunc;
    private readonly IEqualityComparer<T> _comparer;
    private readonly float _minSize;
    private int _count;
    private Octant _root;

    public PointOctree(Func<T, Vector3> getPosFunc) : this(DEFAULT_MINSIZE, getPosFunc, null)
    {
    }

    public PointOctree(Func<T, Vector3> getPosFunc, IEqualityComparer<T>? comparer) : this(DEFAULT_MINSIZE, getPosFunc, comparer)
    {
    }

    public PointOctree(float minSize, Func<T, Vector3> getPosFunc) : this(minSize, getPosFunc, null)
    {
    }

    public PointOctree(float minSize, Func<T, Vector3> getPosFunc, IEqualityComparer<T>? comparer)
    {
        ArgumentNullException.ThrowIfNull(getPosFunc);
        if (!float.IsFinite(minSize) || minSize <= 0)
            throw new ArgumentOutOfRangeException(nameof(minSize), minSize, "The minimum size must be greater than 0.");

        _getPositionFunc = getPosFunc;
        _comparer = comparer ?? EqualityComparer<T>.Default;
        _minSize = minSize;
        _root = new(this, minSize, Vector3.Zero);
    }

    public int Count => _count;

    /// <summary>An element that is too far out to reach is left out, with an error in the log.</summary>
    public void Add(T obj) => Place(obj, _getPositionFunc(obj));

    public bool Contains(T obj) => _root.Contains(obj);

    public bool Remove(T obj)
    {
        if (!_root.Remove(obj))
            return false;

        _count--;
        _root = _root.ShrinkIfPossible(_minSize);
        return true;
    }

    public void Resync()
    {
        using var all = TempCollection.GetList<T>();
        using var positions = TempCollection.GetList<Vector3>();
        _root.GetAll(all);

        // Asked before anything moves, so that a failing position function loses nothing.
        foreach (var obj in all)
            positions.Add(_getPositionFunc(obj));

        for (var i = 0; i < all.Count; i++)
        {
            _root.Remove(all[i]);
            _count--;
            Place(all[i], positions[i]);
        }
    }

    public T[] GetNearby(Vector3 position, float maxDistance)
    {
        using var found = TempCollection.GetList<T>();
        GetNearby(found, position, maxDistance);
        return found.ToArray();
    }

    /// <returns>How many elements were added to the collection.</returns>
    public int GetNearby(ICollection<T> coll, Vector3 position, float maxDistance) =>
        _root.GetNearby(coll, position, maxDistance);

    public T[] GetNearby(Ray ray, float maxDistance)
    {
        using var found = TempCollection.GetList<T>();
        GetNearby(found, ray, maxDistance);
        return found.ToArray();
    }

    /// <summary>Within the octants that the ray meets, distance is measured to its whole line, behind the origin too.</summary>
    /// <returns>How many elements were added to the collection.</returns>
    public int GetNearby(ICollection<T> coll, Ray ray, float maxDistance) => _root.GetNearby(coll, ray, maxDistance);

    /// <summary>Outlines each octant in <see cref="Markers"/>, from blue at the root to red deep down.</summary>
    public void DrawAllBounds()
    {
        _nestCount = 0;
        _root.DrawAllBounds(0);
    }

    /// <summary>Marks each element in <see cref="Markers"/>, from green in small octants to blue in large ones.</summary>
    public void DrawAllObjects() => _root.DrawAllObjects();

    private void Place(T obj, Vector3 position)
    {
        for (var attempt = 0; attempt <= GrowthLimit; attempt++)
        {
            if (_root.Add(obj, position))
            {
                _count++;
                return;
            }

            _root = _root.Grow(position);
        }

        Log.Error($"Aborted Add operation as it seemed to be going on forever ({GrowthLimit}) attempts at growing the octree.");
    }
}
