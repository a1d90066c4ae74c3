namespace Kestrel.Engine.Navigation;

/// <summary>
/// Adds ground to the navigation mesh: its <see cref="Ground"/> if it has one, and otherwise the tops of the solid
/// colliders on and under its object, which then also stand in each other's way.
/// </summary>
public sealed class NavigationSurface : NavigationContributor
{
    [Stored] private WalkableGround? _ground;

    public WalkableGround? Ground
    {
        get => _ground;
        set
        {
            _ground = value;
            Refresh();
        }
    }

    private protected override GroundSource Gather() =>
        _ground.IsAlive() ? _ground.PlacedAt(Transform) : new GroundSource([], SolidsOfColliders()) { SolidsAreGround = true };
}
