/*
 * Keeps a marker on the dog that a scene reference supplies. Each late update, and also the moment
 * the bark animation event fires, UpdateMarker finds the dog, works out an angle from screen
 * positions and moves the marker within its parent rectangle. Target hides the lookup, so the
 * marker simply stays put while there is no dog or no camera. The prompt destroys itself once the
 * completion notifier turns true.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.AnimationEvents;
using Quillmoor.Player;

namespace Quillmoor.Prompts;

/// <summary>Sits over a barking dog, or at the edge of the screen pointing the way to it. At no rotation it points right.</summary>
public sealed class DogBarkDirectionalPrompt : Behaviour
{
    [Stored] private AnimatorInstanceModel _barkPromptInstance = null!;
    [Stored] private AnimationEventModel _barkStartEvent = null!;
    [Stored] private SceneObjectReferenceModel _targetRef = null!;
    [Stored] private PlayerModel _player = null!;
    [Stored] private BooleanDataModel _completionNotifier = null!;
    [Stored] private float _edgeBuffer = 10;
    [Stored] private float _onScreenRotation = 45;

    private SceneObject? _target;

    public RectTransform Parent => (RectTransform)Transform.Parent!;
    public RectTransform MyRect => (RectTransform)Transform;

    public SceneObject? Target
    {
        // A living cached target is returned at once. Otherwise a missing reference is requested
        // and whatever is there is taken, so a null result is tried again on the next read.
        get
        {
            if (_target.IsAlive())
                return _target;

            if (!_targetRef.Reference.IsAlive())
                _targetRef.RequestReference();

            return _target = _targetRef.Reference.OrNull();
        }
    }

    protected override void OnEnable()
    {
        _targetRef.OnReferenceSupplied += OnReferenceSupplied;
        _barkPromptInstance.OnAnimationInstanceFired += OnAnimationEvent;
        _completionNotifier.ValueChanged += OnCompletionChanged;
        // The event reports changes, so a value that was already true has to be checked here or
        // the prompt would stay after completion.
        OnCompletionChanged(_completionNotifier.Value);
    }

    protected override void OnDisable()
    {
        _targetRef.OnReferenceSupplied -= OnReferenceSupplied;
        _barkPromptInstance.OnAnimationInstanceFired -= OnAnimationEvent;
        _completionNotifier.ValueChanged -= OnCompletionChanged;
    }

    protected override void OnLateUpdate() => UpdateMarker();

    private void OnReferenceSupplied(SceneReferenceModel<SceneObject> reference)
    {
        // Later supplies from this reference are not listened for; if the target dies, the getter
        // reads the reference again.
        reference.OnReferenceSupplied -= OnReferenceSupplied;
        _target = reference.Reference;
    }

    private void OnAnimationEvent(AnimationEventModel signal)
    {
        if (signal == _barkStartEvent)
            UpdateMarker();
    }

    private void OnCompletionChanged(bool isComplete)
    {
        if (isComplete)
            Destroy(SceneObject);
    }

    private void UpdateMarker()
    {
        if (Target is not { } dog || SceneCamera.Main is not { } camera)
            return;

        var position = dog.Transform.Position;
        var dogOnScreen = PromptUtility.WorldToScreen(camera, position);
        var towardsDog = (dogOnScreen - PromptUtility.WorldToScreen(camera, _player.Position)).Normalized;
        var pointing = float.RadiansToDegrees(MathF.Atan2(towardsDog.Y, towardsDog.X));
        // Over a visible dog the marker takes its fixed tilt. Otherwise Atan2 gives -180 to 180
        // degrees, and negative results are moved up a full turn: -90 becomes 270, while 135 stays
        // as it is.
        var angle = Parent.ContainsScreenPoint(dogOnScreen) ? _onScreenRotation : pointing < 0 ? pointing + 360 : pointing;

        MyRect.LocalEulerAngles = new Vector3(0, 0, angle);
        MyRect.AnchoredPosition = PromptUtility.WorldPositionToParentClampedPosition(position, _edgeBuffer, Parent, MyRect);
    }
}
