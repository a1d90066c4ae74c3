namespace Kestrel.UI.PanelSystem;

/// <summary>How the panels that leave and those that arrive take turns.</summary>
public enum PanelTransitionStyle
{
    Instant,
    Simultaneous,
    ShowThenHide,
    HideThenShow,
}

/// <summary>Layered panels, from the bottom to the top.</summary>
public interface IPanelStackSystem : IEnumerable<IPanelViewController>
{
    int Count { get; }

    IPanelViewController this[int index] { get; }

    void AddController(IPanelStackController controller);

    void RemoveController(IPanelStackController controller);

    void Push(IPanelViewController controller);

    void Pop();
}

/// <summary>Presents a stack somewhere on screen.</summary>
public interface IPanelStackController
{
    /// <summary>Completes when what is shown matches the stack.</summary>
    Task TransitionAsync(PanelTransitionStyle panelTransitionStyle);
}
