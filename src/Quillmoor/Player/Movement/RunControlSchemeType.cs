namespace Quillmoor;

/// <summary>What the run button does, on keys and pads.</summary>
public enum RunControlSchemeType
{
    HoldToWalk,
    HoldToRun,
    ToggleWalk,
}

/// <summary>The setting that holds the run scheme.</summary>
public sealed class RunControlSchemeSingleVariableDataModel : SingleVariableDataModel<RunControlSchemeType>;
