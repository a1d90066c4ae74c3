using Kestrel.Engine.Navigation;

namespace TileEditor3D.Levels;

/// <summary>
/// Brings a level into a scene. The ground's colliders, the walls around the walkable tiles and the navigation mesh are
/// there for as long as it is, so nobody falls through ground that has not been streamed in yet.
/// </summary>
public sealed class LevelView : Behaviour
{
    [Stored] private TileLevel _level = null!;

    // Set where a chunk loader brings in what is seen. Otherwise it is all shown at once.
    [Stored] private bool _streamed;

    public TileLevel Level => _level;

    protected override void OnWake()
    {
        var root = new SceneObject(_level.Name);
        root.Transform.SetParent(Transform);
        GroundColliders.Build(_level.Map, root.Transform);
        TileColliderView.AddTo(root, _level.Colliders).Bake();
        root.AddComponent<NavigationSurface>(surface => surface.Ground = _level.WalkableGround);

        foreach (var chunk in _streamed ? [] : _level.Chunks)
            chunk.Template.Instantiate(root.Transform);
    }
}
