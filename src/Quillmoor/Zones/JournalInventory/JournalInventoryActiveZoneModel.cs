namespace Quillmoor.Zones;

/// <summary>A zone that says whether the journal and the inventory may be opened.</summary>
public sealed class JournalInventoryActiveZoneModel : ZoneModel
{
    [Stored] private bool _uiShouldBeActive;

    public bool UIShouldBeActive => _uiShouldBeActive;
}
