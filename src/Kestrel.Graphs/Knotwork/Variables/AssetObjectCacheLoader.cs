namespace Knotwork;

/// <summary>Announces the asset cache as soon as the data layer can find it.</summary>
public sealed class AssetObjectCacheLoader : Behaviour
{
    protected override void OnStart() => AnnounceCache().Forget();

    private async Task AnnounceCache()
    {
        while (!AddressableData.IsInit)
            await Wait.NextFrame(DestroyToken);

        AssetObjectCache.Instance?.CheckInstance();
    }
}
