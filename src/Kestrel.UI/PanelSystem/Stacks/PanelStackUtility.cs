namespace Kestrel.UI.PanelSystem;

/// <summary>Works out what a stack puts on screen.</summary>
public static class PanelStackUtility
{
    /// <summary>Fills a list, top first, with the panels down to the highest opaque one.</summary>
    public static void GetVisiblePanelViewControllers(IPanelStackSystem stack, List<IPanelViewController> output)
    {
        output.Clear();
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            output.Add(stack[i]);
            if (stack[i].PanelType.VisibilityType == PanelType.Visibility.Opaque)
                return;
        }
    }
}

/// <summary>Questions about what is on a stack.</summary>
public static class PanelStackSystemExtensions
{
    public static bool IsPanelTypeOnStack(this IPanelStackSystem system, PanelType panelType)
    {
        for (var i = 0; i < system.Count; i++)
        {
            if (system[i].PanelType == panelType)
                return true;
        }

        return false;
    }
}
