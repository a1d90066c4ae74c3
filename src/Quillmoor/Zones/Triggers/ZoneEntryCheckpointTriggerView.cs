namespace Quillmoor.Zones.Triggers;

/// <summary>A trigger whose zone stays active after the player has walked out again, until another is entered.</summary>
public sealed class ZoneEntryCheckpointTriggerView : ZoneBaseTriggerView
{
    [Stored] private bool _clearOtherZoneHandlesOnActivation = true;

    /// <summary>Decides nothing at present: entering always keeps the other zones in the stack.</summary>
    public bool ClearOtherZoneHandlesOnActivation => _clearOtherZoneHandlesOnActivation;

    protected override Vector3 GizmoSize => Collider.Bounds.Size;
}
