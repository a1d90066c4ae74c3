using Newtonsoft.Json;

namespace Quillmoor.Zones;

/// <summary>The zones of one kind that the player is inside, as a stack whose top is the active one. Only that one is saved.</summary>
public sealed class ZoneSystemModel : BaseDataModel
{
    [Stored] private ZoneModel? _initialActiveZone;
    [Stored] private Color _gizmoDisplayColor = Color.Red.WithAlpha(0.5f);
    [JsonProperty] private ZoneModel? _activeZone;

    public event Action<ZoneModel?>? OnActiveZoneChanged;

    /// <summary>The zone that is active when nothing else is.</summary>
    public ZoneModel? InitialActiveZone => _initialActiveZone;

    public Color GizmoDisplayColor => _gizmoDisplayColor;

    /// <summary>The stack, newest last.</summary>
    public List<ActiveZoneEntry> ActiveZoneModels { get; } = [];

    public ZoneModel? ActiveZone
    {
        get => _activeZone;
        set => Change.Set(ref _activeZone, value, OnActiveZoneChanged);
    }

    /// <summary>Empties the stack. The active zone stays.</summary>
    public void Reset() => ActiveZoneModels.Clear();

    public override void ResetAfterPlayInEditor()
    {
        _activeZone = null;
        Reset();
    }

    /// <summary>One place in the stack. A zone may hold several, under different handles.</summary>
    public readonly struct ActiveZoneEntry(ZoneModel zoneModel, ZoneHandle zoneHandle)
    {
        public readonly ZoneModel zoneModel = zoneModel;
        public readonly ZoneHandle zoneHandle = zoneHandle;
    }
}
