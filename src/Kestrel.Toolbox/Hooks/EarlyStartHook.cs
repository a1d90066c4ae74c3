namespace Kestrel.Hooks;

/// <summary>Runs callbacks once, after a scene object's components have woken and before its first update.</summary>
public sealed class EarlyStartHook : Behaviour
{
    private Action? _callback;

    public static void Invoke(SceneObject sceneObject, Action? callback)
    {
        if (callback is null)
            return;

        // A hook that has started stays attached until the frame ends, but will call nobody again.
        var hook = sceneObject.GetComponents<EarlyStartHook>().Find(static hook => !hook.HasStarted);
        (hook ?? sceneObject.AddComponent<EarlyStartHook>())._callback += callback;
    }

    protected override void OnStart()
    {
        _callback?.Invoke();
        Destroy(this);
    }
}
