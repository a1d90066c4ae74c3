using Kestrel.Engine.Content;

namespace Kestrel.Chunks;

/// <summary>Loads a chunk by instantiating a template.</summary>
public sealed class TemplateChunkLoader : IChunkLoader
{
    public string AddressableAssetEntryAddress = "";

    // The handle rather than the instance, so that an unload can overtake a load that is still under way.
    private AssetHandle<SceneObject>? _instance;

    public async Task Load(Action<bool> completionNotification)
    {
        var instance = _instance ??= Assets.InstantiateAsync(AddressableAssetEntryAddress);
        if (!await instance.Task.WasCancelled() && instance.IsValid)
            instance.Result!.SetActive(true);

        completionNotification(true);
    }

    public Task Unload()
    {
        _instance?.Release();
        _instance = null;
        return Task.CompletedTask;
    }
}
