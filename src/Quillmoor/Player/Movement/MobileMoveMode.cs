namespace Quillmoor.Player;

/// <summary>How the pace is chosen on a touch screen, which has no run button.</summary>
public enum MobileMoveMode
{
    AlwaysRun,
    AlwaysWalk,

    /// <summary>A short drag walks and a long one runs.</summary>
    HybridRun,
}

/// <summary>The setting that holds the move mode.</summary>
public sealed class MobileMoveModeSVDM : SingleVariableDataModel<MobileMoveMode>;
