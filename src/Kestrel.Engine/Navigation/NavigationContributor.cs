using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Navigation;

/// <summary>Shapes the navigation mesh for as long as it is enabled, and follows its object when that moves.</summary>
public abstract class NavigationContributor : Behaviour
{
    private GroundSource? _source;

    /// <summary>Looks at the colliders again, after some were added, removed or resized.</summary>
    public void Refresh() => NavigationMesh.NoteChange(this);

    /// <summary>Runs at the first query after a change, by when the whole object has woken.</summary>
    internal void Apply(GroundGrid grid)
    {
        if (_source is not null)
            grid.Remove(_source);

        _source = IsActiveAndEnabled ? Gather() : null;
        if (_source is not null)
            grid.Add(_source);
    }

    protected override void OnEnable()
    {
        Transform.Moved += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Refresh;
        Refresh();
    }

    private protected abstract GroundSource Gather();

    private protected ConvexShape[] SolidsOfColliders() =>
    [
        .. GetComponentsInChildren<Collider>()
            .Where(collider => collider is { IsInWorld: true, IsTrigger: false } and not CapsuleController)
            .SelectMany(collider => collider.Pieces.ToArray())
            .Select(piece => piece.Shape),
    ];
}
