namespace Kestrel.Engine.Navigation;

/// <summary>Cuts the solid colliders on and under its object out of the navigation mesh: a tent, a gate, a fallen log.</summary>
public sealed class NavigationObstacle : NavigationContributor
{
    private protected override GroundSource Gather() => new([], SolidsOfColliders());
}
