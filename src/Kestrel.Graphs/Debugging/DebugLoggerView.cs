/*
 * Subscribes to a logger asset on start and puts each message on a label, which a countdown in
 * OnUpdate hides again. A new message replaces the text, colour and remaining time of the one
 * before, so nothing is queued.
 */
using Kestrel.Engine.Text;

namespace Kestrel.BriskActionGraph;

/// <summary>Shows a debug logger's latest message until its time is up.</summary>
public sealed class DebugLoggerView : Behaviour
{
    [Stored] private DebugLogger _debugLogger = null!;
    [Stored] private TextLabel _display = null!;

    private float _timer;

    protected override void OnStart()
    {
        _display.SceneObject.SetActive(false);
        _debugLogger.OnDebugLog += DebugLog;
    }

    protected override void OnUpdate()
    {
        _timer -= Clock.DeltaTime;
        if (_timer < 0 && _display.SceneObject.ActiveSelf)
            _display.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Unsubscribing matters because the logger is an asset that can outlive this view and would go
    /// on calling it.
    /// </summary>
    protected override void OnDestroy() => _debugLogger.OnDebugLog -= DebugLog;

    private void DebugLog(string message, Color color, float time)
    {
        _display.SceneObject.SetActive(true);
        _display.Text = message;
        _display.Color = color;
        _timer = time;
    }
}
