using Kestrel.Engine.Navigation;

namespace Kestrel.Pathfinding;

/// <summary>Calculates paths over the navigation mesh from where its entity stands.</summary>
public sealed class EnginePathSeeker : BriskComponent, IPathSeeker
{
    [Stored] private int _areaMask = NavigationMesh.AllAreas;

    public IPath CreatePath(Vector3 target) => EnginePath.CreatePath(target);

    public bool ValidPath(IPath? path) => path is EnginePath;

    public void CalculatePath(IPath path) =>
        EnginePath.CalculatePath((EntityRoot ?? SceneObject).Transform.Position, path, _areaMask);
}
