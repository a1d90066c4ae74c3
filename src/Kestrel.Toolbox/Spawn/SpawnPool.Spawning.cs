/*
 * Spawns copies of templates and takes them back. The overloads differ in how they find a cache,
 * by index, name, template or id, and then share one path: the cache supplies a controller and
 * Announce tells the handlers. Despawn runs the other way, telling the handlers first and then
 * letting the cache park the copy. Purge drops a copy from its cache with no message to handlers.
 * The lookups depend on the caches registered in the pool's two collections.
 */
using Kestrel.Utils;

namespace Kestrel.Spawn;

// The forms without a position put the copy where its parent is, or else at the origin.
public partial class SpawnPool
{
    public SceneObject? SpawnByIndex(int index, Transform? par = null) => SpawnByIndex(index, PositionOf(par), RotationOf(par), par);

    /// <summary>
    /// The index follows registration order, and one out of range throws where an unknown name or
    /// id gives null. With three caches, 0 to 2 are accepted and 3 throws.
    /// </summary>
    public SceneObject? SpawnByIndex(int index, Vector3 position, Quaternion rotation, Transform? par = null) =>
        index >= 0 && index < Count
            ? Announce(_registeredTemplates[index].Spawn(position, rotation, par))?.SceneObject
            : throw new IndexOutOfRangeException();

    public SceneObject? Spawn(string sname, Transform? par = null) => Spawn(sname, PositionOf(par), RotationOf(par), par);

    /// <summary>
    /// An unknown name gives null, and no handler is told.
    /// </summary>
    public SceneObject? Spawn(string sname, Vector3 position, Quaternion rotation, Transform? par = null) =>
        Announce(CacheNamed(sname)?.Spawn(position, rotation, par))?.SceneObject;

    public SceneObject? Spawn(SceneObject? template, Transform? par = null) => SpawnAsController(template, par)?.SceneObject;

    public SceneObject? Spawn(SceneObject? template, Vector3 position, Quaternion rotation, Transform? par = null) =>
        SpawnAsController(template, position, rotation, par)?.SceneObject;

    public SpawnedObjectController? SpawnAsController(SceneObject? template, Transform? par = null) =>
        SpawnAsController(template, PositionOf(par), RotationOf(par), par);

    /// <summary>A template without a cache gives a fresh copy, which is destroyed when it is killed.</summary>
    public SpawnedObjectController? SpawnAsController(SceneObject? template, Vector3 position, Quaternion rotation, Transform? par = null)
    {
        // A null or destroyed template is answered with null and not with an exception.
        if (!template.IsAlive())
            return null;

        return Announce(FindTemplateCache(template) is { } cache
            ? cache.Spawn(position, rotation, par)
            : SpawnFresh(template, position, rotation, par));
    }

    public SceneObject? SpawnByTemplateId(int templateId, Transform? par = null) =>
        SpawnAsControllerByTemplateId(templateId, par)?.SceneObject;

    public SceneObject? SpawnByTemplateId(int templateId, Vector3 position, Quaternion rotation, Transform? par = null) =>
        SpawnAsControllerByTemplateId(templateId, position, rotation, par)?.SceneObject;

    public SpawnedObjectController? SpawnAsControllerByTemplateId(int templateId, Transform? par = null) =>
        SpawnAsControllerByTemplateId(templateId, PositionOf(par), RotationOf(par), par);

    /// <summary>
    /// An id without a cache gives null. No fresh copy can be made as in SpawnAsController, because
    /// an id alone supplies no template to copy.
    /// </summary>
    public SpawnedObjectController? SpawnAsControllerByTemplateId(
        int templateId, Vector3 position, Quaternion rotation, Transform? par = null) =>
        Announce(_templateToCache.GetValueOrDefault(templateId)?.Spawn(position, rotation, par));

    /// <summary>Tells the pool's handlers of a spawn, then the copy's.</summary>
    public void SignalSpawned(SpawnedObjectController controller)
    {
        // The static lambda captures nothing and gets the controller as an argument, so one
        // delegate serves both broadcasts and no closure is allocated for each spawn.
        Action<IOnSpawnHandler, SpawnedObjectController> tell = static (handler, copy) => handler.OnSpawn(copy);
        Messaging.Broadcast(SceneObject, controller, tell);
        Messaging.Broadcast(controller.SceneObject, controller, tell);
    }

    /// <summary>Parks a copy. False unless one of this pool's caches counts it as spawned.</summary>
    public bool Despawn(SpawnedObjectController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        // Both tests are needed. Another pool may cache the same template, so a known id does not
        // prove that the copy belongs here; only the cache's list of active copies does. A fresh
        // copy made without a cache is refused in the same way.
        if (!_templateToCache.TryGetValue(controller.TemplateID, out var cache) || !cache.ContainsActive(controller))
            return false;

        Action<IOnDespawnHandler, SpawnedObjectController> tell = static (handler, copy) => handler.OnDespawn(copy);
        Messaging.Broadcast(SceneObject, controller, tell);
        Messaging.Broadcast(controller.SceneObject, controller, tell);
        // Comes after the broadcasts, so that handlers still find the copy counted as spawned and
        // can read its state before it is parked.
        cache.Despawn(controller);
        return true;
    }

    /// <summary>Forgets a copy without touching it.</summary>
    public bool Purge(SpawnedObjectController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        // The result is false when no cache has the controller's template id, or when the cache
        // itself reports that it purged nothing.
        return _templateToCache.TryGetValue(controller.TemplateID, out var cache) && cache.Purge(controller);
    }

    public bool Purge(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        // An object that carries no controller gives false, since nothing links it to a cache.
        return obj.TryGetComponent(out SpawnedObjectController? controller) && Purge(controller);
    }

    private static Vector3 PositionOf(Transform? parent) => parent?.Position ?? Vector3.Zero;

    private static Quaternion RotationOf(Transform? parent) => parent?.Rotation ?? Quaternion.Identity;

    private SpawnedObjectController SpawnFresh(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        // The template may already carry a controller, in which case the copy's own is reused and
        // no second one is added.
        var controller = Instantiate(template, position, rotation, parent).GetOrAddComponent<SpawnedObjectController>();
        controller.Init(this, template.InstanceId);
        // Initialised and marked as spawned before it is returned, because the caller announces it
        // at once and handlers must not meet a half-prepared controller.
        controller.SetSpawned();
        return controller;
    }

    /// <summary>
    /// Each spawn path ends here exactly once, so handlers hear of a copy a single time. Null, from
    /// a missing cache or from a cache that supplied no copy, passes through without a message.
    /// </summary>
    private SpawnedObjectController? Announce(SpawnedObjectController? controller)
    {
        if (controller is not null)
            SignalSpawned(controller);

        return controller;
    }
}
