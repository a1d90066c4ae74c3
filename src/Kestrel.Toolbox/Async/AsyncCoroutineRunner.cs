using Kestrel.Utils;

namespace Kestrel.Async;

/// <summary>A host for coroutines that belong to no scene, made when first asked for.</summary>
public sealed class AsyncCoroutineRunner : Behaviour
{
    private static AsyncCoroutineRunner? _instance;

    public static AsyncCoroutineRunner Instance => _instance =
        _instance.OrNull() ?? SceneObjectUtil.CreatePersistent(nameof(AsyncCoroutineRunner)).AddComponent<AsyncCoroutineRunner>();

    protected override void OnWake() => World.KeepAcrossLoads(SceneObject);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;
}
