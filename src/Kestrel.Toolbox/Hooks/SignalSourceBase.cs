namespace Kestrel.Hooks;

/// <summary>Watches a scene object by putting hooks on it as they are needed. Without an object, subscribing does nothing.</summary>
public abstract class SignalSourceBase(SceneObject? signalSource) : ISceneObjectSource
{
    public SceneObject? SignalSource => signalSource;

    SceneObject ISceneObjectSource.sceneObject => signalSource.OrNull()!;

    Transform ISceneObjectSource.transform => signalSource.OrNull()?.Transform!;

    protected T? Hook<T>() where T : ListenerHook => signalSource.OrNull()?.GetOrAddComponent<T>();

    protected T? ExistingHook<T>() where T : ListenerHook => signalSource?.GetComponent<T>();
}
