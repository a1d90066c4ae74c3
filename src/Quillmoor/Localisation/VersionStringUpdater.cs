using Kestrel.Engine.Localization;

namespace Quillmoor.Localisation;

/// <summary>Puts the build's version where any localized text can show it.</summary>
public sealed class VersionStringUpdater : Behaviour
{
    [Stored] private string _groupName = "global";
    [Stored] private string _publicVersionVariableName = "Game_Public_Version";

    public void UpdateVersionString() =>
        ((StringVariable)Localizer.GlobalVariables[_groupName][_publicVersionVariableName]).Value = BuildInfo.Version!;

    protected override void OnWake() => UpdateVersionString();
}
