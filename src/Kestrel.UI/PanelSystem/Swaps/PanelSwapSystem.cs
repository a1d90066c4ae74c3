namespace Kestrel.UI.PanelSystem;

/// <summary>Holds the one panel of a tab strip or HUD that should be on show.</summary>
public class PanelSwapSystem : DataAsset, IPanelSwapSystem
{
    private readonly List<IPanelSwapController> _controllers = [];
    private IPanelViewController? _currentViewController;

    public virtual IPanelViewController? CurrentViewController => _currentViewController;

    /// <summary>Raised after every completed swap.</summary>
    public EventList OnSwap { get; } = new();

    public virtual void AddController(IPanelSwapController controller) => _controllers.Add(controller);

    public virtual void RemoveController(IPanelSwapController controller) => _controllers.Remove(controller);

    public virtual void Show(IPanelViewController? panelViewController) => ShowAsync(panelViewController).Forget();

    public virtual async Task ShowAsync(IPanelViewController? panelViewController)
    {
        PanelOwnership.Hold(ref _currentViewController, panelViewController);

        // A panel that comes or goes may take a swap controller of its own with it.
        foreach (var controller in _controllers.ToArray())
        {
            if (_controllers.Contains(controller))
                await controller.TransitionAsync();
        }

        OnSwap.Invoke();
    }

    /// <summary>Forgets the current panel without hiding it.</summary>
    public void Clear() => PanelOwnership.Hold(ref _currentViewController, null);

    protected override void OnEnable() => OnSwap.RemoveAllListeners();
}
