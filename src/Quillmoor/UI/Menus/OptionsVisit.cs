using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>Opens the options over a screen that is on no panel stack, and says when that screen is in front again.</summary>
public static class OptionsVisit
{
    /// <param name="onReturn">Called once the options have gone, or at once if they cannot be opened.</param>
    /// <param name="onLeave">Called as the options leave their stack, before they have finished going.</param>
    /// <returns>Whether the options were opened.</returns>
    public static async Task<bool> Begin(Action onReturn, Action? onLeave = null)
    {
        var menus = BriskServiceLocator.Get<MenuServiceModel>();
        var panels = menus.SystemMenuPanelStackSystem.Stack;
        panels.ItemRemoved += OnPanelRemoved;
        var isOpened = await new MenuServiceController(menus).TryTurnOnSystemPanel(menus.GameMenuPanelType);
        if (!isOpened)
            End();

        return isOpened;

        void OnPanelRemoved(IPanelViewController panel)
        {
            if (panel.PanelType != menus.GameMenuPanelType)
                return;

            onLeave?.Invoke();
            EndOnceHidden().Forget();
        }

        // As they go, the options put back the prompts that they found, which would wipe those that the screen sets on return.
        async Task EndOnceHidden()
        {
            await Wait.Until(() => !menus.IsTogglingSystemPanel);
            End();
        }

        void End()
        {
            panels.ItemRemoved -= OnPanelRemoved;
            onReturn();
        }
    }
}
