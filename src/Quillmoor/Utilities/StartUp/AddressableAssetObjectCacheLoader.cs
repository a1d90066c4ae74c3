using Kestrel.Engine.Content;

namespace Quillmoor;

/// <summary>Loads the asset cache by reference and makes it the one that graphs use.</summary>
public sealed class AddressableAssetObjectCacheLoader : Behaviour
{
    [Stored] private AssetReference<AssetObjectCache> _assetReference = new();

    protected override void OnWake() => LoadCache().Forget();

    private async Task LoadCache()
    {
        QuillmoorDebugLog.DebugLogError("Loading AssetObjectCache");
        var cache = await _assetReference.LoadAssetAsync();
        cache.CheckInstance();
    }
}
