/*
 * Runs an action graph when the base class reports that the player has used this hotspot. Activate
 * starts the run, takes a saving lock if so configured, and listens for the run to complete or be
 * abandoned. Either ending first lets go of the run through ReleaseRun and then frees the hotspots
 * through EndActivation. Being disabled in mid-run does the same work without waiting for the
 * graph.
 */
using Kestrel.Engine.Content;
using Quillmoor;
using Quillmoor.Analytics;
using Quillmoor.Saving;

namespace Kestrel.BriskHotspots;

/// <summary>A hotspot that runs a graph, and is in use for as long as the run lasts.</summary>
public sealed class ActionGraphHotspot : InteractionHotspot
{
    [Stored] private GraphTags _graphTag;
    [Stored, FromSameObject, InspectInline] private ActionGraphController _controller = null!;
    [Stored] private bool _lockSavingWhileInUse = true;

    private SaveSystemModel.LockHandle? _lockHandle;
    private ActionGraphRunner? _runner;

    /// <summary>How much a graph matters to the story, for analytics.</summary>
    public enum GraphTags
    {
        Untagged,
        Primary,
        Secondary,
        Tertiary,
    }

    public GraphTags GraphTag => _graphTag;

    private static SaveSystemController Saving => new(BriskServiceLocator.Get<SaveSystemModel>());

    private string GraphName => _controller.ActionGraph.Name;

    protected override void Activate()
    {
        // The graph's first steps may have switched this very object off, after which the run is no longer updated.
        if (_controller.StartActionGraph() is not { IsComplete: false, IsAbandoned: false } runner || !IsActiveAndEnabled)
        {
            // A run that ended at once has no ending left to listen for, so the activation is
            // closed here; left open, it would block the other hotspots.
            EndActivation();
            return;
        }

        if (_lockSavingWhileInUse)
        {
            _lockHandle = Saving.AddSavingLock("AG: " + GraphName);
            QuillmoorDebugLog.DebugLog("Adding Save Lock For Graph: " + GraphName, this);
        }

        // Kept so that ReleaseRun can unsubscribe from this very run, and OnDisable can tell that
        // one is going on.
        _runner = runner;
        _runner.RunnerComplete += OnRunnerComplete;
        _runner.RunnerAbandoned += OnRunnerAbandoned;
    }

    protected override void OnDisable()
    {
        if (!BriskServiceLocator.HasInstance)
            return;

        // NotifyActivationComplete clears whichever hotspot is active. Without this test,
        // disabling an idle hotspot would end the use of another.
        if (_runner is not null || HotspotsModel.ActiveHotspot == Model)
        {
            ReleaseRun();
            HotspotsController.NotifyActivationComplete(Model);
        }

        base.OnDisable();
    }

    private void OnRunnerComplete(ActionGraphRunner runner)
    {
        if (ReleaseRun())
            QuillmoorDebugLog.DebugLog("Removing Save Lock For Graph: " + GraphName, this);

        // Only a completed run is logged, not an abandoned one. The tag goes out as its name, such
        // as "Primary", so renaming a member of GraphTags changes what analytics receives.
        AnalyticsServiceController.ForService().LogActionGraphCompleted(_controller.ActionGraph, GraphTag.ToString());
        EndActivation();
    }

    private void OnRunnerAbandoned(ActionGraphRunner runner)
    {
        ReleaseRun();
        EndActivation();
    }

    /// <returns>Whether it gave back a saving lock.</returns>
    private bool ReleaseRun()
    {
        // With no run these two lines do nothing, so the method can be called at any time.
        _runner?.RunnerComplete -= OnRunnerComplete;
        _runner?.RunnerAbandoned -= OnRunnerAbandoned;
        _runner = null;
        if (_lockHandle is null)
            return false;

        Saving.RemoveSavingLock(_lockHandle);
        _lockHandle = null;
        return true;
    }

    private void EndActivation()
    {
        HotspotsController.NotifyActivationComplete(Model);
        // The graph may have moved the player, so whether he is still inside is worked out afresh.
        ManualActivationAvailableCheck();
    }
}
