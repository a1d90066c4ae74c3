using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Quillmoor.Player;
using Quillmoor.Prompts;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>Draws a joystick under the finger that is walking the player. The walking itself comes from the move action.</summary>
public sealed class MobileJoystickView : Behaviour
{
    private const float LingerSeconds = 0.25f;

    [Stored] private RectTransform _joystickBacker = null!;
    [Stored] private RectTransform _joystickNubbin = null!;
    [Stored] private PanelFadeAnimator _fade = null!;
    [Stored] private EngineInputActionDefinition _moveInputDefinition = null!;
    [Stored] private PlayerMovementModel _model = null!;

    /// <summary>True gives the joystick the right half of the screen. Left out, the player's HUD side decides.</summary>
    [Stored] private SingleVariableDataModel<bool>? _restriction;

    private Finger? _activeFinger;
    private bool _isVisible;
    private bool _updateInProgress;
    private CancellationTokenSource? _fadeCancelSource;

    public bool IsVisible => _isVisible;

    private SingleVariableDataModel<bool>? Restriction =>
        _restriction ??= BriskServiceLocator.Get<PlayerService>()?.CurrentPlayer?.HUDOrientation;

    private PlayerMovementController Controller => field ??= new PlayerMovementController(_model);
    private PromptSystemModel PromptSystem => field ??= BriskServiceLocator.Get<PromptSystemModel>();

    protected override void OnEnable()
    {
        RenewFadeCancelSource();
        Fingers.Down += OnFingerDown;
        Fingers.Up += OnFingerUp;
        Fingers.Updated += OnFingerUpdate;
        _moveInputDefinition.OnIsEnabledChanged += OnMoveAvailabilityChanged;
        _moveInputDefinition.OnIsMaskedChanged += OnMoveAvailabilityChanged;
        PromptSystem.OnPlayfulPromptModeActivityChanged += OnPlayfulPromptModeChanged;
    }

    protected override void OnDisable()
    {
        Fingers.Down -= OnFingerDown;
        Fingers.Up -= OnFingerUp;
        Fingers.Updated -= OnFingerUpdate;
        _moveInputDefinition.OnIsEnabledChanged -= OnMoveAvailabilityChanged;
        _moveInputDefinition.OnIsMaskedChanged -= OnMoveAvailabilityChanged;
        PromptSystem.OnPlayfulPromptModeActivityChanged -= OnPlayfulPromptModeChanged;
    }

    protected override void OnDestroy() => CancelFade();

    private void OnFingerDown(Finger finger)
    {
        var isLeft = finger.StartScreenPosition.X < Screen.Width / 2;
        if (_activeFinger is not null || finger.IsMouse || finger.IsOverUI || Restriction is not { } side || isLeft == side.Value)
            return;

        _activeFinger = finger;
        UpdateVisibility().Forget();
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger != _activeFinger)
            return;

        _activeFinger = null;
        Controller.NotifyInputReset();
        UpdateVisibility().Forget();
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (finger == _activeFinger)
            UpdateVisual();
    }

    private void OnMoveAvailabilityChanged(bool value) => UpdateVisibility().Forget();

    private void OnPlayfulPromptModeChanged(bool isActive)
    {
        // The finger that answered the prompt must not walk the player off.
        if (!isActive)
            Controller.ForceInputReset();
    }

    /// <summary>Waits a frame, so that everything that happens in this one costs a single decision.</summary>
    private async Task UpdateVisibility()
    {
        if (_updateInProgress)
            return;

        _updateInProgress = true;
        try
        {
            await Wait.NextFrame(DestroyToken);
            var finger = _moveInputDefinition.IsAvailable && !_model.ForceInputReset ? _activeFinger : null;
            if (!Change.Set(ref _isVisible, finger is not null))
                return;

            if (finger is null)
                Hide().Forget();
            else
                Show(finger);
        }
        catch (Exception)
        {
            // The joystick only draws: walking goes on through the move action whatever becomes of the picture.
        }
        finally
        {
            _updateInProgress = false;
        }
    }

    private void Show(Finger finger)
    {
        var cancellation = RenewFadeCancelSource();
        _fade.TransitionHideImmediate();
        _joystickBacker.Position = finger.StartScreenPosition.WithZ(0);
        _fade.TransitionShowAsync(cancellation).Forget();
    }

    /// <summary>Lingers a moment first, so that a finger lifted and put down again does not make it flicker.</summary>
    private async Task Hide()
    {
        try
        {
            var cancellation = RenewFadeCancelSource();
            UpdateVisual();
            await Wait.Seconds(LingerSeconds, cancellation);
            await _fade.TransitionHideAsync(cancellation);
        }
        catch (Exception)
        {
            // Part of the visibility update, which ends quietly whatever happens, a show that overtakes the hide included.
        }
    }

    private void UpdateVisual()
    {
        var drag = _activeFinger?.SwipeScreenDelta ?? Vector2.Zero;
        var reach = _joystickBacker.Size / 2;

        // Measured as drawn, like the drag: in canvas units the knob would leave a scaled base, then jump back onto its rim.
        if (_activeFinger is not null && drag.Length() < reach.X * _joystickBacker.WorldScale.X)
            _joystickNubbin.Position = _activeFinger.ScreenPosition.WithZ(0);
        else
            _joystickNubbin.LocalPosition = (drag.Normalized * reach).WithZ(0);
    }

    private CancellationToken RenewFadeCancelSource() => CancellationSources.Renew(ref _fadeCancelSource, DestroyToken);

    private void CancelFade() => CancellationSources.CancelAndClear(ref _fadeCancelSource);
}
