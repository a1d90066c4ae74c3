/*
 * Holds a panel's widgets and the events around its showing and hiding, and leaves the actual
 * sequence to subclasses. Widgets come from the stored list, from the children found on waking and
 * from later RegisterWidget calls. Subclasses move them through LiveWidgets, which leaves out
 * destroyed ones.
 */
namespace Kestrel.UI.PanelSystem;

/// <summary>The root component of a panel's template. It decides in what order the panel's parts come and go.</summary>
public abstract class PanelViewBase : UIBehaviour
{
    [Stored] private List<PanelWidgetBase> _widgets = [];

    public event Action<PanelWidgetBase>? WidgetRegistered;
    public event Action<PanelWidgetBase>? WidgetUnregistered;
    public event Action? ShowStarted;
    public event Action? ShowComplete;
    public event Action? HideStarted;
    public event Action? HideComplete;

    /// <summary>
    /// May still contain destroyed widgets, because nothing but UnregisterWidget takes them out.
    /// </summary>
    public IReadOnlyList<PanelWidgetBase> Widgets => _widgets;

    /// <summary>A copy, since a widget that is switched on or off may register or unregister others.</summary>
    protected List<PanelWidgetBase> LiveWidgets => _widgets.FindAll(static widget => widget.IsAlive());

    public abstract Task ShowAsync(CancellationToken cancellationToken);

    public abstract Task HideAsync(CancellationToken cancellationToken);

    public abstract void ShowImmediate();

    public abstract void HideImmediate();

    public Task ShowAsync() => ShowAsync(CancellationToken.None);

    public Task HideAsync() => HideAsync(CancellationToken.None);

    public void RegisterWidget(PanelWidgetBase widget)
    {
        // Children found on waking may already be in the stored list; those are skipped and raise
        // no WidgetRegistered.
        if (_widgets.Contains(widget))
            return;

        _widgets.Add(widget);
        WidgetRegistered?.Invoke(widget);
    }

    public void UnregisterWidget(PanelWidgetBase widget)
    {
        if (_widgets.Remove(widget))
            WidgetUnregistered?.Invoke(widget);
    }

    protected override void OnWake() => GetComponentsInChildren<PanelWidgetBase>().ForEach(RegisterWidget);

    /// <summary>
    /// An event can be raised only by the class that declares it, so subclasses go through these
    /// methods. A subclass that does not call them, such as PanelView, leaves the listeners
    /// unheard.
    /// </summary>
    protected void NotifyShowStarted() => ShowStarted?.Invoke();

    protected void NotifyShowComplete() => ShowComplete?.Invoke();

    protected void NotifyHideStarted() => HideStarted?.Invoke();

    protected void NotifyHideComplete() => HideComplete?.Invoke();
}
