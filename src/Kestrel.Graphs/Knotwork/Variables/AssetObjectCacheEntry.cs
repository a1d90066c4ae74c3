namespace Knotwork;

/// <summary>An asset and the identifier under which variable sets write it.</summary>
public sealed class AssetObjectCacheEntry(string guid, EngineObject? asset)
{
    [Stored] private string _guid = guid;
    [Stored] private EngineObject? _asset = asset;

    private AssetObjectCacheEntry() : this("", null)
    {
    }

    public string GUID => _guid;
    public EngineObject? Asset => _asset;
}
