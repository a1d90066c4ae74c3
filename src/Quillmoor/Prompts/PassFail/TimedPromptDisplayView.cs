/*
 * Makes a pass/fail prompt passable by timing: two zone events from the animation handler flip one
 * flag, which IsInPassableState reports.
 */
namespace Quillmoor.Prompts;

/// <summary>A challenge that is passed only while its icon's marker is in the zone.</summary>
public sealed class TimedPromptDisplayView : PassFailPromptDisplayView
{
    /// <summary>
    /// Starts true, so the prompt counts as passable until the first exit event, and throughout if
    /// no timed handler is found.
    /// </summary>
    private bool _markerInZone = true;

    public override bool IsInPassableState => _markerInZone;

    protected override void AddAnimationEventHandlerListeners()
    {
        base.AddAnimationEventHandlerListeners();
        if (FindTimedHandler() is not { } handler)
            return;

        handler.OnMarkerEnteredZone += OnMarkerEnteredZone;
        handler.OnMarkerExitedZone += OnMarkerExitedZone;
    }

    protected override void RemoveAnimationEventHandlerListeners()
    {
        base.RemoveAnimationEventHandlerListeners();
        if (FindTimedHandler() is not { } handler)
            return;

        handler.OnMarkerEnteredZone -= OnMarkerEnteredZone;
        handler.OnMarkerExitedZone -= OnMarkerExitedZone;
    }

    private TimedPromptAnimationEventHandler? FindTimedHandler()
    {
        // A missing handler passes quietly, while one of another type is logged; both come back as
        // null, so callers subscribe to nothing.
        if (AnimationEventHandler is not (null or TimedPromptAnimationEventHandler))
            Log.Error("TimedPromptDisplayView used with non TimedPromptAnimationEventHandler!", this);

        return AnimationEventHandler as TimedPromptAnimationEventHandler;
    }

    private void OnMarkerEnteredZone() => _markerInZone = true;

    private void OnMarkerExitedZone() => _markerInZone = false;
}
