using Kestrel.Engine.Content;

namespace Quillmoor.Zones;

/// <summary>Turns a zone system's active zone into its effect. The system is reset when the view is enabled and after each load.</summary>
public abstract class ZoneSystemViewBase : Behaviour
{
    [Stored] private AssetLabelReference _addressableLabel = new(AddressableLabelLookup.GameDataLabel);

    public abstract ZoneSystemModel SystemModel { get; }

    private ZoneSystemController Controller => field ??= new ZoneSystemController(SystemModel);

    protected override void OnEnable()
    {
        AddressableData.OnLoadFinished += OnLoadFinished;
        SystemModel.OnActiveZoneChanged += OnActiveZoneChanged;
        Controller.Reset();
        if (SystemModel.ActiveZone is { } zone)
            OnActiveZoneChanged(zone);
    }

    protected override void OnDisable()
    {
        AddressableData.OnLoadFinished -= OnLoadFinished;
        SystemModel.OnActiveZoneChanged -= OnActiveZoneChanged;
    }

    protected abstract void OnActiveZoneChanged(ZoneModel? zone);

    private void OnLoadFinished(string label)
    {
        if (label == _addressableLabel.Label)
            Controller.Reset();
    }
}

/// <summary>A zone view whose system is authored on it.</summary>
public abstract class ZoneSystemSimpleViewBase : ZoneSystemViewBase
{
    [Stored] private ZoneSystemModel _model = null!;

    public override ZoneSystemModel SystemModel => _model;
}
