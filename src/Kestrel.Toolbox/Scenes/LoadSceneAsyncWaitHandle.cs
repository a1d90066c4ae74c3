using Kestrel.Engine.Content;

namespace Kestrel.Scenes;

/// <summary>A scene load that a routine can wait for. Listeners are handed it just before the load begins.</summary>
public sealed class LoadSceneAsyncWaitHandle : IProgressingYieldInstruction
{
    private SceneLoad? _op;
    private Scene? _scene;
    private bool _waitingForHandle = true;

    public LoadSceneAsyncWaitHandle(SceneLoad op, Scene? scene, bool allowSceneActivation) => Attach(op, scene, allowSceneActivation);

    internal LoadSceneAsyncWaitHandle()
    {
    }

    // A scene that was not loaded before has no object until its load ends, so the one found at the start would stay none.
    public Scene? Scene => _op?.Result ?? _scene;

    public float Progress => _op?.Progress ?? 0;

    public bool IsComplete => !_waitingForHandle && _op is not { IsDone: false };

    public bool AllowSceneActivation { get => _op?.AllowSceneActivation ?? false; set => _op?.AllowSceneActivation = value; }

    public bool Tick(out object? yieldObject)
    {
        yieldObject = IsComplete ? null : _op;
        return !IsComplete;
    }

    internal void Attach(SceneLoad? op, Scene? scene, bool allowSceneActivation)
    {
        // Cleared first, so that a listener does not wait for ever for a load that the engine refused.
        _waitingForHandle = false;
        ArgumentNullException.ThrowIfNull(op);
        (_op, _scene, op.AllowSceneActivation) = (op, scene, allowSceneActivation);
    }
}
