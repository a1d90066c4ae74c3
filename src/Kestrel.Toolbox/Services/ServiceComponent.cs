/*
 * Lets a component be the single service for the key T, on a scene object made for it or on one it
 * was placed on. The factories check the type and add the component, while OnWake does the
 * registering by asking Services.Admit. An admitted component goes on to OnValidAwake, and a
 * refused one is destroyed or left idle. OnDestroy hands the slot back through Services, which
 * then calls SignalServiceUnregistered.
 */
using Kestrel.Utils;

namespace Kestrel;

/// <summary>A component that registers itself under <typeparamref name="T"/> as it wakes. A second one removes itself.</summary>
public class ServiceComponent<T> : BriskComponent, IService where T : class, IService
{
    [Stored] protected bool _autoRegisterService = true;
    /// <summary>
    /// When off, a duplicate stays on its object unregistered, and OnValidAwake is not called for
    /// it.
    /// </summary>
    [Stored] protected bool _destroyIfMultiple = true;

    public virtual event BriskAction? ServiceUnregistered;

    public static T? Get => Services.Get<T>();

    public static TConcrete Create<TConcrete>(bool persistent = false, string? name = null) where TConcrete : Component, T =>
        (TConcrete)Create(typeof(TConcrete), persistent, name);

    public static T Create(Type tp, bool persistent = false, string? name = null)
    {
        RequireComponentType(tp);
        // Checked before a scene object is made, so that a refusal leaves no empty object behind.
        Services.RequireVacant<T>();
        name ??= Services.DefaultName<T>();
        var home = persistent ? SceneObjectUtil.CreatePersistent(name) : new SceneObject(name);
        return (T)(object)home.AddComponent(tp);
    }

    public static T GetOrCreate<TConcrete>(bool persistent = false, string? name = null) where TConcrete : Component, T =>
        GetOrCreate(typeof(TConcrete), persistent, name);

    public static T GetOrCreate(Type tp, bool persistent = false, string? name = null)
    {
        // The type is checked even when a service is registered, so a wrong tp throws on each call
        // and not just on the first.
        RequireComponentType(tp);
        if (Get is { } registered)
            return registered;

        // Unlike Create, the component wakes on an ordinary object, which is only then kept across loads.
        var home = new SceneObject(name ?? Services.DefaultName<T>());
        var service = home.AddComponent(tp);
        if (persistent)
            World.KeepAcrossLoads(home);

        return (T)(object)service;
    }

    public virtual void SignalServiceUnregistered()
    {
        // Services empties the slot before it signals, so Get no longer returns this component
        // here. The override runs before the event's subscribers.
        OnServiceUnregistered();
        ServiceUnregistered?.Invoke(this);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Services.Admit<T>(this, _autoRegisterService))
            OnValidAwake();
        else if (_destroyIfMultiple)
            ObjUtil.SmartDestroy(this);
    }

    /// <summary>The wake step of a service that is not a duplicate.</summary>
    protected virtual void OnValidAwake() { }

    protected virtual void OnServiceUnregistered() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Services.Withdraw<T>(this);
    }

    private static void RequireComponentType(Type tp)
    {
        ArgumentNullException.ThrowIfNull(tp);
        if (!tp.IsAssignableTo(typeof(Component)) || !tp.IsAssignableTo(typeof(T)))
            throw new ArgumentException($"Type must be a Component that implements {typeof(T).Name}");
    }
}
