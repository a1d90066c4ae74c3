using Kestrel.UI.PanelSystem;

namespace Quillmoor.HUD;

/// <summary>Shows and hides the whole HUD. Every operation is safe to repeat.</summary>
public sealed class HUDServiceController(HUDServiceModel model)
{
    public static HUDServiceController ForService() => new(BriskServiceLocator.Get<HUDServiceModel>());

    public void ShowHUD() => model.IsVisible = true;

    public void HideHUD() => model.IsVisible = false;

    public void EnableNotifications() => model.NotificationsAreEnabled = true;

    public void DisableNotifications() => model.NotificationsAreEnabled = false;

    public void ShowHUDPanel(PanelType panelType)
    {
        if (model.GameHUDSwapSystem.CurrentViewController?.PanelType != panelType)
            model.GameHUDSwapSystem.Show(model.GameHUDViewControllerProvider.GetOrCreate(panelType));
    }

    public void ShowDefaultGameHUD() => ShowHUDPanel(model.GameHUDPanelType);

    /// <summary>Forgets the panels, so that the next game builds them afresh.</summary>
    public void Reset()
    {
        HideHUD();

        // Merely forgotten, the old panel would stay under the canvas, listening, all through the main menu.
        model.GameHUDSwapSystem.Show(null);
        model.GameHUDViewControllerProvider.Clear();
    }
}
