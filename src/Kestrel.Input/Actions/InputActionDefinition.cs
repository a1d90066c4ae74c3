using Kestrel.AddressableData;

namespace Kestrel.InputSystem;

/// <summary>
/// The game's handle on one logical action. Game code listens to these and never reads a device. An action is live while
/// its group is current and no mask covers it.
/// </summary>
public abstract class InputActionDefinition : BaseScriptableModel
{
    [Stored] private float _inputEventsRepeatTime = 0.1f;

    private bool _isEnabled;
    private bool _isMasked;

    public event Action<bool>? OnIsEnabledChanged;
    public event Action<bool>? OnIsMaskedChanged;
    public event Action? OnActionPerformed;

    /// <summary>A button went down. An axis raises this on every poll that finds it past its threshold.</summary>
    public event Action? OnButtonPress;

    /// <summary>
    /// A button went up, or the action was masked or disabled. An axis raises this on every poll within its threshold.
    /// </summary>
    public event Action? OnButtonRelease;

    public event Action<bool>? OnButtonValueChanged;
    public event Action<float>? OnAxisValueChanged;
    public event Action<Vector2>? OnAxis2DValueChanged;

    /// <summary>Seconds between the repeats of a held direction.</summary>
    public float InputEventsRepeatTime => _inputEventsRepeatTime;

    public bool IsAvailable => _isEnabled && !_isMasked;

    public bool IsEnabled
    {
        get => _isEnabled;
        set => Change.Set(ref _isEnabled, value, OnIsEnabledChanged);
    }

    public bool IsMasked
    {
        get => _isMasked;
        set
        {
            if (!Change.Set(ref _isMasked, value))
                return;

            if (value)
                ClearInputValues();
            else
                PollInput();

            OnIsMaskedChanged?.Invoke(value);
        }
    }

    public override void ResetAfterPlayInEditor() => _isEnabled = _isMasked = false;

    public virtual void OnButtonPressed() => OnButtonPress?.Invoke();

    public virtual void OnPerformed() => OnActionPerformed?.Invoke();

    public virtual void OnButtonReleased() => OnButtonRelease?.Invoke();

    public virtual void OnButtonValueChange(bool value) => OnButtonValueChanged?.Invoke(value);

    public virtual void OnAxisValueChange(float value) => OnAxisValueChanged?.Invoke(value);

    public virtual void OnAxis2DValueChange(Vector2 value) => OnAxis2DValueChanged?.Invoke(value);

    public virtual void EnableInput() => IsEnabled = true;

    public virtual void DisableInput() => IsEnabled = false;

    public abstract bool GetButtonDown();

    public abstract bool GetButton();

    public abstract bool GetButtonUp();

    public abstract float GetAxis();

    public abstract float GetAxisRaw();

    public abstract Vector2 GetAxis2D();

    public abstract Vector2 GetAxis2DRaw();

    /// <summary>Reads the current input and raises the events.</summary>
    public abstract void PollInput();

    /// <summary>Forgets the stored values and reports a release.</summary>
    public abstract void ClearInputValues();

    /// <summary>Restarts the underlying input, dropping a hold in progress.</summary>
    public abstract void Reset();

    /// <summary>The text that an icon resolver matches, such as "buttonSouth".</summary>
    public abstract bool TryGetBinding(
        InputDeviceType deviceType, string compositeBindingID, out string binding, bool getCompositeParent);
}
