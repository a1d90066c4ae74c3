namespace Kestrel.Engine;

/// <summary>An object that lives outside every scene: loaded from content, created by code or copied from another.</summary>
public abstract class DataAsset : EngineObject
{
    private bool _isEnabled;

    /// <summary>The path by which content refers to this asset; empty for one made or copied at run time.</summary>
    public string Address { get; internal set; } = "";

    /// <summary>Creates an asset. <paramref name="fill"/> runs before its enable step, as reading stored fields would.</summary>
    public static T Create<T>(Action<T>? fill = null) where T : DataAsset
    {
        var asset = (T)Construct(typeof(T));
        fill?.Invoke(asset);
        asset.Enable();
        return asset;
    }

    public static DataAsset Create(Type type)
    {
        var asset = Construct(type);
        asset.Enable();
        return asset;
    }

    /// <summary>Runs when the asset comes into memory, after the enable steps of the assets that it refers to.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs when the asset leaves memory.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal static DataAsset Construct(Type type) => (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;

    internal void Enable()
    {
        if (_isEnabled)
            return;

        _isEnabled = true;
        Guarded.Run(this, static asset => asset.OnEnable());
    }

    internal override void TearDown()
    {
        if (!_isEnabled)
            return;

        Guarded.Run(this, static asset => asset.OnDisable());
        Guarded.Run(this, static asset => asset.OnDestroy());
    }
}
