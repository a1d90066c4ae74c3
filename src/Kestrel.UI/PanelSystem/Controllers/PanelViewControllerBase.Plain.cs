namespace Kestrel.UI.PanelSystem;

/// <summary>
/// Base of the controllers that code creates. Providers, stacks and swaps count as their owners; when the last one lets
/// go, the view is destroyed.
/// </summary>
public abstract class PanelViewControllerBase<T> : IPanelViewController, ISharedPanel
    where T : PanelViewBase
{
    private readonly PanelViewControllerBase _baseController;
    private int _owners;

    protected PanelViewControllerBase(PanelType panelType)
    {
        var callbacks = new PanelCallbacks(ViewDidLoad, ViewWillAppear, ViewDidAppear, ViewWillDisappear, ViewDidDisappear);
        _baseController = new PanelViewControllerBase(panelType, null, callbacks);
    }

    public PanelViewControllerState State => _baseController.State;
    public PanelType PanelType => _baseController.PanelType;
    public T? View => (T?)_baseController.View;
    public IPanelViewContainer? ParentViewContainer => _baseController.ParentViewContainer;
    public bool IsViewLoaded => _baseController.IsViewLoaded;

    PanelViewBase? IPanelViewController.View => _baseController.View;

    public Task LoadViewAsync() => _baseController.LoadViewAsync();

    public Task HideAsync(bool immediate) => _baseController.HideAsync(immediate);

    public Task ShowAsync(bool immediate) => _baseController.ShowAsync(immediate);

    public void SetParentViewContainer(IPanelViewContainer parent) => _baseController.SetParentViewContainer(parent);

    void ISharedPanel.Retain() => _owners++;

    void ISharedPanel.Release()
    {
        // Posted, because one owner may be letting go only so that the next can take hold.
        if (--_owners == 0)
            PanelViewController.MainSyncContext?.Post(_ => DropViewIfUnowned(), null);
    }

    protected virtual void ViewDidLoad() { }

    protected virtual void ViewWillAppear() { }

    protected virtual void ViewDidAppear() { }

    protected virtual void ViewWillDisappear() { }

    protected virtual void ViewDidDisappear() { }

    private void DropViewIfUnowned()
    {
        if (_owners > 0)
            return;

        PanelViewController.CleanupDestroyedPanel(_baseController.View);
        _baseController.ForgetView();
    }
}
