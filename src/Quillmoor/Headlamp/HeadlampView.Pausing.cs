using Kestrel.UI.PanelSystem;
using Quillmoor.UI;

namespace Quillmoor;

// The lamp does not drain while the player cannot use it: during a graph, or with the logbook or the inventory open.
public sealed partial class HeadlampView
{
    private readonly List<ActionGraphModel> _activeGraphs = [];

    private MenuServiceModel Menus => field ??= BriskServiceLocator.Get<MenuServiceModel>();

    private bool IsReading =>
        Menus.GameMenuPanelStackSystem.IsPanelTypeOnStack(Menus.InventoryPanelType)
        || Menus.GameMenuPanelStackSystem.IsPanelTypeOnStack(Menus.LogbookPanelType);

    private void WatchForPauses()
    {
        _historyModel.ActionGraphModelAdded += OnGraphStarted;
        // Abandoned graphs count as ended too: one left counted would keep the lamp from draining, and so from ever recharging.
        _historyModel.ActionGraphModelRemoved += OnGraphEnded;
        var panels = Menus.GameMenuPanelStackSystem.Stack;
        panels.ItemAdded += OnPanelAdded;
        panels.ItemRemoved += OnPanelRemoved;
        panels.ListCleared += RequestUnpause;
    }

    private void StopWatchingForPauses()
    {
        _historyModel.ActionGraphModelAdded -= OnGraphStarted;
        _historyModel.ActionGraphModelRemoved -= OnGraphEnded;
        var panels = Menus.GameMenuPanelStackSystem.Stack;
        panels.ItemAdded -= OnPanelAdded;
        panels.ItemRemoved -= OnPanelRemoved;
        panels.ListCleared -= RequestUnpause;
        _activeGraphs.Clear();
    }

    private void OnGraphStarted(ActionGraphModel graph)
    {
        _activeGraphs.Add(graph);
        Controller.TogglePauseHeadlampDepletion(true);
    }

    private void OnGraphEnded(ActionGraphModel graph)
    {
        if (_activeGraphs.Remove(graph))
            RequestUnpause();
    }

    private void OnPanelAdded(IPanelViewController panel)
    {
        if (IsReading)
            Controller.TogglePauseHeadlampDepletion(true);
    }

    private void OnPanelRemoved(IPanelViewController panel) => RequestUnpause();

    private void RequestUnpause()
    {
        if (!IsReading && _activeGraphs.Count == 0)
            Controller.TogglePauseHeadlampDepletion(false);
    }
}
