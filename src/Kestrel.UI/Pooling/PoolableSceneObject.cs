namespace Kestrel.UI.Pooling;

/// <summary>Base of the objects that a <see cref="Pool"/> hands out.</summary>
public class PoolableSceneObject : Behaviour
{
    public Pool? SourcePool { get; set; }

    public virtual void OnPoolableSpawned() { }

    public virtual void OnPoolableDespawn() { }

    public void Despawn() => (SourcePool ?? throw new InvalidOperationException($"{Name} did not come from a pool.")).Despawn(this);

    protected override void OnDestroy() => SourcePool?.RemoveInstance(this);
}
