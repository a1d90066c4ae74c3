/*
 * Keeps two lists of what has been loaded, one of handles and one of references, and empties both
 * through ReleaseAssets on destruction. Loading registers a reference by itself, while handles
 * obtained elsewhere must be registered by the caller.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.UI;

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
        // Registered only after the load succeeds, so a load that throws leaves no entry behind.
        RegisterLoadedAsset(assetReference);
        return asset;
    }

    public void RegisterLoadedAsset(AssetHandle assetOperationHandle)
    {
        // An invalid handle is dropped silently, so the lists hold only entries that were valid
        // when added.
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
        // Remove takes out one entry. A handle registered twice stays listed once and is released
        // again later.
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
        // Clearing after the release lets ReleaseAssets run again without releasing anything
        // twice.
        _loadedAssetOperationHandles.Clear();
        _loadedAssetReferences.ForEach(reference => reference.ReleaseAsset());
        _loadedAssetReferences.Clear();
    }

    /// <summary>
    /// A subclass that overrides this must call the base, or its assets stay loaded.
    /// </summary>
    protected override void OnDestroy() => ReleaseAssets();

    /// <summary>Loads an asset, and cancels the caller if the view was destroyed meanwhile.</summary>
    protected async Task<T> LoadWhileAlive<T>(AssetReference assetReference) where T : class
    {
        var asset = await LoadAssetReference<T>(assetReference);
        if (this.IsAlive())
            return asset;

        // OnDestroy has already emptied the lists by now, and the load then registered this
        // reference afterwards, so nothing else would release it.
        ReleaseLoadedAsset(assetReference);
        throw new OperationCanceledException();
    }

    /// <summary>Loads a piece of interface and puts a copy on a layer. The copy is the caller's to destroy.</summary>
    protected async Task<RectTransform?> AddToLayer(AssetReference template, UILayerModel layer) =>
        new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>())
            .InstantiateItemOnLayer(layer, await LoadWhileAlive<RectTransform>(template));
}
