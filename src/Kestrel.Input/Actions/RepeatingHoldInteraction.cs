/*
 * Turns a held control into a series of performs. Process only reacts to input changes: it hooks
 * the device events when a press begins and cancels when the control is let go. While hooked,
 * OnAfterUpdate adds up the held time and moves the context from waiting to started to performed,
 * then repeats. Release, a device change and Reset all end in Cancel, which unhooks and clears the
 * time.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem;

/// <summary>"HoldRepeating": performs once a hold reaches its duration, and again at intervals while it lasts.</summary>
public sealed class RepeatingHoldInteraction : IInputInteraction
{
    private const string RegisteredName = "HoldRepeating";

    public float delayBetweenPerformed;
    public bool triggerStartedOnPressPoint;
    public bool useDefaultSettingsPressPoint = true;
    public float pressPoint = InputSettings.PressPoint;
    public bool useDefaultSettingsDuration = true;
    public float duration = InputSettings.HoldTime;

    private float _heldTime;
    private InteractionContext? _context;

    private float PressPoint => useDefaultSettingsPressPoint || pressPoint <= 0 ? InputSettings.PressPoint : pressPoint;

    /// <summary>
    /// Zero is kept as a valid duration and only a negative one falls back to the default, whereas
    /// PressPoint also replaces zero.
    /// </summary>
    private float Duration => useDefaultSettingsDuration || duration < 0 ? InputSettings.HoldTime : duration;

    public void Process(InteractionContext context)
    {
        _context = context;
        if (!context.IsActuated(PressPoint))
        {
            Cancel();
        }
        else if (context.Phase is not (ActionPhase.Started or ActionPhase.Performed))
        {
            // Process can run again while the phase is still waiting. Without unhooking first, the
            // handler would be added twice and time would count double.
            Unhook();
            Devices.AfterUpdate += OnAfterUpdate;
            Devices.DeviceChanged += OnDeviceChanged;
        }
    }

    public void Reset() => Cancel();

    private void OnAfterUpdate()
    {
        // The press is checked again on each update, so a hold also ends here without a call to
        // Process.
        if (_context is not { Phase: not (ActionPhase.Disabled or ActionPhase.Canceled) } context || !context.IsActuated(PressPoint))
        {
            Cancel();
            return;
        }

        _heldTime += Clock.DeltaTime;
        // One case runs per update, so starting and performing take separate updates even when the
        // duration has already passed.
        switch (context.Phase)
        {
            case ActionPhase.Waiting when _heldTime >= Duration || triggerStartedOnPressPoint:
                context.Start();
                break;
            case ActionPhase.Started when _heldTime >= Duration:
                context.PerformAndStayPerformed();
                break;
            case ActionPhase.Performed when _heldTime - delayBetweenPerformed >= Duration:
                // Taking off one interval keeps the overshoot. With a duration of 0.4 and a delay
                // of 0.1, a repeat at 0.53 leaves 0.43, so the next is due 0.07 later.
                _heldTime -= delayBetweenPerformed;
                context.PerformAndStayPerformed();
                break;
        }
    }

    private void OnDeviceChanged(InputDevice device, DeviceChange change) => Cancel();

    private void Cancel()
    {
        Unhook();
        _heldTime = 0;
        // A press still waiting has started nothing, so there is nothing to cancel.
        if (_context is { Phase: ActionPhase.Started or ActionPhase.Performed } context)
            context.Cancel();
    }

    private void Unhook()
    {
        Devices.AfterUpdate -= OnAfterUpdate;
        Devices.DeviceChanged -= OnDeviceChanged;
    }

    [RunAt(BootMoment.BeforeFirstScene)]
    private static void Initialize()
    {
        if (!InputRegistry.HasInteraction(RegisteredName))
            InputRegistry.RegisterInteraction<RepeatingHoldInteraction>(RegisteredName);
    }
}
