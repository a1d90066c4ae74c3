using Kestrel.Hooks;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>Makes its object the root of an entity: a subtree whose parts find each other, whatever branch they sit on.</summary>
public partial class BriskEntity : BriskComponent, INameable
{
    private readonly EngineObjectNameCache _nameCache;

    public BriskEntity() => _nameCache = new EngineObjectNameCache(this);

    public static EntityPool Pool { get; private set; } = new();

    public bool IsAwake { get; private set; }

    /// <summary>The cached name, which misses a rename through the engine until <see cref="SetDirty"/>.</summary>
    public virtual string name { get => _nameCache.Name; set => _nameCache.Name = value; }

    string INameable.Name { get => name; set => name = value; }

    public virtual bool CompareName(string? nm) => _nameCache.CompareName(nm);

    public virtual void SetDirty() => _nameCache.SetDirty();

    protected override void OnWake()
    {
        if (GetComponent<BriskEntity>() != this)
        {
            Log.Error($"{Transform.Path} is already an entity, so its {GetType().Name} is removed.", this);
            Destroy(this);
            return;
        }

        MultiTagHelper.AddTag(SceneObject, BriskConstants.TagRoot);
        Pool.AddReference(this);
        base.OnWake();
        IsAwake = true;

        var handlers = Messaging.CreateBroadcastToken<IEntityAwakeHandler>(
            SceneObject, includeInactiveObjects: true, includeDisabledComponents: true);
        if (handlers is { Count: > 0 })
            EarlyStartHook.Invoke(SceneObject, () => handlers.Invoke(handler => handler.OnEntityAwake(this)));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Pool.RemoveReference(this);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Pool = new EntityPool();
}

/// <summary>Hears once, before the first update, that the entity above it has woken. Inactive handlers hear it too.</summary>
public interface IEntityAwakeHandler
{
    void OnEntityAwake(BriskEntity entity);
}
