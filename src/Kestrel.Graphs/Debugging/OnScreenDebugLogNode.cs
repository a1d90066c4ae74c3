/*
 * Sends its message to the logger once on activation, then counts the same number of seconds down
 * in OnNodeUpdate and completes itself when the timer drops below zero. Without a logger the wait
 * still runs in full.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Shows a debug message, and waits for as long as it is shown.</summary>
public sealed class OnScreenDebugLogNode : SingleOutputNode
{
    [Stored] private SharedString _debugMessage = "";
    [Stored] private SharedFloat _displayTime = 1f;
    [Stored] private Color _displayColour = new(1, 0, 0, 1);
    [Stored] private DebugLogger? _logger;

    private float _timer;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        _timer = _displayTime.Value;
        _logger?.Log(_debugMessage.Value, _displayColour, _displayTime.Value);
    }

    public override void OnNodeUpdate()
    {
        _timer -= Clock.DeltaTime;
        if (_timer < 0)
            CompleteSelf();
    }
}
