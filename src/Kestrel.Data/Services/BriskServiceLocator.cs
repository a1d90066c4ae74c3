using Kestrel.Engine.Content;

namespace Kestrel.BriskServices;

/// <summary>The registry of service models: at most one of each exact class. Every service is woken before any is enabled.</summary>
// Views fetch services as they wake, so the locator goes before them all.
[ExecutionOrder(-300)]
public sealed class BriskServiceLocator : Behaviour
{
    private static BriskServiceLocator? _instance;

    [Stored] private List<BriskServiceModel> _services = [];
    [Stored] private List<AssetReference<BriskServiceModel>> _serviceAssetReferences = [];

    private readonly OrderedDictionary<Type, BriskServiceModel> _servicesDictionary = [];
    private bool _isInitialised;
    private bool _hasPendingEnable;
    private bool _hasPendingDisable;

    /// <summary>Test this before reaching for a service in code that may run while scenes are torn down.</summary>
    public static bool HasInstance => _instance.IsAlive();

    /// <summary>Whether the services that are loaded separately have arrived too.</summary>
    public static bool IsInitialised => HasInstance && _instance!._isInitialised;

    public static BriskServiceLocator? Instance =>
        HasInstance ? _instance : _instance = World.Find<BriskServiceLocator>(includeInactive: true);

    /// <summary>The service of exactly that class. A missing one is an authoring mistake: it is logged, and the result is null.</summary>
    /// <param name="checkForChildClass">Accept the first service of a derived class as well.</param>
    public static T Get<T>(bool checkForChildClass = false) where T : BriskServiceModel =>
        (Instance is { } locator ? locator.GetFromInstance<T>(checkForChildClass) : NotFound<T>())!;

    /// <summary>The service of exactly that class, for code that can do without it.</summary>
    public static T? Find<T>() where T : BriskServiceModel =>
        HasInstance ? _instance!._servicesDictionary.GetValueOrDefault(typeof(T)) as T : null;

    /// <summary>Registers a service without waking it.</summary>
    public static bool Add(BriskServiceModel service) =>
        (Instance ?? throw new InvalidOperationException("No scene holds a BriskServiceLocator.")).AddToInstance(service);

    public bool AddToInstance(BriskServiceModel service)
    {
        if (_servicesDictionary.TryAdd(service.GetType(), service))
            return true;

        Log.Error($"Cannot add service \"{service.Name}\" as service already added of type \"{service.GetType()}\"!");
        return false;
    }

    public T? GetFromInstance<T>(bool checkForChildClass = false) where T : BriskServiceModel
    {
        if (_servicesDictionary.TryGetValue(typeof(T), out var service))
            return (T)service;

        return (checkForChildClass ? _servicesDictionary.Values.OfType<T>().FirstOrDefault() : null) ?? NotFound<T>();
    }

    protected override void OnWake()
    {
        if (!HasInstance || _instance == this)
        {
            Log.Info("Instance of BriskServiceLocator Created");
            _instance = this;
        }
        else
        {
            Log.Warning($"Instance of BriskServiceLocator already exists: {_instance}");
        }

        StartServices().Forget();
    }

    protected override void OnEnable()
    {
        if (_isInitialised)
            Broadcast(service => service.OnPlaymodeEnable());
        else
            // An enable after a remembered disable cancels it: else the services would end disabled under an enabled locator.
            (_hasPendingEnable, _hasPendingDisable) = (true, false);
    }

    protected override void OnDisable()
    {
        if (_isInitialised)
            Broadcast(service => service.OnPlaymodeDisable());
        else
            _hasPendingDisable = true;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            Log.Info("Instance of BriskServiceLocator Destroyed");
            _instance = null;
        }
        else
        {
            Log.Warning($"Instance of BriskServiceLocator has changed: {_instance} != {this}");
        }

        _servicesDictionary.Clear();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;

    private static T? NotFound<T>() where T : BriskServiceModel
    {
        Log.Error($"No service of type \"{typeof(T).FullName}\" found in Service Locator!");
        return null;
    }

    private async Task StartServices()
    {
        RegisterAndWake(_services);

        var loaded = await Task.WhenAll(_serviceAssetReferences.Select(reference => reference.LoadAssetAsync().Task));

        // A locator destroyed meanwhile has let its services go: waking them now would enable them with no locator.
        if (!this.IsAlive())
            return;

        RegisterAndWake(loaded);
        if (_hasPendingEnable)
            Broadcast(service => service.OnPlaymodeEnable());

        if (_hasPendingDisable)
            Broadcast(service => service.OnPlaymodeDisable());

        _isInitialised = true;
    }

    private void RegisterAndWake(IEnumerable<BriskServiceModel> services)
    {
        foreach (var service in services)
        {
            _servicesDictionary[service.GetType()] = service;
            service.OnPlaymodeAwake();
        }
    }

    private void Broadcast(Action<BriskServiceModel> call) => Array.ForEach([.. _servicesDictionary.Values], call);
}
