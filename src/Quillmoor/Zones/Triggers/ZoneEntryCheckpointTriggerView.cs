namespace Quillmoor.Zones.Triggers;

/// <summary>A trigger whose zone stays active after the player has walked out again, until another is entered.</summary>
public sealed class ZoneEntryCheckpointTriggerView : ZoneBaseTriggerView;
