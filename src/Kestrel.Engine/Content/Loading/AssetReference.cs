namespace Kestrel.Engine.Content;

/// <summary>Names an asset without loading it. It holds the handle of its own load, and is valid while that handle is.</summary>
public class AssetReference
{
    [Stored] private string _key = "";

    private AssetHandle? _handle;
    private AssetHandle<EngineObject>? _assetLoad;

    public AssetReference()
    {
    }

    /// <param name="key">The asset's identifier or address, with "#Name" after it for a sub-asset.</param>
    public AssetReference(string key)
    {
        _key = key;
    }

    public string Key
    {
        get => _key;
        internal set => _key = value;
    }

    /// <summary>True when it names an asset at all.</summary>
    public bool IsSet => _key.Length > 0;

    /// <summary>The address of the asset that it names, or empty.</summary>
    public string Address => IsSet ? Assets.Find(_key.Split('#')[0], AssetType)?.Address ?? "" : "";

    public bool IsValid => _handle is { IsValid: true };

    public bool IsDone => _handle is not { IsDone: false };

    /// <summary>The reference's own load, while it is valid.</summary>
    public AssetHandle? OperationHandle => IsValid ? _handle : null;

    /// <summary>The loaded asset while the reference is valid; for a template, its root object.</summary>
    public EngineObject? Asset => (_assetLoad is { IsValid: true } ? _assetLoad.Result : null) switch
    {
        Template template when AssetType != typeof(Template) => template.Root,
        var asset => asset,
    };

    /// <summary>What content may name here.</summary>
    protected internal virtual Type AssetType => typeof(EngineObject);

    /// <summary>Starts the reference's own load, or joins it when it is valid already. An asset of another type gives null.</summary>
    public AssetHandle<T> LoadAssetAsync<T>() where T : class
    {
        if (_assetLoad is not { IsValid: true })
            _handle = _assetLoad = Assets.LoadWholeAsync(_key, AssetType == typeof(EngineObject) ? typeof(T) : AssetType);

        return _assetLoad.Then(asset => (T)Assets.As(asset, typeof(T))!);
    }

    public void ReleaseAsset() => _assetLoad?.Release();

    public AssetHandle<SceneObject> InstantiateAsync(Transform? parent = null, bool instantiateInWorldSpace = false) =>
        Assets.InstantiateAsync(_key, parent, instantiateInWorldSpace);

    public AssetHandle<SceneObject> InstantiateAsync(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Assets.InstantiateAsync(_key, position, rotation, parent);

    /// <summary>Starts loading the scene, or joins the load that the reference holds already.</summary>
    public SceneLoad LoadSceneAsync(LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true)
    {
        if (OperationHandle is SceneLoad { WasLost: false } held)
            return held;

        var load = SceneLoader.LoadAsync(Assets.Require(_key, typeof(SceneDefinition)), mode, activateOnLoad);
        _handle = load;
        return load;
    }

    /// <summary>Unloads the scene that was loaded through this reference, which is invalid from now on.</summary>
    public AssetHandle UnloadSceneAsync()
    {
        var load = OperationHandle as SceneLoad;
        _handle = null;
        return SceneLoader.UnloadAsync(load);
    }

    /// <summary>Whether the reference can stand for an asset. The content check asks this of every reference.</summary>
    public virtual bool ValidateAsset(EngineObject? asset) => asset.IsAlive() && Assets.As(asset!, AssetType) is not null;

    public override string ToString() => Address is { Length: > 0 } address ? address : _key;
}

/// <summary>A reference to an asset of one type. With <see cref="SceneObject"/> or a component type, to a template.</summary>
public class AssetReference<T> : AssetReference where T : class
{
    public AssetReference()
    {
    }

    public AssetReference(string key) : base(key)
    {
    }

    protected internal override Type AssetType => typeof(T);

    public AssetHandle<T> LoadAssetAsync() => LoadAssetAsync<T>();
}

/// <summary>A reference to a scene.</summary>
public class SceneReference : AssetReference
{
    public SceneReference()
    {
    }

    public SceneReference(string key) : base(key)
    {
    }

    protected internal override Type AssetType => typeof(SceneDefinition);
}
