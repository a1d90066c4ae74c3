using Kestrel.Engine.Content;

namespace Quillmoor.Scenes;

/// <summary>Marks a scene as one that a level editor may play from directly. In the game it only complains.</summary>
public sealed class SceneSystemEditorBootloaderView : Behaviour
{
    [Stored] private AssetReference<LoaderFactory> _loaderFactory = new();

    public static event Action? OnEditorLoadComplete;

    /// <summary>For the editor, once it has brought up the phases around the scene.</summary>
    public static void NotifyEditorLoadComplete() => OnEditorLoadComplete?.Invoke();

    protected override void OnStart() => QuillmoorDebugLog.DebugLog(
        "SceneSystemEditorBootloaderView: Should not be running outside of editor, or even included!", this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => OnEditorLoadComplete = null;
}

/// <summary>A level editor's start-up options. The game has no use for any.</summary>
public sealed class BootloaderEditorSettings : DataAsset;

/// <summary>Stands for the unbaked tile world that a level editor plays in.</summary>
public sealed class EditorTileWorldProvider : DataAsset;
