namespace Kestrel.UI.Pooling;

/// <summary>Reuses copies of one template, the longest idle first.</summary>
public sealed class Pool(PoolableSceneObject template)
{
    private readonly List<PoolableSceneObject> _instanceQueue = [];

    public PoolableSceneObject Template => template;

    /// <param name="parent">For a new copy only: one that is reused stays where it was.</param>
    public PoolableSceneObject Spawn(Transform? parent = null)
    {
        // An instance that never woke gets no destroy step to leave the queue by.
        _instanceQueue.RemoveAll(static idle => !idle.IsAlive());
        PoolableSceneObject instance;
        if (_instanceQueue.Count == 0)
        {
            instance = EngineObject.Instantiate(template, parent);
            instance.SourcePool = this;
        }
        else
        {
            instance = _instanceQueue[0];
            _instanceQueue.RemoveAt(0);
        }

        if (template.SceneObject.ActiveSelf)
            instance.SceneObject.SetActive(true);

        instance.OnPoolableSpawned();
        return instance;
    }

    public T Spawn<T>(Transform? parent = null)
        where T : PoolableSceneObject => (T)Spawn(parent);

    public void Despawn(PoolableSceneObject instance)
    {
        instance.OnPoolableDespawn();
        instance.SceneObject.SetActive(false);
        _instanceQueue.Add(instance);
    }

    public void RemoveInstance(PoolableSceneObject instance) => _instanceQueue.Remove(instance);
}
