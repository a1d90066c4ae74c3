namespace Kestrel.Hooks;

/// <summary>Watches a scene object by putting hooks on it as they are needed. Without an object, subscribing does nothing.</summary>
public abstract class SignalSourceBase(SceneObject? signalSource) : ISceneObjectSource
{
    public SceneObject? SignalSource => signalSource;

    SceneObject ISceneObjectSource.sceneObject => signalSource.OrNull()!;

    Transform ISceneObjectSource.transform => signalSource.OrNull()?.Transform!;

    private readonly Dictionary<Type, ListenerHook> _hooks = [];

    protected T? Hook<T>() where T : ListenerHook
    {
        if (signalSource.OrNull()?.GetOrAddComponent<T>() is not { } hook)
            return null;

        _hooks[typeof(T)] = hook;
        return hook;
    }

    /// <summary>The hook of that kind that this source has put to use; a hook that others put there is theirs.</summary>
    protected T? ExistingHook<T>() where T : ListenerHook => _hooks.GetValueOrDefault(typeof(T)).OrNull() as T;
}
