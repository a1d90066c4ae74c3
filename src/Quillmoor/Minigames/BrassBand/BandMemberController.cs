/*
 * Turns cues for one member into writes on the BandMemberModel, whose change events make the views
 * act; the controller itself holds no state, so several can share one model.
 */
namespace Quillmoor.Minigames.BrassBand;

/// <summary>Cues one member of the band.</summary>
public sealed class BandMemberController(BandMemberModel model)
{
    public void ActivateBandMember() => model.IsActive = true;

    public void DeactivateBandMember() => model.IsActive = false;

    public void PlayAnimationTrigger(string trigger) => model.CurrentAnimationTrigger = trigger;

    public void PlayCorrectNote() => PlayAnimationTrigger(model.SuccessfulNoteAnimationTrigger);

    public void RequestIncorrectNote()
    {
        PlayAnimationTrigger(model.UnsuccessfulNoteAnimationTrigger);
        // Stays set until NotifyIncorrectNoteComplete or a reset clears it.
        model.IsIncorrectNoteRequested = true;
    }

    public void NotifyIncorrectNoteComplete() => model.IsIncorrectNoteRequested = false;

    /// <summary>
    /// IsResetRequested stays true until NotifyResetComplete answers it, which also sends the
    /// member back to idle.
    /// </summary>
    public void ResetBandMember()
    {
        DeactivateBandMember();
        model.InputSuccess.Value = false;
        model.InputFailure.Value = false;
        model.IsResetRequested = true;
        model.IsIncorrectNoteRequested = false;
    }

    public void NotifyResetComplete()
    {
        model.IsResetRequested = false;
        PlayAnimationTrigger(model.ReturnToIdleAnimationTrigger);
    }
}
