/*
 * Pairs the stored settings of the walking tutorial with a controller that brings up a drag hint
 * on touch devices. The hint appears at once when the tutorial is activated, and later from
 * UpdateTracking when a timer has passed the model's delay. A start of movement resets that timer
 * and fades the hint out. The four handlers added by StartTracking are taken off again by
 * StopTracking, which also destroys the hint.
 */
using Kestrel.UI;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Tutorial;

/// <summary>Teaches walking. A graph decides when that has been learnt.</summary>
public sealed class MovementTutorialModel : TutorialModel
{
    [Stored] private float _movementSensorDelay = 10;
    [Stored] private SingleVariableDataModel<bool> _touchscreenHUDSetting = null!;
    [Stored] private PanelFadeAnimator _touchscreenTutorialLeft = null!;
    [Stored] private PanelFadeAnimator _touchscreenTutorialRight = null!;

    /// <summary>How many seconds a touch player may stand still before the hint comes back.</summary>
    public float MovementSensorDelay => _movementSensorDelay;

    public SingleVariableDataModel<bool> TouchscreenHUDSetting => _touchscreenHUDSetting;

    /// <summary>
    /// A template to instantiate, picked by the setting at the moment of reading, so a hint already
    /// made keeps its side until it is destroyed.
    /// </summary>
    public PanelFadeAnimator TouchscreenTutorial =>
        _touchscreenHUDSetting.Value ? _touchscreenTutorialRight : _touchscreenTutorialLeft;
}

/// <summary>Shows a touch player where to drag: at first, and again when they have stood still for long.</summary>
public sealed class MovementTutorialController(MovementTutorialModel model) : TutorialController(model)
{
    private PanelFadeAnimator? _instance;
    private float _timer;
    /// <summary>
    /// Also false while a hidden instance is kept for reuse, so it says more than whether _instance
    /// is set.
    /// </summary>
    private bool _isTutorialShown;

    private bool IsHintDue => IsTouchscreenActive.Value && !model.IsTutorialComplete.Value && _timer > model.MovementSensorDelay;

    public override void StartTracking()
    {
        Player.PlayerMovement.OnIsMovingChanged += OnIsMovingChanged;
        model.TouchscreenHUDSetting.ValueChanged += RefreshTouchscreenTutorial;
        IsTouchscreenActive.ValueChanged += RefreshTouchscreenTutorial;
        model.IsTutorialComplete.ValueChanged += OnCompleteChanged;
        RefreshTouchscreenTutorial(false);
    }

    public override void UpdateTracking()
    {
        if (!IsTouchscreenActive.Value || _isTutorialShown)
            return;

        _timer += Clock.DeltaTime;
        if (IsHintDue)
            ShowHint();
    }

    public override void StopTracking()
    {
        Player.PlayerMovement.OnIsMovingChanged -= OnIsMovingChanged;
        model.TouchscreenHUDSetting.ValueChanged -= RefreshTouchscreenTutorial;
        IsTouchscreenActive.ValueChanged -= RefreshTouchscreenTutorial;
        model.IsTutorialComplete.ValueChanged -= OnCompleteChanged;
        DestroyHint();
    }

    public override void ActivateTutorial()
    {
        if (IsTouchscreenActive.Value)
            ShowHint();
    }

    private void OnIsMovingChanged(bool isMoving)
    {
        if (!isMoving)
            return;

        _timer = 0;
        HideHint();
    }

    private void OnCompleteChanged(bool isComplete)
    {
        if (isComplete)
            HideHint();
    }

    /// <summary>
    /// The argument is ignored, because a change of side and a change of device both lead here. The
    /// hint is destroyed, not hidden, since ShowHint would otherwise reuse the instance of the old
    /// side. The timer is kept: with a delay of 10, a hint that came up at 10.02 seconds is
    /// replaced at once if touch is still in use, while a change at 4 seconds leaves more than 6 to
    /// wait.
    /// </summary>
    private void RefreshTouchscreenTutorial(bool changedSetting)
    {
        DestroyHint();
        if (IsHintDue)
            ShowHint();
    }

    private void ShowHint()
    {
        var layers = new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>());
        _instance = _instance.OrNull() ?? layers.InstantiateItemOnLayer(Tutorials.UILayer, model.TouchscreenTutorial);
        _instance?.TransitionShowAsync(CancellationToken.None).Forget();
        _isTutorialShown = true;
    }

    private void HideHint()
    {
        if (_isTutorialShown)
            _instance.OrNull()?.TransitionHideAsync(CancellationToken.None).Forget();

        _isTutorialShown = false;
    }

    private void DestroyHint()
    {
        EngineObject.Destroy(_instance.OrNull()?.SceneObject);
        (_instance, _isTutorialShown) = (null, false);
    }
}
