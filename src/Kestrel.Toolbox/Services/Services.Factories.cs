/*
 * Builds services from a type and puts them under their key. Create insists on an empty slot,
 * while GetOrCreate returns whatever live service the key already has. Components and assets are
 * made by ServiceComponent and ServiceAsset, which register them as they wake, and plain classes
 * are constructed and registered by CreatePlain. The key is the service type and not the concrete
 * one, so a service created under an interface is found through that interface alone.
 */
using System.Reflection;

namespace Kestrel;

// A component gets a scene object of its own, an asset is created, and anything else needs a public constructor without parameters.
public static partial class Services
{
    /// <summary>
    /// T is both the key and the class to build, so an interface passes the type check but fails in
    /// CreatePlain, where it cannot be constructed.
    /// </summary>
    public static T Create<T>(bool persistent = false, string? name = null) where T : class, IService =>
        Create<T>(typeof(T), persistent, name);

    public static TConcrete Create<TServiceType, TConcrete>(bool persistent = false, string? name = null)
        where TServiceType : class, IService
        where TConcrete : class, TServiceType =>
        (TConcrete)Create<TServiceType>(typeof(TConcrete), persistent, name);

    public static TServiceType Create<TServiceType>(Type concreteType, bool persistent = false, string? name = null)
        where TServiceType : class, IService
    {
        RequireImplements<TServiceType>(concreteType);
        RequireVacant<TServiceType>();
        if (CreateEngineObject<TServiceType>(concreteType, persistent, name) is not { } service)
            return CreatePlain<TServiceType>(concreteType);

        // The object may have registered itself already as it woke. Registering the same reference
        // again is accepted, since only a different live service counts as a conflict. The call
        // matters for an object whose auto-registration is off, which would otherwise be left out
        // of the slot.
        Register(service);
        return service;
    }

    /// <summary>A new component or asset is left to register itself, which it may have been told not to do.</summary>
    public static T GetOrCreate<T>(bool persistent = false, string? name = null) where T : class, IService =>
        GetOrCreate<T, T>(persistent, name);

    /// <inheritdoc cref="GetOrCreate{T}(bool, string)"/>
    public static TServiceType GetOrCreate<TServiceType, TConcrete>(bool persistent = false, string? name = null)
        where TServiceType : class, IService
        where TConcrete : class, TServiceType =>
        Get<TServiceType>()
        ?? (typeof(TConcrete).IsAssignableTo(typeof(Component)) ? ServiceComponent<TServiceType>.GetOrCreate(typeof(TConcrete), persistent, name)
            : typeof(TConcrete).IsAssignableTo(typeof(DataAsset)) ? ServiceAsset<TServiceType>.GetOrCreate(typeof(TConcrete), persistent, name)
            : CreatePlain<TServiceType>(typeof(TConcrete)));

    public static TServiceType GetOrCreate<TServiceType>(Type concreteType, bool persistent = false, string? name = null)
        where TServiceType : class, IService
    {
        RequireImplements<TServiceType>(concreteType);
        // Going through Create means that a new component or asset is registered even with its
        // auto-registration off, unlike in the generic forms above.
        return Get<TServiceType>() ?? Create<TServiceType>(concreteType, persistent, name);
    }

    /// <summary>
    /// Named after the key and not the concrete class: for a key IClock the object is called
    /// "Service.IClock".
    /// </summary>
    internal static string DefaultName<T>() => $"Service.{typeof(T).Name}";

    internal static void RequireVacant<T>() where T : class, IService
    {
        // Get first drops a destroyed service, so a slot that still holds one counts as vacant.
        if (Get<T>() is not null)
            throw new InvalidOperationException($"A service of type '{typeof(T).Name}' already exists.");
    }

    private static void RequireImplements<T>(Type concreteType)
    {
        ArgumentNullException.ThrowIfNull(concreteType);
        if (!concreteType.IsAssignableTo(typeof(T)))
            throw new ArgumentException($"Type must implement {typeof(T).Name}");
    }

    /// <summary>
    /// Null means that the type is neither a component nor an asset, and tells Create to fall back
    /// on CreatePlain.
    /// </summary>
    private static T? CreateEngineObject<T>(Type type, bool persistent, string? name) where T : class, IService =>
        type.IsAssignableTo(typeof(Component)) ? ServiceComponent<T>.Create(type, persistent, name)
        : type.IsAssignableTo(typeof(DataAsset)) ? ServiceAsset<T>.Create(type, persistent, name)
        : null;

    private static T CreatePlain<T>(Type type) where T : class, IService
    {
        try
        {
            var service = (T)Activator.CreateInstance(type)!;
            // Inside the try as well, so a refused registration also surfaces as the construction
            // error, with the refusal as its inner exception.
            Register(service);
            return service;
        }
        catch (Exception exception)
        {
            // Reflection wraps what the constructor threw, and that is the error the caller has to see.
            var thrown = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            throw new InvalidOperationException("Supplied concrete service type failed to construct.", thrown);
        }
    }
}
