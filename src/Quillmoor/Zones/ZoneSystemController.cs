namespace Quillmoor.Zones;

/// <summary>Pushes zones on a zone system's stack, and takes them off in any order.</summary>
public sealed class ZoneSystemController(ZoneSystemModel model)
{
    private List<ZoneSystemModel.ActiveZoneEntry> Stack => model.ActiveZoneModels;

    public ZoneHandle SetActiveZone(ZoneModel zone, bool clearOtherZones)
    {
        // A zone restored by a load has no entry. It becomes the floor, active again when all else is released.
        if (clearOtherZones)
            Stack.Clear();
        else if (Stack.Count == 0 && model.ActiveZone is { } restored)
            Stack.Add(new(restored, new ZoneHandle()));

        var handle = new ZoneHandle();
        Stack.Add(new(zone, handle));
        model.ActiveZone = zone;
        return handle;
    }

    /// <summary>Takes the handle's entries off, and makes the top of what is left the active zone, or none.</summary>
    public void ReleaseActiveZone(ZoneHandle? handle)
    {
        Stack.RemoveAll(entry => entry.zoneHandle == handle);
        model.ActiveZone = Stack.Count > 0 ? Stack[^1].zoneModel : null;
    }

    public bool IsValidZoneHandle(ZoneHandle? handle) => Stack.Exists(entry => entry.zoneHandle == handle);

    public bool IsActiveZoneHandle(ZoneHandle? handle) => Stack.Count > 0 && Stack[^1].zoneHandle == handle;

    /// <summary>Empties the stack, and falls back on the initial zone when none is active.</summary>
    public void Reset()
    {
        model.Reset();
        if (model is { ActiveZone: null, InitialActiveZone: { } initial })
            SetActiveZone(initial, clearOtherZones: false);
    }
}
