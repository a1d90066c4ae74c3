/*
 * Holds no cutscene state of its own: the methods write to the shared CutsceneSystemModel, so
 * separate instances over one model work alike. PlayCutscene and CompleteCutscene flip
 * IsCutsceneActive, and CutsceneSystemView answers that change by staging the cutscene or clearing
 * it away. The view calls ResetCutscene before it stages one.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Starts, ends and skips cutscenes, one at a time.</summary>
public sealed class CutsceneSystemController(CutsceneSystemModel model)
{
    public enum SkipFailureReason
    {
        NoActiveCutscene = 0,
        CurrentCutsceneNotInProgress = 2,
    }

    /// <summary>
    /// Raised on the instance that was asked, so a listener on another controller over the same
    /// model hears nothing.
    /// </summary>
    public event Action<SkipFailureReason>? OnRequestSkipFailed;

    public void PlayCutscene(CutsceneModel? cutscene)
    {
        if (!cutscene.IsAlive())
            return;

        // Replacing the current one would leave a timeline on screen whose end nobody listens for.
        if (model.IsCutsceneActive)
        {
            Log.Error($"CutsceneSystemController: {cutscene.Name} cannot start while {model.CurrentCutscene?.Name} is on.", cutscene);
            return;
        }

        // Set before the active flag, because those who hear that flag change read CurrentCutscene
        // at once.
        model.CurrentCutscene = cutscene;
        model.IsCutsceneActive = true;
    }

    public void CompleteCutscene()
    {
        if (model.CurrentCutscene is not { } cutscene)
            return;

        new CutsceneController(cutscene).StopCutscene();
        model.IsCutsceneActive = false;
        model.IsExitComplete = true;
    }

    /// <summary>Unless forced, the first request brings up the footer and only one made while it shows skips.</summary>
    public bool RequestCutsceneSkip(bool force)
    {
        if (force || model is { CurrentCutscene.IsPlaying: true, IsSkipFooterShowing: true })
        {
            CompleteCutscene();
            return true;
        }

        // A cutscene that is known but not playing, such as one still being uncovered, fails
        // instead of bringing up the footer.
        if (model.CurrentCutscene is null)
            OnRequestSkipFailed?.Invoke(SkipFailureReason.NoActiveCutscene);
        else if (model.CurrentCutscene.IsPlaying)
            RequestSkipFooterShow();
        else
            OnRequestSkipFailed?.Invoke(SkipFailureReason.CurrentCutsceneNotInProgress);

        return false;
    }

    public void RequestSkipFooterShow() => model.IsSkipFooterShowRequested = true;

    public void RequestSkipFooterHide() => model.IsSkipFooterHideRequested = true;

    public void NotifySkipFooterShowRequestProcessed() => model.IsSkipFooterShowRequested = false;

    public void NotifySkipFooterHideRequestProcessed() => model.IsSkipFooterHideRequested = false;

    public void NotifySkipFooterShowStatus(bool isShowing) => model.IsSkipFooterShowing = isShowing;

    public void ResetCutscene()
    {
        model.IsSkipFooterShowRequested = false;
        model.IsSkipFooterHideRequested = false;
        model.IsSkipFooterShowing = false;
        // CompleteCutscene left this true; unless it is cleared, the next ending changes nothing
        // and IntroCutsceneTrigger would not hear it.
        model.IsExitComplete = false;
        if (model.CurrentCutscene is { } cutscene)
            new CutsceneController(cutscene).ResetCutscene();
    }
}
