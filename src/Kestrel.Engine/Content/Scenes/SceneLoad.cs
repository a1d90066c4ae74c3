namespace Kestrel.Engine.Content;

public enum LoadSceneMode
{
    /// <summary>The scene replaces all that are loaded.</summary>
    Single,

    Additive,
}

/// <summary>The loading of one scene.</summary>
public sealed class SceneLoad : AssetHandle<Scene>
{
    /// <summary>The progress at which a scene is built and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad()
    {
    }

    /// <summary>While false, the load stops at <see cref="ReadyProgress"/>, before any of its objects wakes.</summary>
    public bool AllowSceneActivation { get; set; }

    /// <summary>The load failed, or its scene has been unloaded since.</summary>
    internal bool WasLost => IsDone && Result is not { IsLoaded: true };
}
