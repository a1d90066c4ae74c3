using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.Content;

namespace Knotwork;

/// <summary>
/// The table through which variable sets write assets as text and find them again. Every asset of the content counts as
/// listed under its own identifier, so nobody keeps the table by hand.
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

    /// <param name="wanted">Tells a template from its root, which share an identifier.</param>
    public EngineObject? GetAssetForGUID(string guid, Type? wanted = null) =>
        _cacheEntries.Find(entry => entry.GUID == guid)?.Asset ?? LoadFromContent(guid, wanted ?? typeof(EngineObject));

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckInstance();
    }

    private static EngineObject? LoadFromContent(string identifier, Type wanted)
    {
        try
        {
            var asset = Assets.TryLoad<EngineObject>(identifier);
            return asset is Template template && wanted == typeof(SceneObject) ? template.Root : asset;
        }
        catch (AssetNotFoundException)
        {
            return null;
        }
    }

    // An asset that is written in place, in a scene say, has an identifier but cannot be loaded by it.
    private string? FindGUID(EngineObject asset) =>
        Assets.IdentifierOf(asset) is { } identifier && LoadFromContent(identifier, asset.GetType()) == asset
            ? identifier
            : _cacheEntries.Find(entry => entry.Asset == asset)?.GUID;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        _instance = null;
        OnAssetObjectCacheInstanceAvailable = null;
    }
}
