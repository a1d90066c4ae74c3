/*
 * Lets an asset be the single service for the key T, with Services holding the slot. Create and
 * GetOrCreate only check the type and make the asset. Registration happens in OnEnable, where
 * Services.Admit chooses between OnValidAwake and the path for duplicates. When the slot is
 * emptied, Services calls SignalServiceUnregistered unless told to stay silent, and OnDestroy
 * gives the slot up through Withdraw.
 */
using Kestrel.Utils;

namespace Kestrel;

/// <summary>An asset that registers itself under <typeparamref name="T"/> as it comes into memory. A second one destroys itself.</summary>
public class ServiceAsset<T> : DataAsset, IService where T : class, IService
{
    /// <summary>
    /// When off, an asset that finds the slot free still runs OnValidAwake but leaves the slot
    /// empty, so a second such asset would be admitted too.
    /// </summary>
    [Stored] private bool _autoRegisterService = true;
    [Stored] private bool _destroyIfMultiple = true;

    public virtual event BriskAction? ServiceUnregistered;

    public static T? Get => Services.Get<T>();

    public static TConcrete Create<TConcrete>(bool persistent = false, string? name = null) where TConcrete : DataAsset, T =>
        (TConcrete)Create(typeof(TConcrete), persistent, name);

    /// <param name="persistent">Has no effect: an asset is in no scene.</param>
    public static T Create(Type tp, bool persistent = false, string? name = null)
    {
        RequireAssetType(tp);
        Services.RequireVacant<T>();
        var asset = DataAsset.Create(tp);
        asset.Name = name ?? Services.DefaultName<T>();
        return (T)(object)asset;
    }

    public static T GetOrCreate<TConcrete>(bool persistent = false, string? name = null) where TConcrete : DataAsset, T =>
        GetOrCreate(typeof(TConcrete), persistent, name);

    public static T GetOrCreate(Type tp, bool persistent = false, string? name = null)
    {
        RequireAssetType(tp);
        // The registered service may be of another class than tp, hence the result is typed T and
        // not TConcrete.
        return Get ?? Create(tp, persistent, name);
    }

    public virtual void SignalServiceUnregistered()
    {
        OnServiceUnregistered();
        ServiceUnregistered?.Invoke(this);
    }

    protected override void OnEnable()
    {
        if (Services.Admit<T>(this, _autoRegisterService))
            OnValidAwake();
        else if (_destroyIfMultiple)
            ObjUtil.SmartDestroy(this);
    }

    /// <summary>The enable step of a service that is not a duplicate.</summary>
    protected virtual void OnValidAwake() { }

    protected virtual void OnServiceUnregistered() { }

    /// <summary>
    /// Withdraw compares references, so a duplicate that destroys itself does not push out the
    /// registered asset.
    /// </summary>
    protected override void OnDestroy() => Services.Withdraw<T>(this);

    private static void RequireAssetType(Type tp)
    {
        ArgumentNullException.ThrowIfNull(tp);
        if (!tp.IsAssignableTo(typeof(DataAsset)) || !tp.IsAssignableTo(typeof(T)))
            throw new ArgumentException($"Type must be a DataAsset that implements {typeof(T).Name}");
    }
}
