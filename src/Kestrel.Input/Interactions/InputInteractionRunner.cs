using Kestrel.Engine.Input;
using Kestrel.InputSystem.Utils;

namespace Kestrel.InputSystem;

/// <summary>One attempt at an interaction. Its owner starts it, feeds it once a frame and listens for the outcome.</summary>
public abstract class InputInteractionRunner(InputInteractionDefinition playfulInput)
{
    private bool _isComplete;
    private bool _isFailed;
    private bool _isHeld;
    private float _holdProgress;
    private float _progress;
    private bool _restartTrackingRequested;

    public event Action<bool>? OnCompletionChanged;
    public event Action<bool>? OnFailureChanged;
    public event Action<bool>? OnIsHeldChanged;
    public event Action<float>? OnHoldProgressChanged;
    public event Action<float>? OnProgressChanged;
    public event Action<bool>? OnRestartTrackingRequestedChanged;

    /// <summary>
    /// Makes any other input a failure. The target button counts as other input until it completes, so leave this off for
    /// holds.
    /// </summary>
    public bool EnableOptionalFailState { get; set; }

    public float StickDeadzone { get; set; } = 0.5f;

    public bool IsComplete
    {
        get => _isComplete;
        set
        {
            if (Change.Set(ref _isComplete, value, OnCompletionChanged) && _isComplete)
                StopTracking();
        }
    }

    public bool IsFailed
    {
        get => _isFailed;
        set
        {
            if (Change.Set(ref _isFailed, value, OnFailureChanged) && _isFailed)
                StopTracking();
        }
    }

    public bool IsHeld
    {
        get => _isHeld;
        set
        {
            if (Change.Set(ref _isHeld, value, OnIsHeldChanged) && !value)
                HoldProgress = 0;
        }
    }

    public float HoldProgress
    {
        get => _holdProgress;
        set => Change.Set(ref _holdProgress, value, OnHoldProgressChanged, MathUtil.FuzzyEqual);
    }

    /// <summary>How far a rotation has come, from 0 to 1.</summary>
    public float Progress
    {
        get => _progress;
        set => Change.Set(ref _progress, value, OnProgressChanged);
    }

    /// <summary>Raised by the owner, and lowered by the runner once the player has let go.</summary>
    public bool RestartTrackingRequested
    {
        get => _restartTrackingRequested;
        set => Change.Set(ref _restartTrackingRequested, value, OnRestartTrackingRequestedChanged);
    }

    /// <summary>The wanted input happened since the last update.</summary>
    protected bool TargetInputReceived { get; set; }

    /// <summary>Some input happened since the last update.</summary>
    protected bool AnyInputReceived { get; set; }

    /// <summary>The interaction's action while it is enabled and unmasked, else null.</summary>
    protected InputActionDefinition? AvailableInput =>
        playfulInput.ActiveInputDefinition is { IsAvailable: true } input ? input : null;

    public void RequestRestartTracking() => RestartTrackingRequested = true;

    /// <summary>Enables the action even when its group is not the current one.</summary>
    public virtual void StartTracking()
    {
        ResetRunner();
        playfulInput.ActiveInputDefinition?.EnableInput();
        Devices.AnyButtonPressed += OnAnyButtonPressed;
        Devices.RawEvent += OnAnyInputActionChanged;
    }

    public virtual void OnAnyInputReceived() => AnyInputReceived = true;

    public virtual void OnAnyInputActionChanged(InputEvent report)
    {
        if (AnyInputReceived || report.Kind != InputEventKind.State || report.Device is Mouse)
            return;

        var controls = report.Device.Controls;
        for (var i = 0; i < controls.Count; i++)
        {
            // Not "at most": a reading that is no number must not count as input.
            if (controls[i].Kind != ControlKind.Vector2 || !(controls[i].ReadRaw(report).LengthSquared() > StickDeadzone))
                continue;

            OnAnyInputReceived();
            return;
        }
    }

    public abstract void UpdateInput();

    public virtual void StopTracking()
    {
        ClearFrameFlags();
        Unsubscribe();
        IsHeld = false;
        HoldProgress = IsComplete ? 1 : 0;
    }

    public virtual void ResetRunner()
    {
        ClearFrameFlags();
        RestartTrackingRequested = false;
        _isComplete = _isFailed = _isHeld = false;
        _holdProgress = 0;
        Unsubscribe();
    }

    /// <summary>
    /// Adds this frame to a hold and says whether it has passed its length. A hold of no length always has, even while
    /// time stands still.
    /// </summary>
    protected bool AdvanceHold(float holdTime)
    {
        IsHeld = true;
        if (holdTime <= 0)
        {
            HoldProgress = 1;
            return true;
        }

        HoldProgress += Clock.DeltaTime / holdTime;
        return HoldProgress > 1;
    }

    /// <summary>Turns this frame's flags into an outcome. The wanted input beats any other.</summary>
    protected void EndUpdate(bool otherInputFails)
    {
        if (TargetInputReceived)
            IsComplete = true;
        else if (AnyInputReceived && otherInputFails)
            IsFailed = true;

        ClearFrameFlags();
    }

    protected void ClearRestartWhenCentred(Vector2 stick)
    {
        if (MathF.Abs(stick.X) < StickDeadzone && MathF.Abs(stick.Y) < StickDeadzone)
            RestartTrackingRequested = false;
    }

    private void OnAnyButtonPressed(InputControl button) => OnAnyInputReceived();

    private void ClearFrameFlags() => TargetInputReceived = AnyInputReceived = false;

    private void Unsubscribe()
    {
        Devices.AnyButtonPressed -= OnAnyButtonPressed;
        Devices.RawEvent -= OnAnyInputActionChanged;
    }
}
