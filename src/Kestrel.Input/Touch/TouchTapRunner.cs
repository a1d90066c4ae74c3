/*
 * Turns finger events into the press, hold or release that the interaction asks for. The first
 * finger down stays current until it is lifted or the runner is reset, and its updates alone
 * advance the hold. Taps and lifts are judged by the interaction's input type.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Mobile;

/// <summary>Press, hold and release with a finger. Resting for the hold time completes any of the three.</summary>
public sealed class TouchTapRunner(ButtonInteractionDefinition interaction) : TouchRunner(interaction)
{
    private Finger? _currentFinger;

    public override void ResetRunner()
    {
        base.ResetRunner();

        // A finger lifted while no one listened would stay current, and no new finger could ever hold.
        _currentFinger = null;
    }

    protected override void Subscribe()
    {
        Fingers.Tapped += OnFingerTap;
        Fingers.Up += OnFingerUp;
        Fingers.Down += OnFingerDown;
        Fingers.Updated += OnFingerUpdate;
    }

    protected override void Unsubscribe()
    {
        Fingers.Tapped -= OnFingerTap;
        Fingers.Up -= OnFingerUp;
        Fingers.Down -= OnFingerDown;
        Fingers.Updated -= OnFingerUpdate;
    }

    /// <summary>
    /// The |= keeps a target already reached, which a plain assignment would clear on a tap that
    /// doesn't count.
    /// </summary>
    private void OnFingerTap(Finger finger) => TargetInputReceived |= IsAvailable && interaction.InputType == ButtonInputType.Press;

    /// <summary>
    /// A second finger doesn't replace the first. Whether the finger is accepted is asked later, at
    /// each update.
    /// </summary>
    private void OnFingerDown(Finger finger) => _currentFinger ??= finger;

    private void OnFingerUpdate(Finger finger)
    {
        // The order matters: AdvanceHold runs only once the finger is known to be current and
        // accepted, so other fingers add no hold time.
        if (finger == _currentFinger && Accepts(finger) && AdvanceHold(interaction.HoldTime))
            TargetInputReceived = true;
    }

    private void OnFingerUp(Finger finger)
    {
        // Comes before the availability test, or a finger lifted while the input is unavailable
        // would stay current and block later ones.
        if (finger == _currentFinger)
            _currentFinger = null;
        if (!IsAvailable)
            return;

        if (interaction.InputType == ButtonInputType.Hold)
        {
            IsHeld = false;
            // Letting go is input other than the target, which UpdateInput tells EndUpdate to
            // fail.
            AnyInputReceived = true;
        }
        else if (interaction.InputType == ButtonInputType.Release)
        {
            TargetInputReceived = true;
        }
    }
}

public sealed class TouchTapRunnerDefinition : InputInteractionRunnerDefinition
{
    public override InputInteractionRunner? CreateRunner(InputInteractionDefinition definition) =>
        definition is ButtonInteractionDefinition interaction ? new TouchTapRunner(interaction) : null;
}
