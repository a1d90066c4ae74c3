using Kestrel.Engine.Audio;
using Kestrel.SettingsToolkit;
using Quillmoor.Saving;

namespace Quillmoor.UI;

/// <summary>Closes the options menu, for its back action and its close button alike, and writes the settings file.</summary>
public sealed class OptionsMenuCloser(MenuModel menu, PaginationModel pagination, SoundEmitter closeSound)
{
    private readonly ExclusiveOperation _closing = new();

    private LockWaiter Locks => field ??= new LockWaiter(pagination, () => _closing.Start(CloseMenu));

    /// <summary>Closes the menu once its locks have passed, which may take an answer from the player.</summary>
    public void TryCloseMenu()
    {
        Locks.Start();
        new PaginationController(pagination).RequestLockProcess();
    }

    public void UnsubscribeFromLockProcess() => Locks.Stop();

    private async Task CloseMenu()
    {
        var controller = new MenuController(menu);
        if (controller.GetCurrentlyActiveSettingsPage() is { } page)
            new SettingsPageController(page).DiscardAllSettingChanges();

        controller.ApplyAllSettingsToProcessors();

        var menus = BriskServiceLocator.Get<MenuServiceModel>();
        if (await new MenuServiceController(menus).TryTurnOffSystemPanel(menus.GameMenuPanelType))
            closeSound.Play();

        await AddressableData.SaveSettings(SaveProfileController.ConvertDateTimeToTimestamp(Clock.Now));
    }
}
