/*
 * Drives one picture's animator by triggers and passes on the news that the picture has been
 * shown. Show, Hide and SetHidden go through one method, which leaves a single trigger set. The
 * way back is an animation event: while enabled, the component listens to its animator instance
 * and raises OnPictureShown on the matching signal.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.AnimationEvents;

namespace Quillmoor;

/// <summary>One picture of a viewer, which its animator brings in and takes away.</summary>
public sealed class ViewablePicture : Behaviour
{
    [Stored] private Image _image = null!;
    [Stored] private string _showPictureTriggerName = "Show";
    [Stored] private string _hidePictureTriggerName = "Hide";
    [Stored] private string _setHiddenPictureTriggerName = "SetHidden";
    [Stored] private AnimatorInstanceModel _animatorInstance = null!;
    [Stored] private AnimationEventModel _shownEventModel = null!;
    [Stored, FromSameObject] private Animator _animator = null!;

    public event Action? OnPictureShown;

    /// <summary>
    /// PictureViewer refuses to change picture while this is true.
    /// </summary>
    public bool IsInTransition => _animator.IsInTransition();

    public Sprite? ImageSprite
    {
        get => _image.Sprite;
        set => _image.Sprite = value;
    }

    public void Show() => SetOnlyTrigger(_showPictureTriggerName);

    public void Hide() => SetOnlyTrigger(_hidePictureTriggerName);

    public void SetHidden() => SetOnlyTrigger(_setHiddenPictureTriggerName);

    protected override void OnEnable() => _animatorInstance.OnAnimationInstanceFired += OnAnimationEvent;

    protected override void OnDisable() => _animatorInstance.OnAnimationInstanceFired -= OnAnimationEvent;

    private void OnAnimationEvent(AnimationEventModel signal)
    {
        if (signal == _shownEventModel)
            OnPictureShown?.Invoke();
    }

    private void SetOnlyTrigger(string trigger)
    {
        // A trigger can stay set until a transition uses it, so a leftover Show could bring the
        // picture back after a later Hide.
        _animator.ResetTrigger(_showPictureTriggerName);
        _animator.ResetTrigger(_hidePictureTriggerName);
        _animator.ResetTrigger(_setHiddenPictureTriggerName);
        _animator.SetTrigger(trigger);
    }
}
