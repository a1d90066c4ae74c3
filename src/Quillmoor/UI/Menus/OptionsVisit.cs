using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>Opens the options over a screen that is on no panel stack, and says when that screen is in front again.</summary>
public static class OptionsVisit
{
    /// <param name="onReturn">Called as the options leave their stack, or at once if they cannot be opened.</param>
    public static async Task Begin(Action onReturn)
    {
        var menus = BriskServiceLocator.Get<MenuServiceModel>();
        var panels = menus.SystemMenuPanelStackSystem.Stack;
        panels.ItemRemoved += OnPanelRemoved;
        if (!await new MenuServiceController(menus).TryTurnOnSystemPanel(menus.GameMenuPanelType))
            End();

        void OnPanelRemoved(IPanelViewController panel)
        {
            if (panel.PanelType == menus.GameMenuPanelType)
                End();
        }

        void End()
        {
            panels.ItemRemoved -= OnPanelRemoved;
            onReturn();
        }
    }
}
