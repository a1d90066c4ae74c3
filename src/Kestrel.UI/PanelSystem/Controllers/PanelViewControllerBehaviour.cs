namespace Kestrel.UI.PanelSystem;

/// <summary>Base of the controllers that sit in a scene. The view is placed there too, or copied under the controller.</summary>
public abstract class PanelViewControllerBehaviourBase<T> : Behaviour, IPanelViewController, IPanelViewContainer
    where T : PanelViewBase
{
    [Stored] private PanelType _panelType = null!;
    [Stored] private PanelViewBase? _panelView;

    private PanelViewControllerBase? _baseController;

    public PanelViewControllerState State => BaseController.State;
    public PanelType PanelType => BaseController.PanelType;
    public abstract T? View { get; }
    public IPanelViewContainer? ParentViewContainer => BaseController.ParentViewContainer;
    public bool IsViewLoaded => BaseController.IsViewLoaded;

    /// <summary>An object cannot trade its transform for another kind, so one without a rectangle gets a child that has.</summary>
    public RectTransform ParentTransform => field ??= Transform as RectTransform ?? RectTransform.Create("Panels", Transform);

    PanelViewBase? IPanelViewController.View => BaseController.View;

    internal PanelViewControllerBase BaseController => _baseController ?? CreateBaseController();

    public Task LoadViewAsync() => BaseController.LoadViewAsync();

    public Task HideAsync(bool immediate) => BaseController.HideAsync(immediate);

    public Task ShowAsync(bool immediate) => BaseController.ShowAsync(immediate);

    public void SetParentViewContainer(IPanelViewContainer parent) => BaseController.SetParentViewContainer(parent);

    public Task ShowAsync() => ShowAsync(immediate: false);

    public Task HideAsync() => HideAsync(immediate: false);

    public void Show() => ShowAsync().Forget();

    public void Hide() => HideAsync().Forget();

    public void Show(bool immediate) => ShowAsync(immediate).Forget();

    public void Hide(bool immediate) => HideAsync(immediate).Forget();

    protected override void OnWake() => _ = BaseController;

    protected virtual void ViewDidLoad() { }

    protected virtual void ViewWillAppear() { }

    protected virtual void ViewDidAppear() { }

    protected virtual void ViewWillDisappear() { }

    protected virtual void ViewDidDisappear() { }

    private PanelViewControllerBase CreateBaseController()
    {
        var callbacks = new PanelCallbacks(ViewDidLoad, ViewWillAppear, ViewDidAppear, ViewWillDisappear, ViewDidDisappear);
        _baseController = new PanelViewControllerBase(_panelType, _panelView.OrNull(), callbacks);
        _panelView.OrNull()?.SceneObject.SetActive(false);
        _baseController.SetParentViewContainer(this);
        return _baseController;
    }
}

/// <summary>A controller in a scene, with a view of any kind.</summary>
public class PanelViewControllerBehaviour : PanelViewControllerBehaviourBase<PanelViewBase>
{
    public override PanelViewBase? View => BaseController.View;
}

/// <summary>A controller in a scene whose view is a <typeparamref name="T"/>.</summary>
public class PanelViewControllerBehaviour<T> : PanelViewControllerBehaviourBase<T>
    where T : PanelViewBase
{
    public override T? View => (T?)BaseController.View;
}
