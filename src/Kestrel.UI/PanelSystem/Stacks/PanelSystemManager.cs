/*
 * Lets callers work a panel stack by PanelType, turning each type into a controller through the
 * provider before handing it to the stack.
 */
using Kestrel.UI.PanelSystem;

namespace Rookwind;

/// <summary>A stack and its provider as one asset, worked by panel type.</summary>
public sealed class PanelSystemManager : DataAsset
{
    [Stored] private PanelStackSystem _panelStackSystem = null!;
    [Stored] private PanelViewControllerProvider? _provider;

    public PanelStackSystem PanelStackSystem => _panelStackSystem;
    public PanelType? TopmostPanel => _panelStackSystem.CurrentTopPanel?.PanelType;

    public void AddPanel(PanelType panelType, bool clear = false)
    {
        // Resolved before the stack is touched, so a failure here leaves the panels as they were.
        var controller = PanelViewControllerProvider.ControllerFor(_provider, panelType);
        if (clear)
            _panelStackSystem.ClearAndPush(controller);
        else
            _panelStackSystem.Push(controller);
    }

    public bool HasPanel(PanelType panel) => _panelStackSystem.IsPanelTypeOnStack(panel);

    /// <summary>
    /// Does nothing on an empty stack.
    /// </summary>
    public void PopTopmostPanel() => _panelStackSystem.Pop();
}
