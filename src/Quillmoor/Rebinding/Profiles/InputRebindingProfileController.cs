/*
 * Saving overwrites the profile's text with an export of its actions' overrides, and loading
 * applies that text to the same actions.
 */
namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Copies overrides between the live bindings and a profile's text.</summary>
public sealed class InputRebindingProfileController
{
    public void SaveRebindProfile(InputRebindingProfileModel profile) =>
        profile.RebindingJSONData = profile.Actions.ExportOverrides();

    public void LoadRebindProfile(InputRebindingProfileModel profile)
    {
        // Without the removal, overrides applied earlier would survive loading an empty profile.
        if (string.IsNullOrEmpty(profile.RebindingJSONData))
            profile.Actions.RemoveAllOverrides();
        else
            profile.Actions.ImportOverrides(profile.RebindingJSONData);
    }
}
