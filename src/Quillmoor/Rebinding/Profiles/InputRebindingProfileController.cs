namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Copies overrides between the live bindings and a profile's text.</summary>
public static class InputRebindingProfileController
{
    public static void SaveRebindProfile(InputRebindingProfileModel profile) =>
        profile.RebindingJSONData = profile.Actions.ExportOverrides();

    public static void LoadRebindProfile(InputRebindingProfileModel profile)
    {
        if (string.IsNullOrEmpty(profile.RebindingJSONData))
            profile.Actions.RemoveAllOverrides();
        else
            profile.Actions.ImportOverrides(profile.RebindingJSONData);
    }
}
