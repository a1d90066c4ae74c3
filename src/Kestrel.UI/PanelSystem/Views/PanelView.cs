namespace Kestrel.UI.PanelSystem;

/// <summary>A view that moves all its widgets together, whatever order they ask for, and raises no events.</summary>
public class PanelView : PanelViewBase
{
    public override async Task ShowAsync(CancellationToken cancellationToken)
    {
        SceneObject.SetActive(true);
        await Task.WhenAll(LiveWidgets.Select(widget => widget.ShowAsync(cancellationToken)));
        OnShowComplete();
    }

    public override async Task HideAsync(CancellationToken cancellationToken)
    {
        await Task.WhenAll(LiveWidgets.Select(widget => widget.HideAsync(cancellationToken)));

        // Interrupted means shown again: switched off now, the panel would be blank while it counts as shown.
        if (cancellationToken.IsCancellationRequested)
            return;

        OnHideComplete();
        SceneObject.SetActive(false);
    }

    public override void ShowImmediate()
    {
        SceneObject.SetActive(true);
        LiveWidgets.ForEach(widget => widget.ShowImmediate());
        OnShowComplete();
    }

    public override void HideImmediate()
    {
        LiveWidgets.ForEach(widget => widget.HideImmediate());
        OnHideComplete();
        SceneObject.SetActive(false);
    }

    protected virtual void OnShowComplete() { }

    protected virtual void OnHideComplete() { }
}
