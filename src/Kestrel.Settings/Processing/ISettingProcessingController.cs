namespace Kestrel.SettingsToolkit;

/// <summary>
/// Ties together an option that the menu edits, the stored setting behind it, and that setting's effect on the game.
/// </summary>
public interface ISettingProcessingController
{
    void SetupDependencies(PaginationModel paginationModel);

    /// <summary>Shows the setting's starting value in the option. The stored value is not written.</summary>
    void ResetSettingToDefault();

    /// <summary>Applies the stored value to the game.</summary>
    void ProcessCurrentSetting();

    /// <summary>Shows the stored value in the option.</summary>
    void ResetMenuOptionToSetting();

    /// <summary>Fills the option's choices, if it has any, and shows the stored value.</summary>
    void PerformMenuSetup();

    /// <summary>Applies the option's value to the game without storing it.</summary>
    void ProcessCurrentMenuSetting();

    /// <summary>Stores the option's value.</summary>
    void ApplyMenuSettingToSetting();

    void SubscribeToChanges();

    void UnsubscribeFromChanges();

    bool RequiresConfirmation();
}
