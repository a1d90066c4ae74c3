namespace Quillmoor.Zones;

/// <summary>A zone view that holds its effect back until a flag says that play has begun, and then catches up.</summary>
public abstract class DelayedZoneSystemView : ZoneSystemSimpleViewBase
{
    [Stored] private SingleVariableDataModel<bool> _initialDelayComplete = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        _initialDelayComplete.ValueChanged += OnDelayChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _initialDelayComplete.ValueChanged -= OnDelayChanged;
    }

    protected sealed override void OnActiveZoneChanged(ZoneModel? zone)
    {
        if (_initialDelayComplete.Value)
            Apply(zone);
    }

    protected abstract void Apply(ZoneModel? zone);

    private void OnDelayChanged(bool isComplete) => OnActiveZoneChanged(SystemModel.ActiveZone);
}
