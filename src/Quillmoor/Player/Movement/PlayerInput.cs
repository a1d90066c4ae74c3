/*
 * Turns raw controls into a smoothed move vector, a running state and hotspot interactions. The
 * component registers with an input context proxy while enabled, and listens to the controls from
 * gaining the focus until losing it or being disabled. Events only store the latest stick and
 * button values; the frame update then moves MoveKeys towards the stored stick value and refreshes
 * the targeted hotspot. Because events report changes alone, the held state is read afresh
 * whenever listening begins or movement is enabled or masked differently.
 */
using Kestrel.BriskHotspots;
using Kestrel.Engine.Input;
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Quillmoor;

namespace Strider;

/// <summary>Reads the stick, the run button and the interact button while the game, and not a menu, has the focus.</summary>
[ExecutionOrder(-2)]
public sealed class PlayerInput : Behaviour, IInputContext
{
    private readonly LerpUtils.Vector2Lerp directMoveLerp = new(linearMotion: true);

    [Stored] private InputContextProxy _inputContextProxy = null!;
    [Stored] private InputActionDefinition _movementDefinition = null!;
    [Stored] private InputActionDefinition _runDefinition = null!;
    [Stored] private InputActionDefinition _interactionDefinition = null!;
    [Stored] private SingleVariableDataModel<RunControlSchemeType> _runControlType = null!;

    /// <summary>How closely <see cref="MoveKeys"/> follows the stick. At 0 it is not smoothed.</summary>
    [Stored] private float _directMovementResponsiveness = 50;

    /// <summary>Set at the first press of the run button, for the tutorial.</summary>
    [Stored] private SingleVariableDataModel<bool> _hasSwitchedRunState = null!;

    private ActiveHotspotsController _hotspotsController = null!;
    private Vector2 _moveInputValue;
    private bool _isRunButtonPressed;
    /// <summary>
    /// Flipped by each press under any scheme, but read only by ToggleWalk.
    /// </summary>
    private bool _isRunToggled;
    private bool _hasInputFocus;

    /// <summary>The stick, smoothed: x is right and y is forward.</summary>
    public Vector2 MoveKeys { get; set; }

    public InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    /// <summary>
    /// Under ToggleWalk the player runs at first, walks after one press and runs again after the
    /// second. A scheme without an arm here throws, so a new one must be added to this switch.
    /// </summary>
    public bool IsPlayerRunning => _runControlType.Value switch
    {
        RunControlSchemeType.HoldToWalk => !_isRunButtonPressed,
        RunControlSchemeType.HoldToRun => _isRunButtonPressed,
        RunControlSchemeType.ToggleWalk => !_isRunToggled,
        var scheme => throw new ArgumentOutOfRangeException(nameof(_runControlType), scheme, "There is no such run scheme."),
    };

    public void OnInputFocusGained()
    {
        // A second subscription would call each handler twice: one press would then flip the run
        // toggle and flip it straight back.
        if (_hasInputFocus)
            return;

        _movementDefinition.OnAxis2DValueChanged += OnMoveInputChanged;
        _movementDefinition.OnIsMaskedChanged += OnMovementMaskedChanged;
        _movementDefinition.OnIsEnabledChanged += OnMovementEnabledChanged;
        _runDefinition.OnButtonValueChanged += OnRunButtonValueChanged;
        _runDefinition.OnButtonPress += OnRunButtonPressed;
        _interactionDefinition.OnButtonPress += OnInteractionPress;
        _runControlType.ValueChanged += OnRunControlTypeChanged;
        _hasInputFocus = true;
        ReadHeldControls();
    }

    public void OnInputFocusLost()
    {
        // Also reached from OnDisable when the focus may already be gone; removing a handler that
        // is not attached does nothing. The run toggle is left as it is, so a chosen pace outlasts
        // a visit to a menu.
        _movementDefinition.OnAxis2DValueChanged -= OnMoveInputChanged;
        _movementDefinition.OnIsMaskedChanged -= OnMovementMaskedChanged;
        _movementDefinition.OnIsEnabledChanged -= OnMovementEnabledChanged;
        _runDefinition.OnButtonValueChanged -= OnRunButtonValueChanged;
        _runDefinition.OnButtonPress -= OnRunButtonPressed;
        _interactionDefinition.OnButtonPress -= OnInteractionPress;
        _runControlType.ValueChanged -= OnRunControlTypeChanged;
        // With the focus flag down, OnUpdate stops writing MoveKeys, so the zero set below stays
        // and the player does not walk on with the last input. Clearing it also lets the next gain
        // subscribe again.
        _isRunButtonPressed = _hasInputFocus = false;
        MoveKeys = Vector2.Zero;
    }

    /// <summary>The player has no controls on screen to select.</summary>
    public void ReselectLastNavigation()
    {
    }

    /// <inheritdoc cref="ReselectLastNavigation"/>
    public void CacheLastNavigation()
    {
    }

    protected override void OnEnable()
    {
        // Made before registering, so that it exists by the time the focus, and with it the
        // interact handler, arrives.
        _hotspotsController = new ActiveHotspotsController(BriskServiceLocator.Get<ActiveHotspotsModel>());
        _inputContextProxy.RegisterSubContext(this);
    }

    protected override void OnDisable()
    {
        _inputContextProxy.UnregisterSubContext(this);
        OnInputFocusLost();
    }

    protected override void OnUpdate()
    {
        if (!_hasInputFocus)
            return;

        // A drag keeps its last value when the finger lifts.
        if (InputUtility.IsTouchscreenActive.Value && Fingers.All is not [{ IsActive: true }, ..])
            _moveInputValue = Vector2.Zero;

        // The raw stick value is the target and MoveKeys the current point, so a released stick
        // runs down to zero over some frames unless responsiveness is 0, when it drops at once.
        MoveKeys = _directMovementResponsiveness > 0
            ? directMoveLerp.Update(MoveKeys, _moveInputValue, _directMovementResponsiveness)
            : _moveInputValue;
        _hotspotsController.UpdateTargetedHotspot(Transform);
    }

    // A control that was pressed or let go while nobody listened will not be reported again.
    private void ReadHeldControls()
    {
        // An unavailable action counts as a centred stick or a released button, whatever the
        // player is holding.
        _moveInputValue = _movementDefinition.IsAvailable ? _movementDefinition.GetAxis2D() : Vector2.Zero;
        _isRunButtonPressed = _runDefinition.IsAvailable && _runDefinition.GetButton();
    }

    public void OnMoveInputChanged(Vector2 value) => _moveInputValue = value;

    public void OnRunButtonValueChanged(bool isPressed) => _isRunButtonPressed = isPressed;

    public void OnRunButtonPressed()
    {
        _isRunToggled = !_isRunToggled;
        _hasSwitchedRunState.Value = true;
    }

    /// <summary>
    /// Clears presses made under the old scheme: after an odd number of them, ToggleWalk would
    /// otherwise begin at a walk.
    /// </summary>
    public void OnRunControlTypeChanged(RunControlSchemeType scheme) => _isRunToggled = false;

    public void OnMovementEnabledChanged(bool isEnabled)
    {
        // Movement that comes back starts from rest and is smoothed up to the stick, rather than
        // going on from an old value.
        if (isEnabled)
            MoveKeys = Vector2.Zero;

        ReadHeldControls();
    }

    /// <summary>
    /// Masking is the reverse of enabling, so unmasking passes true and takes the same fresh start.
    /// </summary>
    public void OnMovementMaskedChanged(bool isMasked) => OnMovementEnabledChanged(!isMasked);

    public void OnInteractionPress() => _hotspotsController.InitiateInteraction();
}
