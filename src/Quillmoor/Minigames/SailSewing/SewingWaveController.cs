/*
 * Writes one sail's flags to its SewingWaveModel, whose events tell the view what to do. A request
 * stays up until its Notify method lowers it, and raising it again before then raises no event.
 */
namespace Quillmoor.Minigames.SailSewing;

/// <summary>Moves one sail through its turn.</summary>
public sealed class SewingWaveController(SewingWaveModel model)
{
    public void SetActive(bool isActive) => model.IsActive = isActive;

    public void SetComplete(bool isComplete) => model.IsComplete = isComplete;

    public void RequestComplete() => model.IsCompleteRequested = true;

    public void NotifyCompleteRequestCompleted() => model.IsCompleteRequested = false;

    public void RequestRestart() => model.IsRestartRequested = true;

    public void NotifyRestartRequestComplete() => model.IsRestartRequested = false;

    /// <summary>
    /// IsComplete is left alone, so a finished sail still counts as finished.
    /// </summary>
    public void ResetWave()
    {
        SetActive(false);
        NotifyRestartRequestComplete();
        NotifyCompleteRequestCompleted();
    }
}
