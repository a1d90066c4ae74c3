namespace Kestrel.UI.TransitionSystem;

/// <summary>Replaces every loaded scene with one, when a control or event calls <see cref="Load"/>.</summary>
public sealed class SingleSceneLoadBehaviour : Behaviour
{
    [Stored] private SceneTransitionSystem _sceneTransitionSystem = null!;

    [field: Stored] public string SceneName { get; set; } = "";

    public void Load() => _sceneTransitionSystem.LoadScene(SceneName);
}

/// <summary>Trades some scenes for others, when a control or event calls <see cref="Load"/>.</summary>
public sealed class MultiSceneLoadBehaviour : Behaviour
{
    [Stored] private SceneTransitionSystem _sceneTransitionSystem = null!;
    [Stored] private string[] _unloadScenes = [];
    [Stored] private string[] _loadScenes = [];

    public void Load() => _sceneTransitionSystem.LoadScene(_loadScenes, _unloadScenes);
}
