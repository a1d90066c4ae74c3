/*
 * Hands out and takes back scene objects, and keeps one pool for each template that has a
 * PoolableObject. A request for a copy goes to the template's pool first and falls back to an
 * ordinary copy when the pool returns null; templates without the component are copied by the
 * engine directly. Destroy works the other way round, parking a copy that has a pool and
 * destroying the rest. The two flags are raised only while a preload or an unpooled copy is being
 * made.
 */
namespace Kestrel;

/// <summary>Makes and destroys scene objects, reusing the copies of templates that carry a <see cref="PoolableObject"/>.</summary>
public static partial class ObjectPoolController
{
    /// <summary>
    /// Keyed by the template's scene object, not by its copies. PoolOf adds an entry when a
    /// template is first used.
    /// </summary>
    private static readonly Dictionary<SceneObject, ObjectPool> Pools = [];

    public static bool IsDuringPreload { get; private set; }

    public static bool IsDuringInstantiate { get; private set; }

    public static int GlobalSerialNumber { get; private set; }

    public static SceneObject Instantiate(SceneObject template) => template.TryGetComponent(out PoolableObject? poolable)
        ? PoolOf(poolable).GetPooledInstance() ?? InstantiateWithoutPool(template)
        : EngineObject.Instantiate(template);

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation) =>
        template.TryGetComponent(out PoolableObject? poolable)
            ? PoolOf(poolable).GetPooledInstance(position, rotation) ?? InstantiateWithoutPool(template, position, rotation)
            : EngineObject.Instantiate(template, position, rotation);

    /// <summary>Copies the component's whole object, and returns the copy's component of that type.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null, bool worldPositionStays = true) where T : Component
    {
        // This goes through the pooling overload, so the copy may be a reused one. The parent is
        // set afterwards, and a null parent leaves the copy at the top level.
        var copy = Instantiate(template.SceneObject);
        copy.Transform.SetParent(parent, worldPositionStays);
        return copy.GetComponent<T>()!;
    }

    public static SceneObject InstantiateWithoutPool(SceneObject template) =>
        InstantiateWithoutPool(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>An ordinary copy, which loses its <see cref="PoolableObject"/>.</summary>
    public static SceneObject InstantiateWithoutPool(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = Copy(template, position, rotation);
        if (copy.TryGetComponent(out PoolableObject? poolable))
        {
            // This has to be read before the component goes, as the setting is lost with it.
            if (poolable.doNotDestroyOnLoad)
                World.KeepAcrossLoads(copy);

            poolable.CreatedWithPoolController = true;
            EngineObject.Destroy(poolable);
        }

        return copy;
    }

    /// <summary>Parks a pooled copy and destroys anything else, sparing the pooled copies beneath it.</summary>
    public static void Destroy(SceneObject? obj)
    {
        // Null and objects that are already destroyed are ignored, so a repeated call does no
        // harm.
        if (!obj.IsAlive())
            return;

        // There are three cases: a copy with a pool is parked and stays alive, a poolable object
        // without a pool is destroyed as it stands, and an object with no PoolableObject has its
        // children dealt with first.
        var poolable = obj.GetComponent<PoolableObject>();
        if (poolable?.MyPool is { } pool)
        {
            pool.Park(poolable);
            return;
        }

        if (poolable is null)
        {
            // The children are copied to an array because detaching one changes the collection
            // being walked.
            foreach (var child in obj.Transform.Children.ToArray())
            {
                // A child still attached would be destroyed along with its parent, even if it had
                // just been parked. Once detached, it goes through Destroy itself, so pooled
                // copies are found at deeper levels too.
                child.SetParent(null);
                Destroy(child.SceneObject);
            }
        }

        EngineObject.Destroy(obj);
    }

    /// <summary>Fills the template's pool up to its <see cref="PoolableObject.preloadCount"/>.</summary>
    public static void Preload(SceneObject template)
    {
        if (!template.TryGetComponent(out PoolableObject? poolable))
        {
            Log.Warning($"Can not preload because template '{template.Name}' is not poolable");
            return;
        }

        var pool = PoolOf(poolable);
        IsDuringPreload = true;
        try
        {
            // Only the shortfall is made. With a preloadCount of 5 and 2 objects in the pool, the
            // loop runs 3 times; with 5 or more it does not run, so preloading again adds nothing.
            for (var missing = poolable.preloadCount - pool.GetObjectCount(); missing > 0; missing--)
                pool.PreloadInstance();
        }
        finally
        {
            IsDuringPreload = false;
        }
    }

    private static ObjectPool PoolOf(PoolableObject template) =>
        Pools.TryGetValue(template.SceneObject, out var pool) ? pool : Pools[template.SceneObject] = new(template.SceneObject);

    private static SceneObject Copy(SceneObject template, Vector3 position, Quaternion rotation)
    {
        // The flag covers just the engine's copying, and the finally block lowers it even if that
        // throws.
        IsDuringInstantiate = true;
        try
        {
            return EngineObject.Instantiate(template, position, rotation);
        }
        finally
        {
            IsDuringInstantiate = false;
        }
    }

    /// <summary>
    /// Static state can outlive a run, and pools left over would still be keyed by that run's
    /// templates.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Pools.Clear();
        GlobalSerialNumber = 0;
        IsDuringPreload = IsDuringInstantiate = false;
    }
}
