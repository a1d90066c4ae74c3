using Kestrel.Engine.Content;

namespace Kestrel.Scenes;

/// <summary>A load that is about to be asked for.</summary>
public sealed class BeforeSceneLoadedEventArgs : EventArgs
{
    /// <summary>Null unless a scene of that name is loaded already.</summary>
    public Scene? Scene { get; internal set; }

    public LoadSceneMode Mode { get; internal set; }

    public IProgressingYieldInstruction? AsyncHandle { get; internal set; }

    public bool IsAsync => AsyncHandle is not null;
}

/// <summary>A scene that is about to be unloaded, or has been.</summary>
public sealed class SceneUnloadedEventArgs : EventArgs
{
    public Scene? Scene { get; internal set; }
}

/// <summary>A scene that has been loaded.</summary>
public sealed class SceneLoadedEventArgs(Scene scene, LoadSceneMode mode) : EventArgs
{
    public Scene Scene => scene;

    public LoadSceneMode Mode => mode;
}

/// <summary>A change of the scene that new objects go to.</summary>
public sealed class ActiveSceneChangedEventArgs : EventArgs
{
    public Scene? LastScene { get; internal set; }

    public Scene? NextScene { get; internal set; }
}
