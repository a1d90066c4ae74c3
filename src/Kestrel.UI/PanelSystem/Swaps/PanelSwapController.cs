namespace Kestrel.UI.PanelSystem;

/// <summary>Swaps the panel in one container, keeping the UI deaf meanwhile. Of overlapping swaps the latest wins.</summary>
public class PanelSwapController(IPanelSwapSystem swapSystem, IPanelViewContainer viewContainer, IUIEventManager? eventManager = null)
    : IPanelSwapController
{
    private IPanelViewController? _activePanelController;
    private int _latestTransition;

    public async Task TransitionAsync()
    {
        var transition = ++_latestTransition;
        var (hide, show) = (_activePanelController, swapSystem.CurrentViewController);
        hide.Retain();
        show.Retain();
        try
        {
            eventManager?.Lock();
            if (show is { IsViewLoaded: false })
            {
                show.SetParentViewContainer(viewContainer);
                if (await show.LoadViewAsync().WasCancelled())
                    return;
            }

            if (transition == _latestTransition)
                await Swap(hide, show);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            hide.Release();
            show.Release();
            eventManager?.Unlock();
        }
    }

    /// <summary>Gives up the panel on show, when its container is gone.</summary>
    internal void ReleasePanel() => PanelOwnership.Hold(ref _activePanelController, null);

    private Task Swap(IPanelViewController? hide, IPanelViewController? show)
    {
        // Recorded before the wait, so that a swap which overtakes this one hides the right panel, and so that a panel
        // whose show fails once it is on screen is still hidden by the next swap rather than left beside it.
        PanelOwnership.Hold(ref _activePanelController, show);
        var hiding = hide.OrNull()?.HideAsync(immediate: false) ?? Task.CompletedTask;
        show?.SetParentViewContainer(viewContainer);
        var showing = show?.ShowAsync(immediate: false) ?? Task.CompletedTask;
        return Task.WhenAll(hiding.WasCancelled(), showing.WasCancelled());
    }
}
