namespace Quillmoor.Zones;

/// <summary>Keeps the journal and the inventory available everywhere but in the zones that forbid them.</summary>
public sealed class JournalInventoryActiveZoneSystemView : ZoneSystemSimpleViewBase
{
    [Stored] private SingleVariableDataModel<bool> _journalActive = null!;
    [Stored] private SingleVariableDataModel<bool> _inventoryActive = null!;

    protected override void OnActiveZoneChanged(ZoneModel? zone)
    {
        var isAvailable = zone is not JournalInventoryActiveZoneModel { UIShouldBeActive: false };
        _journalActive.Value = isAvailable;
        _inventoryActive.Value = isAvailable;
    }
}
