/*
 * Reads the ceremony's completed flag afresh at each check; an unassigned ceremony counts as not
 * completed, because the pattern does not match null.
 */
using Quillmoor.Ceremonies;

namespace Quillmoor;

/// <summary>Holds once a ceremony has been dismissed.</summary>
[OneLine("ceremony")]
public sealed class CeremonyCompleteComparison : DataRequirement
{
    [Stored] private SharedCeremonyModel _ceremony = new();

    public override bool IsValid() => _ceremony.Value is { IsCompleted: true };

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "CeremonyCompleteComparison: Ceremony model not set!", _ceremony);
}
