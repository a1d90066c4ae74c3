using Kestrel.Engine.Content;

namespace Quillmoor.AssetManagement;

/// <summary>A component that owns what it loads, and releases it all when it is destroyed.</summary>
public class AssetManagingView : Behaviour
{
    private readonly List<AssetHandle> _loadedAssetOperationHandles = [];
    private readonly List<AssetReference> _loadedAssetReferences = [];

    public IReadOnlyList<AssetHandle> LoadedAssetOperationHandles => _loadedAssetOperationHandles;
    public IReadOnlyList<AssetReference> LoadedAssetReferences => _loadedAssetReferences;

    public async Task<T> LoadAssetReference<T>(AssetReference assetReference) where T : class
    {
        var asset = await assetReference.LoadAssetAsync<T>();
        RegisterLoadedAsset(assetReference);
        return asset;
    }

    public void RegisterLoadedAsset(AssetHandle assetOperationHandle)
    {
        if (assetOperationHandle.IsValid)
            _loadedAssetOperationHandles.Add(assetOperationHandle);
    }

    public void RegisterLoadedAsset(AssetReference assetReference)
    {
        if (assetReference.IsValid)
            _loadedAssetReferences.Add(assetReference);
    }

    public void ReleaseLoadedAsset(AssetHandle assetOperationHandle)
    {
        assetOperationHandle.Release();
        _loadedAssetOperationHandles.Remove(assetOperationHandle);
    }

    public void ReleaseLoadedAsset(AssetReference assetReference)
    {
        assetReference.ReleaseAsset();
        _loadedAssetReferences.Remove(assetReference);
    }

    public void ReleaseAssets()
    {
        _loadedAssetOperationHandles.ForEach(handle => handle.Release());
        _loadedAssetOperationHandles.Clear();
        _loadedAssetReferences.ForEach(reference => reference.ReleaseAsset());
        _loadedAssetReferences.Clear();
    }

    protected override void OnDestroy() => ReleaseAssets();
}
