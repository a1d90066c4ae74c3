using Kestrel.Engine.Localization;

namespace Quillmoor.Localisation;

/// <summary>Puts the build's version where any localized text can show it.</summary>
public sealed class VersionStringUpdater : Behaviour
{
    [Stored] private string _groupName = "global";
    [Stored] private string _publicVersionVariableName = "Game_Public_Version";

    /// <summary>The variable for the version with its build source. No text shows that, so nothing writes it.</summary>
    [Stored] private string _fullVersionVariableName = "Game_Full_Version";

    public string FullVersionVariableName => _fullVersionVariableName;

    public void UpdateVersionString() =>
        ((StringVariable)Localizer.GlobalVariables[_groupName][_publicVersionVariableName]).Value = BuildInfo.Version!;

    protected override void OnWake() => UpdateVersionString();
}
