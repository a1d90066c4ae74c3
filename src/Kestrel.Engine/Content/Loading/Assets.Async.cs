using System.Runtime.CompilerServices;

namespace Kestrel.Engine.Content;

// Each of these completes in a later frame, even for an asset that is loaded already. A failure is logged and fails the handle.
public static partial class Assets
{
    private static readonly ConditionalWeakTable<SceneObject, AssetHandle> Instances = [];

    public static AssetHandle<T> LoadAsync<T>(string key) where T : class => Later(() => Load<T>(key));

    public static AssetHandle<T> LoadAsync<T>(AssetLocation location) where T : class => Later(() => Load<T>(location));

    public static AssetHandle<List<AssetLocation>> LocateAsync(string label) => Later(() => Locate(label));

    public static AssetHandle<SceneObject> InstantiateAsync(
        string key, Transform? parent = null, bool instantiateInWorldSpace = false) =>
        InstantiateAsync(key, parent, root => EngineObject.Instantiate(root, parent, instantiateInWorldSpace));

    public static AssetHandle<SceneObject> InstantiateAsync(
        string key, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        InstantiateAsync(key, parent, root => EngineObject.Instantiate(root, position, rotation, parent));

    /// <summary>Destroys an instance that the asset system made. False, and nothing is done, for any other object.</summary>
    public static bool ReleaseInstance(SceneObject? instance)
    {
        if (instance is null || !Instances.TryGetValue(instance, out var handle) || !handle.IsValid)
            return false;

        handle.Release();
        return true;
    }

    internal static AssetHandle<EngineObject> LoadWholeAsync(string key, Type type) => Later(() => LoadWhole(key, type));

    private static AssetHandle<SceneObject> InstantiateAsync(string key, Transform? parent, Func<SceneObject, SceneObject> copy)
    {
        var handle = new AssetHandle<SceneObject>();
        handle.OnRelease = () => EngineObject.Destroy(handle.Result);
        return LoadQueue.Start(handle, Steps());

        IEnumerable<LoadStep> Steps()
        {
            var root = Load<SceneObject>(key);
            handle.Progress = 0.5f;
            yield return LoadStep.Worked;

            // Whoever asked has gone meanwhile, and an instance would be left with no owner.
            if (!handle.IsValid || parent is { IsDestroyed: true })
            {
                handle.Cancel();
                yield break;
            }

            var instance = copy(root);
            Instances.Add(instance, handle);
            handle.Complete(instance);
            yield return LoadStep.Built;
        }
    }

    private static AssetHandle<T> Later<T>(Func<T> load)
    {
        var handle = new AssetHandle<T>();
        return LoadQueue.Start(handle, Steps());

        IEnumerable<LoadStep> Steps()
        {
            handle.Complete(load());
            yield break;
        }
    }
}
