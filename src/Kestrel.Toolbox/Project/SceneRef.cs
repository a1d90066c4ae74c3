namespace Kestrel.Project;

/// <summary>A stored reference to a scene by name.</summary>
public sealed class SceneRef
{
    [Stored] private EngineObject? _sceneAsset;
    [Stored] private string _sceneName = "";

    /// <summary>For authoring tools only.</summary>
    public EngineObject? SceneAsset => _sceneAsset;

    public string SceneName => _sceneName;

    public static implicit operator string?(SceneRef? scene) => scene?.SceneName;
}
