namespace Kestrel.UI.PanelSystem;

/// <summary>Finds the controller of a panel type.</summary>
public interface IPanelViewControllerProvider
{
    T? Get<T>(PanelType type) where T : class;

    IPanelViewController? Get(PanelType type);
}

/// <summary>Keeps one controller for each panel type, so that a panel's view is made once and shown again and again.</summary>
public class PanelViewControllerProvider : DataAsset, IPanelViewControllerProvider
{
    private readonly Dictionary<PanelType, IPanelViewController> _controllers = [];

    public virtual T? Get<T>(PanelType type) where T : class => Get(type) as T;

    public virtual IPanelViewController? Get(PanelType type) => _controllers.GetValueOrDefault(type);

    public IPanelViewController GetOrCreate(PanelType type)
    {
        if (!_controllers.ContainsKey(type))
            Add(new PanelViewController(type));

        return _controllers[type];
    }

    /// <exception cref="ArgumentException">Its panel type has a controller already.</exception>
    public void Add(IPanelViewController controller)
    {
        _controllers.Add(controller.PanelType, controller);
        controller.Retain();
    }

    /// <summary>Forgets whichever controller is kept for the given one's panel type.</summary>
    public void Remove(IPanelViewController controller)
    {
        if (_controllers.Remove(controller.PanelType, out var removed))
            removed.Release();
    }

    public void Clear()
    {
        foreach (var controller in _controllers.Values)
            controller.Release();

        _controllers.Clear();
    }

    /// <summary>The provider's controller for a type or, without a provider, a new one.</summary>
    internal static IPanelViewController ControllerFor(PanelViewControllerProvider? provider, PanelType type) =>
        provider.IsAlive() ? provider.GetOrCreate(type) : new PanelViewController(type);

    protected override void OnEnable() => Clear();
}
