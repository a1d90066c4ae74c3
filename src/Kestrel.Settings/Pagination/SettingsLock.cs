namespace Kestrel.SettingsToolkit;

/// <summary>Unfinished business on the current page. While a menu holds any, its page does not change.</summary>
public abstract class SettingsLock;

/// <summary>Stands for an option whose value differs from its stored setting.</summary>
public class SettingNeedsAppliedLock(ISettingProcessingController settingProcessingController) : SettingsLock
{
    public ISettingProcessingController SettingProcessingController { get; } = settingProcessingController;
}
