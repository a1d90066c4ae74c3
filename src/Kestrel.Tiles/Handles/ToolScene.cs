namespace TileEditor3D;

/// <summary>The scene that handles and previews live in, so that they are never part of the level being edited.</summary>
internal static class ToolScene
{
    private static Scene? _scene;

    public static SceneObject CreateObject(string name, int layer = Layers.Default)
    {
        if (_scene is not { IsLoaded: true })
        {
            // Were this the first scene, it would become the active one and receive the level's objects.
            var edited = World.ActiveScene;
            _scene = World.CreateScene("Tile Tools");
            World.ActiveScene = edited;
        }

        var sceneObject = SceneObject.CreateDormant(name);
        sceneObject.Layer = layer;
        _scene.Adopt(sceneObject);
        return sceneObject;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _scene = null;
}
