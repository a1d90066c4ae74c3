namespace Kestrel;

/// <summary>Remembers which entity its object belongs to, or that there is none, until it is moved or disabled.</summary>
public sealed class BriskEntityHook : Behaviour
{
    private BriskEntity? _entity;
    private bool _synced;

    public BriskEntity? GetEntity()
    {
        if (!_synced)
            (_entity, _synced) = (GetComponentInParent<BriskEntity>(includeInactive: true), true);

        return _entity.OrNull();
    }

    protected override void OnDisable() => Forget();

    protected override void OnParentChanged() => Forget();

    private void Forget() => (_entity, _synced) = (null, false);
}
