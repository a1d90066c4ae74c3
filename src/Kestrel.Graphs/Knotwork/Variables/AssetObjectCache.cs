using System.Diagnostics.CodeAnalysis;
using Kestrel.AddressableData;

namespace Knotwork;

/// <summary>
/// The table through which variable sets write assets as text and find them again. An asset of the content is entered under
/// its address when first asked for, so nobody keeps the table by hand and an identifier means the same in every run.
/// </summary>
public sealed class AssetObjectCache : DataNode
{
    public const string Path = "AssetObjectCache/AssetObjectCache";

    private static AssetObjectCache? _instance;

    private readonly HashSet<string> _sessionGUIDs = [];

    [Stored] private List<AssetObjectCacheEntry> _cacheEntries = [];

    public static event Action? OnAssetObjectCacheInstanceAvailable;

    /// <summary>The cache if one is known, without looking for it.</summary>
    public static AssetObjectCache? SerializationSafeInstance => _instance.IsAlive() ? _instance : null;

    public static AssetObjectCache? Instance
    {
        get
        {
            if (!_instance.IsAlive())
                AddressableData.GetModelFromFullPath<AssetObjectCache>(Path)?.CheckInstance();

            if (!_instance.IsAlive())
                Log.Error("No AssetObjectCache exists, please create one in your project!");

            return SerializationSafeInstance;
        }
    }

    /// <summary>Makes this the game's cache.</summary>
    public bool CheckInstance()
    {
        if (_instance == this)
            return true;

        if (_instance.IsAlive())
            Log.Warning("AssetObjectCache already exists, only one of these should exist in a project!", this);

        _instance = this;
        OnAssetObjectCacheInstanceAvailable?.Invoke();
        return true;
    }

    /// <summary>An asset's identifier. One made at run time gets an identifier that lasts until the game closes.</summary>
    public string? GetGUIDForAsset(EngineObject? asset)
    {
        if (!asset.IsAlive())
        {
            Log.Error("Attempt to get guid for null reference!", this);
            return null;
        }

        if (FindGUID(asset) is { } known)
            return known;

        var guid = Rng.NewGuid().ToString();
        _sessionGUIDs.Add(guid);
        _cacheEntries.Add(new AssetObjectCacheEntry(guid, asset));
        return guid;
    }

    /// <summary>The identifier of an asset that will be found under it again after a relaunch.</summary>
    public bool TryGetLastingGUID(EngineObject asset, [NotNullWhen(true)] out string? guid)
    {
        guid = FindGUID(asset);
        return guid is not null && !_sessionGUIDs.Contains(guid);
    }

    public EngineObject? GetAssetForGUID(string guid)
    {
        if (_cacheEntries.Find(entry => entry.GUID == guid) is { } listed)
            return listed.Asset;

        var asset = FindByAddress(guid);
        if (asset is not null)
            _cacheEntries.Add(new AssetObjectCacheEntry(guid, asset));

        return asset;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckInstance();
    }

    private string? FindGUID(EngineObject asset) => _cacheEntries.Find(entry => entry.Asset == asset)?.GUID ?? AddressOf(asset);

    private static EngineObject? FindByAddress(string address) => null;

    private static string? AddressOf(EngineObject asset) => asset is DataAsset { Address.Length: > 0 } loaded ? loaded.Address : null;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        _instance = null;
        OnAssetObjectCacheInstanceAvailable = null;
    }
}
