namespace Kestrel.UI.PanelSystem;

public enum PanelViewControllerState
{
    Disappeared,
    Appearing,
    Appeared,
    Disappearing,
}

/// <summary>Owns one panel: loads its view when first needed, and shows and hides it. Each interrupts the other.</summary>
public interface IPanelViewController
{
    PanelViewControllerState State { get; }
    PanelType PanelType { get; }
    PanelViewBase? View { get; }
    IPanelViewContainer? ParentViewContainer { get; }
    bool IsViewLoaded { get; }

    Task LoadViewAsync();

    Task HideAsync(bool immediate);

    Task ShowAsync(bool immediate);

    void SetParentViewContainer(IPanelViewContainer parent);
}

/// <summary>A place on screen that panel views are put under.</summary>
public interface IPanelViewContainer
{
    RectTransform ParentTransform { get; }
}
