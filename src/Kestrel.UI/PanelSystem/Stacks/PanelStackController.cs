using Kestrel.UI.Utility;

namespace Kestrel.UI.PanelSystem;

/// <summary>Brings one container in line with a stack, keeping the UI deaf meanwhile. Transitions may overlap.</summary>
public class PanelStackController(IPanelStackSystem stackSystem, IPanelViewContainer viewContainer, IUIEventManager? eventManager = null)
    : IPanelStackController
{
    private readonly List<IPanelViewController> _activeControllers = [];
    private int _latestTransition;

    public virtual async Task TransitionAsync(PanelTransitionStyle panelTransitionStyle)
    {
        using var visibleLoan = ListPool<IPanelViewController>.Borrow(out var visible);
        using var hiddenLoan = ListPool<IPanelViewController>.Borrow(out var hidden);
        FindVisible(visible);
        foreach (var controller in _activeControllers)
        {
            if (!visible.Contains(controller))
                hidden.Add(controller);
        }

        var transition = ++_latestTransition;
        visible.ForEach(PanelOwnership.Retain);
        hidden.ForEach(PanelOwnership.Retain);
        try
        {
            eventManager?.Lock();
            await ForAll(visible, Load);

            // The stack changed again during the load, and the transition for that change has taken over.
            if (transition != _latestTransition)
                return;

            SortViews();
            PanelOwnership.Hold(_activeControllers, visible);
            await RunStyle(panelTransitionStyle, hidden, visible);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            visible.ForEach(PanelOwnership.Release);
            hidden.ForEach(PanelOwnership.Release);
            eventManager?.Unlock();
        }
    }

    /// <summary>Gives up the panels on show, when their container is gone.</summary>
    internal void ReleasePanels() => PanelOwnership.Hold(_activeControllers, null);

    /// <summary>Starts something for every panel, then waits for them all. Being interrupted is no failure.</summary>
    private static async Task ForAll(List<IPanelViewController> controllers, Func<IPanelViewController, Task> start)
    {
        using var loan = ListPool<Task>.Borrow(out var tasks);
        foreach (var controller in controllers)
            tasks.Add(start(controller).WasCancelled());

        await Task.WhenAll(tasks);
    }

    private void FindVisible(List<IPanelViewController> visible)
    {
        try
        {
            PanelStackUtility.GetVisiblePanelViewControllers(stackSystem, visible);
        }
        catch (Exception exception)
        {
            throw new VisibleSetFailure(exception);
        }
    }

    /// <summary>Says only what failed; the cause is its inner error, not part of the message.</summary>
    private sealed class VisibleSetFailure(Exception cause) : AggregateException(Text, cause)
    {
        private const string Text = "Unable to get visible panel view controllers.";

        public override string Message => Text;
    }

    private void SortViews()
    {
        for (var i = 0; i < stackSystem.Count; i++)
        {
            if (stackSystem[i].IsViewLoaded)
                stackSystem[i].View!.Transform.SiblingIndex = i;
        }
    }

    private async Task RunStyle(PanelTransitionStyle style, List<IPanelViewController> hidden, List<IPanelViewController> visible)
    {
        var immediate = style == PanelTransitionStyle.Instant;
        Task HideAll() => ForAll(hidden, controller => Hide(controller, immediate));
        Task ShowAll() => ForAll(visible, controller => Show(controller, immediate));

        switch (style)
        {
            case PanelTransitionStyle.HideThenShow:
                await HideAll();
                await ShowAll();
                break;
            case PanelTransitionStyle.ShowThenHide:
                await ShowAll();
                await HideAll();
                break;
            default:
                await Task.WhenAll(HideAll(), ShowAll());
                break;
        }
    }

    private Task Load(IPanelViewController controller)
    {
        if (controller.IsViewLoaded)
            return Task.CompletedTask;

        controller.SetParentViewContainer(viewContainer);
        return controller.LoadViewAsync();
    }

    // By the second half of a transition a later one may have decided otherwise, so both ask what is wanted now.
    private Task Hide(IPanelViewController controller, bool immediate) =>
        _activeControllers.Contains(controller) ? Task.CompletedTask : controller.HideAsync(immediate);

    private Task Show(IPanelViewController controller, bool immediate)
    {
        if (!_activeControllers.Contains(controller))
            return Task.CompletedTask;

        controller.SetParentViewContainer(viewContainer);
        return controller.ShowAsync(immediate);
    }
}
