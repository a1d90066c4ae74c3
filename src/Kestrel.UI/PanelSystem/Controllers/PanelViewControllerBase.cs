namespace Kestrel.UI.PanelSystem;

/// <summary>What a controller is told as its panel comes and goes.</summary>
internal readonly record struct PanelCallbacks(
    Action DidLoad, Action WillAppear, Action DidAppear, Action WillDisappear, Action DidDisappear);

/// <summary>The show and hide state machine inside every panel view controller, plain or component.</summary>
internal sealed class PanelViewControllerBase(PanelType panelType, PanelViewBase? panelView, PanelCallbacks callbacks)
    : IPanelViewController, IDisposable
{
    private PanelViewBase? _panelView = panelView;
    private PanelViewControllerState _state;
    private CancellationTokenSource? _cancellationTokenSource;

    public PanelViewControllerState State => HasLostView ? PanelViewControllerState.Disappeared : _state;
    public PanelType PanelType => panelType;
    public PanelViewBase? View => _panelView.OrNull();
    public IPanelViewContainer? ParentViewContainer { get; private set; }
    public bool IsViewLoaded => _panelView.IsAlive();

    private bool HasLostView => _panelView is { IsDestroyed: true };

    public void Dispose()
    {
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    public void SetParentViewContainer(IPanelViewContainer parent)
    {
        ParentViewContainer = parent;
        View?.Transform.SetParent(parent.ParentTransform);
    }

    public async Task LoadViewAsync()
    {
        if (IsViewLoaded)
            return;

        if (HasLostView)
            ForgetView();

        var template = await panelType.GetTemplateAsync()
            ?? throw new ArgumentNullException($"PanelType {panelType.Name} returned null panel prefab.");

        // An overlapping load got there first.
        if (IsViewLoaded)
            return;

        // A copy made under a container that went during the load would be orphaned at once.
        if (ParentViewContainer is EngineObject { IsDestroyed: true })
            throw new OperationCanceledException();

        // The copy starts inactive, so that it wakes inside its first show.
        var wasActive = template.SceneObject.ActiveSelf;
        template.SceneObject.SetActive(false);
        _panelView = EngineObject.Instantiate(template, ParentViewContainer?.ParentTransform);
        template.SceneObject.SetActive(wasActive);
        callbacks.DidLoad();
    }

    public async Task ShowAsync(bool immediate)
    {
        if (State is PanelViewControllerState.Appearing or PanelViewControllerState.Appeared)
            return;

        var token = Begin(PanelViewControllerState.Appearing);
        try
        {
            await LoadViewAsync();
        }
        catch when (!token.IsCancellationRequested)
        {
            // Left appearing, the panel would answer every later show with success and nothing on screen.
            _state = PanelViewControllerState.Disappeared;
            throw;
        }

        if (token.IsCancellationRequested)
            return;

        callbacks.WillAppear();
        if (immediate)
            _panelView!.ShowImmediate();
        else
            await _panelView!.ShowAsync(token);

        if (token.IsCancellationRequested)
            return;

        _state = PanelViewControllerState.Appeared;
        callbacks.DidAppear();
    }

    public async Task HideAsync(bool immediate)
    {
        if (State is PanelViewControllerState.Disappeared or PanelViewControllerState.Disappearing)
            return;

        var token = Begin(PanelViewControllerState.Disappearing);
        callbacks.WillDisappear();
        if (immediate)
            View?.HideImmediate();
        else if (View is { } view)
            await view.HideAsync(token);

        if (token.IsCancellationRequested)
            return;

        callbacks.DidDisappear();

        // The callback may have shown the panel again.
        if (!token.IsCancellationRequested)
            _state = PanelViewControllerState.Disappeared;
    }

    /// <summary>Starts afresh: the next show makes a new copy.</summary>
    public void ForgetView()
    {
        Interrupt();
        (_panelView, _state) = (null, PanelViewControllerState.Disappeared);
    }

    private CancellationToken Begin(PanelViewControllerState state)
    {
        if (HasLostView)
            ForgetView();

        if (_state is PanelViewControllerState.Appearing or PanelViewControllerState.Disappearing)
            Interrupt();

        _state = state;
        return (_cancellationTokenSource ??= new CancellationTokenSource()).Token;
    }

    private void Interrupt()
    {
        var running = _cancellationTokenSource;
        _cancellationTokenSource = null;
        running?.Cancel();
    }
}
