namespace Kestrel.UI.PanelSystem;

/// <summary>One current panel: showing another hides it.</summary>
public interface IPanelSwapSystem
{
    IPanelViewController? CurrentViewController { get; }

    void AddController(IPanelSwapController controller);

    void RemoveController(IPanelSwapController controller);

    void Show(IPanelViewController? panelViewController);

    Task ShowAsync(IPanelViewController? panelViewController);
}

/// <summary>Presents a swap somewhere on screen.</summary>
public interface IPanelSwapController
{
    /// <summary>Completes when the swap's current panel is the one shown.</summary>
    Task TransitionAsync();
}
