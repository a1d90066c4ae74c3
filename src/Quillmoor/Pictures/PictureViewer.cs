using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Quillmoor.AnimationEvents;

namespace Quillmoor;

/// <summary>A full-screen panel on which the player leafs through pictures. A flag tells the story when it has closed.</summary>
public class PictureViewer : Behaviour
{
    private const int NoPicture = -1;

    private readonly List<ViewablePicture> _spawnedPics = [];

    [Stored] private BooleanDataModel _closeTrigger = null!;
    [Stored] private InputActionDefinition _closeInputDef = null!;
    [Stored] private InputActionDefinition _navigationLeftDef = null!;
    [Stored] private InputActionDefinition _navigationRightDef = null!;
    [Stored] private SceneObject _pictureUITemplate = null!;
    [Stored] private CanvasGroup? _footerUI;
    [Stored] private float _footerTransitionSpeed = 0.5f;
    [Stored] private PictureList _pictureList = null!;
    [Stored] private bool _wrapRoundList = true;
    [Stored, FromSameObject] private Animator _viewerAnimator = null!;
    [Stored] private AnimatorInstanceModel _animatorInstance = null!;
    [Stored] private AnimationEventModel _showEventModel = null!;
    [Stored] private AnimationEventModel _hideEventModel = null!;
    [Stored] private string _hideTriggerName = "Hide";
    [Stored] private SFXEventModel? _pictureChangeSFX;
    [Stored] private BooleanDataModel _firstPictureShown = null!;

    private int _currentImage = NoPicture;
    private bool _isClosing;
    private Tweener? _footerTween;

    /// <summary>A picture that is still coming in cannot be left, which keeps the leafing to one step at a time.</summary>
    public int CurrentImage
    {
        get => _currentImage;
        set
        {
            // With no picture there is nothing to go to, and the remainder by zero would throw. Once closing, the picture
            // that is going stays the last one, and no other may come up behind the closing animation.
            var count = _spawnedPics.Count;
            if (count == 0 || _isClosing)
                return;

            // Wrapped from the remainder first, so that a step back by more than the whole list still lands on a picture.
            var index = _wrapRoundList ? (value % count + count) % count : Math.Clamp(value, 0, count - 1);
            if (index == _currentImage || CurrentPicture is { IsInTransition: true })
                return;

            CurrentPicture?.Hide();
            _currentImage = index;
            OnCurrentImageChanged();
        }
    }

    private SFXEventController Sounds => field ??= new SFXEventController();

    private ViewablePicture? CurrentPicture => _currentImage == NoPicture ? null : _spawnedPics[_currentImage];

    public void ShowNext() => CurrentImage++;

    public void ShowPrevious() => CurrentImage--;

    public void Close()
    {
        // A second press would start the closing animation over, and the story would wait for it again.
        if (CurrentPicture is not { } picture || _isClosing)
            return;

        _isClosing = true;
        picture.Hide();
        _viewerAnimator.SetTrigger(_hideTriggerName);
        FadeFooter(0);
    }

    public void ShowFooterUI()
    {
        FadeFooter(1);
        foreach (var picture in _spawnedPics)
            picture.OnPictureShown -= ShowFooterUI;

        _firstPictureShown.Value = true;
    }

    protected virtual void OnCurrentImageChanged()
    {
        CurrentPicture?.Show();
        Sounds.TryPlayOneShot(_pictureChangeSFX);
        _pictureList.NotifySelectionChange(_currentImage);
    }

    protected override void OnEnable()
    {
        _footerUI?.Alpha = 0;
        AnimationEventListener.OnAnimationEventTriggered += OnAnimationEvent;
        _closeInputDef.OnActionPerformed += Close;
        _navigationLeftDef.OnActionPerformed += ShowPrevious;
        _navigationRightDef.OnActionPerformed += ShowNext;
        Fingers.Swiped += OnSwipe;
    }

    protected override void OnStart()
    {
        foreach (var entry in _pictureList.Pictures)
            Spawn(entry);

        _closeTrigger.Value = false;
    }

    protected override void OnDisable()
    {
        AnimationEventListener.OnAnimationEventTriggered -= OnAnimationEvent;
        _closeInputDef.OnActionPerformed -= Close;
        _navigationLeftDef.OnActionPerformed -= ShowPrevious;
        _navigationRightDef.OnActionPerformed -= ShowNext;
        Fingers.Swiped -= OnSwipe;
    }

    protected override void OnDestroy() => _footerTween?.Stop();

    private void Spawn(PictureList.PictureData entry)
    {
        if (!Instantiate(_pictureUITemplate, Transform).TryGetComponent(out ViewablePicture? picture))
        {
            Log.Error("Picture Template doesn't have the ViewablePicture component.", _pictureUITemplate);
            return;
        }

        _spawnedPics.Add(picture);
        picture.OnPictureShown += ShowFooterUI;
        picture.ImageSprite = entry.Picture;
        picture.SetHidden();
    }

    private void FadeFooter(float alpha)
    {
        _footerTween?.Stop();
        _footerTween = _footerUI?.TweenAlpha(alpha, _footerTransitionSpeed);
    }

    private void OnAnimationEvent(AnimatorInstanceModel? animator, AnimationEventModel signal)
    {
        if (animator != _animatorInstance)
            return;

        if (signal == _showEventModel)
            CurrentImage = 0;
        else if (signal == _hideEventModel)
            _closeTrigger.Value = true;
    }

    private void OnSwipe(Finger finger)
    {
        var swipe = finger.SwipeScreenDelta;
        if (MathF.Abs(swipe.X) > MathF.Abs(swipe.Y))
            CurrentImage += MathF.Sign(swipe.X);
    }
}
