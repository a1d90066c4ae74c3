using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;

namespace Kestrel.InputSystem;

/// <summary>An action fed by one of the engine's input actions, whose callbacks it turns into the game's events.</summary>
public class EngineInputActionDefinition : InputActionDefinition
{
    public const string Vector2ControlLayoutName = "Vector2";
    public const string AxisControlLayoutName = "Axis";

    [Stored] private LocalizedString _actionName = new();
    [Stored] private LocalizedString _compositeUpName = new();
    [Stored] private LocalizedString _compositeDownName = new();
    [Stored] private LocalizedString _compositeLeftName = new();
    [Stored] private LocalizedString _compositeRightName = new();
    [Stored] private InputAction? _inputAction;
    [Stored] private float _axisPressReleaseThreshold = 0.5f;

    private bool _buttonValue;
    private Vector2 _axis2DValue;
    private float _axisValue;
    private bool _isReportingPress;

    public event Action<InputAction>? OnInputBindingChanged;

    public InputAction? InputAction
    {
        get => _inputAction;
        set
        {
            if (value == _inputAction)
                return;

            if (_inputAction.IsAlive())
                DisableInput();

            _inputAction = value;
            if (!value.IsAlive())
                return;

            EnableInput();
            OnInputBindingChanged?.Invoke(value);
        }
    }

    /// <summary>The label of a direction of a composite ("up"), or of the whole action for any other text.</summary>
    public LocalizedString GetLabel(string direction) => direction switch
    {
        "up" => _compositeUpName,
        "down" => _compositeDownName,
        "left" => _compositeLeftName,
        "right" => _compositeRightName,
        _ => _actionName,
    };

    public override void ResetAfterPlayInEditor() => ForgetValues();

    public override void EnableInput()
    {
        if (IsEnabled)
            return;

        base.EnableInput();
        if (_inputAction is not { } action)
            return;

        action.Enable();
        action.Started += OnInputChange;
        action.Performed += OnInputChange;
        action.Canceled += OnInputChange;
        PollInput();
    }

    /// <summary>Leaves the engine's action enabled: another definition may share it.</summary>
    public override void DisableInput()
    {
        base.DisableInput();
        if (_inputAction is { } action)
        {
            action.Started -= OnInputChange;
            action.Performed -= OnInputChange;
            action.Canceled -= OnInputChange;
        }

        ClearInputValues();
    }

    public override bool GetButtonDown() => IsAvailable && _inputAction is { WasPressedThisFrame: true };

    public override bool GetButton() => IsAvailable && _inputAction is { IsPressed: true };

    public override bool GetButtonUp() => IsAvailable && _inputAction is { WasReleasedThisFrame: true };

    public override float GetAxis() => IsAvailable ? _axisValue : 0;

    public override float GetAxisRaw() => GetAxis();

    public override Vector2 GetAxis2D() => IsAvailable ? _axis2DValue : Vector2.Zero;

    public override Vector2 GetAxis2DRaw() => GetAxis2D();

    /// <summary>Whether a value action is past its threshold. A negative axis never is.</summary>
    public bool ReadValueAsButton() => _inputAction?.ExpectedControlType switch
    {
        Vector2ControlLayoutName => _inputAction.ReadValue<Vector2>().Length() > _axisPressReleaseThreshold,
        AxisControlLayoutName => _inputAction.ReadValue<float>() > _axisPressReleaseThreshold,
        _ => false,
    };

    public override void PollInput()
    {
        // Masked too, not only disabled: an action enabled under its mask would report the held stick it is meant to silence.
        if (!IsAvailable || _inputAction is not { } action)
            return;

        if (action.Type == ActionType.Button)
            PollButton(action);
        else
            PollValue(action);

        if (action.Phase == ActionPhase.Performed)
            OnPerformed();
    }

    public override void ClearInputValues()
    {
        ForgetValues();
        if (_inputAction?.Type == ActionType.Button)
        {
            OnButtonReleased();
            OnButtonValueChange(false);
            return;
        }

        ReportValue();
        OnButtonReleased();
    }

    public override void Reset()
    {
        _inputAction?.Disable();
        _inputAction?.Enable();
    }

    public override bool TryGetBinding(
        InputDeviceType deviceType, string compositeBindingID, out string binding, bool getCompositeParent)
    {
        binding = "";
        foreach (var candidate in _inputAction?.Bindings ?? [])
        {
            if (!deviceType.DoesDeviceLayoutNameMatch(candidate.DeviceLayout, candidate.Groups.Split(';')))
                continue;

            // When no binding is the one asked for, the last of the device's is left standing.
            binding = candidate.ControlName;
            if (string.IsNullOrEmpty(compositeBindingID) || getCompositeParent)
                break;
            if (candidate.Name == compositeBindingID || binding == compositeBindingID)
                break;
        }

        return binding.Length > 0;
    }

    public void OnInputChange(InputAction action) => PollInput();

    private void PollButton(InputAction action)
    {
        if (Change.Set(ref _buttonValue, action.IsPressed))
            OnButtonValueChange(_buttonValue);

        if (action.Phase == ActionPhase.Performed)
            return;

        if (GetButtonDown())
            ReportPress();
        else if (GetButtonUp())
            OnButtonReleased();
    }

    /// <summary>
    /// A listener that swaps input groups polls the action again, within its own press. Counted, that poll would be a second
    /// press, and a listener that swaps groups at every press would call itself until the stack ran out.
    /// </summary>
    private void ReportPress()
    {
        if (_isReportingPress)
            return;

        _isReportingPress = true;
        try
        {
            OnButtonPressed();
        }
        finally
        {
            _isReportingPress = false;
        }
    }

    private void PollValue(InputAction action)
    {
        if (action.ExpectedControlType == Vector2ControlLayoutName)
            _axis2DValue = action.ReadValue<Vector2>();
        else if (action.ExpectedControlType == AxisControlLayoutName)
            _axisValue = action.ReadValue<float>();

        ReportValue();
        if (ReadValueAsButton())
            OnButtonPressed();
        else
            OnButtonReleased();
    }

    private void ReportValue()
    {
        if (_inputAction?.ExpectedControlType == Vector2ControlLayoutName)
            OnAxis2DValueChange(_axis2DValue);
        else if (_inputAction?.ExpectedControlType == AxisControlLayoutName)
            OnAxisValueChange(_axisValue);
    }

    private void ForgetValues() => (_buttonValue, _axisValue, _axis2DValue) = (false, 0, Vector2.Zero);
}
