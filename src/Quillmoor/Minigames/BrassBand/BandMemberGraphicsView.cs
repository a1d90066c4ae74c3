/*
 * Copies a member's model onto the scene: the graphic follows MemberFound, the effect follows
 * InputSuccess, and a new trigger goes to both animators. OnWake subscribes first and then applies
 * the present values, since changes made before waking raised no event here. Two handlers report
 * back through the controller, one for a finished reset and one for the end of the wrong note.
 */
using Kestrel.Engine.Animation;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Minigames.BrassBand;

/// <summary>Shows a member who has been found, and animates member and instrument together.</summary>
public sealed class BandMemberGraphicsView : Behaviour
{
    [Stored] private BandMemberModel _model = null!;
    [Stored] private SceneObject _graphic = null!;
    [Stored] private Animator _memberAnimator = null!;
    [Stored] private Animator _instrumentAnimator = null!;
    [Stored] private SceneObject _vfx = null!;

    private BandMemberController Controller => field ??= new BandMemberController(_model);

    protected override void OnWake()
    {
        _model.MemberFound.ValueChanged += _graphic.SetActive;
        _model.OnCurrentTriggerChanged += PlayTrigger;
        _model.InputSuccess.ValueChanged += _vfx.SetActive;
        _model.OnResetRequestedChanged += OnResetRequested;
        _model.BandMemberInstance.OnAnimationInstanceFired += OnSignal;

        _graphic.SetActive(_model.MemberFound.Value);
        if (!string.IsNullOrEmpty(_model.CurrentAnimationTrigger))
            PlayTrigger(_model.CurrentAnimationTrigger);

        _vfx.SetActive(_model.InputSuccess.Value);
        ResetTriggers();
    }

    /// <summary>
    /// Listening lasts from waking to destruction, so a disabled view still answers reset requests.
    /// </summary>
    protected override void OnDestroy()
    {
        _model.MemberFound.ValueChanged -= _graphic.SetActive;
        _model.OnCurrentTriggerChanged -= PlayTrigger;
        _model.InputSuccess.ValueChanged -= _vfx.SetActive;
        _model.OnResetRequestedChanged -= OnResetRequested;
        _model.BandMemberInstance.OnAnimationInstanceFired -= OnSignal;
    }

    /// <summary>
    /// Clears the three known triggers first, so one still pending from an earlier note cannot fire
    /// after the new one.
    /// </summary>
    private void PlayTrigger(string trigger)
    {
        ResetTriggers();
        _memberAnimator.SetTrigger(trigger);
        _instrumentAnimator.SetTrigger(trigger);
    }

    private void ResetTriggers()
    {
        foreach (var animator in (ReadOnlySpan<Animator>)[_memberAnimator, _instrumentAnimator])
        {
            animator.ResetTrigger(_model.SuccessfulNoteAnimationTrigger);
            animator.ResetTrigger(_model.UnsuccessfulNoteAnimationTrigger);
            animator.ResetTrigger(_model.ReturnToIdleAnimationTrigger);
        }
    }

    private void OnResetRequested(bool requested)
    {
        // NotifyResetComplete sets the flag back to false, which can raise this event again; that
        // call stops here.
        if (!requested)
            return;

        ResetTriggers();
        Controller.NotifyResetComplete();
    }

    private void OnSignal(AnimationEventModel signal)
    {
        // This event releases the wait in BandMinigameController.UnsuccessfullyPlayBandMember;
        // others are ignored.
        if (signal == _model.UnsuccessfulCompleteEvent)
            Controller.NotifyIncorrectNoteComplete();
    }
}
