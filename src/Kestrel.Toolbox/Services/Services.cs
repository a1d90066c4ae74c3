using Kestrel.Utils;

namespace Kestrel;

/// <summary>One service for each key type. Keys are exact, and a destroyed service reads as absent.</summary>
public static partial class Services
{
    private static readonly Dictionary<Type, IService?> Slots = [];

    public static T? Get<T>() where T : class, IService => (T?)Get(typeof(T));

    public static object? Get(Type tp)
    {
        ArgumentNullException.ThrowIfNull(tp);
        if (!tp.IsAssignableTo(typeof(IService)))
            throw new ArgumentException("Type is not a IService");

        if (ObjUtil.IsDestroyed(Slots.GetValueOrDefault(tp)))
            Slots.Remove(tp);

        return Slots.GetValueOrDefault(tp);
    }

    public static bool Exists<T>() where T : class, IService => ObjUtil.IsAlive(Entry<T>.Instance);

    public static void Register<T>(T service) where T : class, IService
    {
        if (IsTakenByAnother(typeof(T), service))
            throw new InvalidOperationException("You must first un-register a service before registering a new one.");

        Entry<T>.Instance = service;
    }

    public static void Register(Type tp, IService service)
    {
        RequireConcrete(tp);
        // A service of another type in the slot would make every typed read of it fail with a bad cast.
        if (service is not null && !tp.IsInstanceOfType(service))
            throw new ArgumentException($"Type must implement {tp.Name}", nameof(service));

        if (IsTakenByAnother(tp, service))
            throw new InvalidOperationException("You must first unregister a service before registering a new one.");

        Slots[tp] = service;
    }

    /// <summary>A destroyed service is ignored.</summary>
    public static void Unregister<T>(bool destroyIfCan = false, bool donotSignalUnregister = false) where T : class, IService
    {
        if (Exists<T>())
            Vacate(typeof(T), destroyIfCan, donotSignalUnregister);
    }

    /// <summary>A destroyed service is unregistered like any other.</summary>
    public static void Unregister(Type tp, bool destroyIfCan = false, bool donotSignalUnregister = false)
    {
        RequireConcrete(tp);
        Vacate(tp, destroyIfCan, donotSignalUnregister);
    }

    /// <summary>Whether a waking service may stand for its key. If so, it is registered when it asks to be.</summary>
    internal static bool Admit<T>(IService candidate, bool autoRegister) where T : class, IService
    {
        if (candidate is not T service || IsTakenByAnother(typeof(T), service))
            return false;

        if (autoRegister)
            Register(service);

        return true;
    }

    internal static void Withdraw<T>(IService leaving) where T : class, IService
    {
        if (ReferenceEquals(Get<T>(), leaving))
            Unregister<T>();
    }

    private static bool IsTakenByAnother(Type key, IService? service) =>
        Get(key) is { } current && !ReferenceEquals(current, service);

    private static void Vacate(Type key, bool destroyIfCan, bool donotSignalUnregister)
    {
        if (!Slots.Remove(key, out var service))
            return;

        if (!donotSignalUnregister)
            service?.SignalServiceUnregistered();

        if (destroyIfCan)
            ObjUtil.SmartDestroy(service as EngineObject);
    }

    private static void RequireConcrete(Type tp)
    {
        ArgumentNullException.ThrowIfNull(tp);
        if (tp.IsAbstract || !tp.IsClass || !tp.IsAssignableTo(typeof(IService)))
            throw new ArgumentException("Type must be a concrete class that implements IService.", nameof(tp));
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Slots.Clear();

    /// <summary>The slot of one key, with no test for destruction.</summary>
    public static class Entry<T> where T : class, IService
    {
        public static T? Instance
        {
            get => (T?)Slots.GetValueOrDefault(typeof(T));
            set => Slots[typeof(T)] = value;
        }
    }
}
