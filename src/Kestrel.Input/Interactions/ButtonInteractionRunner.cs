/*
 * Checks the button at each update and passes the result to EndUpdate, which completes or fails
 * the attempt; the definition at the end creates the runner for a button interaction.
 */
namespace Kestrel.InputSystem;

/// <summary>Watches a button for a press, a hold or a release.</summary>
public sealed class ButtonInteractionRunner(ButtonInteractionDefinition definition) : InputInteractionRunner(definition)
{
    public override void UpdateInput()
    {
        if (AvailableInput is { } input)
        {
            TargetInputReceived = definition.InputType switch
            {
                ButtonInputType.Press => input.GetButtonDown(),
                ButtonInputType.Release => input.GetButtonUp(),
                ButtonInputType.Hold => UpdateHold(input.GetButton()),
                _ => false,
            };
            RestartTrackingRequested = false;
        }

        EndUpdate(EnableOptionalFailState);
    }

    private bool UpdateHold(bool isDown)
    {
        // Letting go sets HoldProgress back to 0 through the IsHeld setter, so a hold must be
        // unbroken. With a HoldTime of 2 and frames of 0.5, progress gains 0.25 a frame and passes
        // 1 on the fifth.
        IsHeld = isDown;
        return isDown && AdvanceHold(definition.HoldTime);
    }
}

public sealed class ButtonInteractionRunnerDefinition : InputInteractionRunnerDefinition<ButtonInteractionDefinition>
{
    protected override InputInteractionRunner CreateRunnerFor(ButtonInteractionDefinition interaction) =>
        new ButtonInteractionRunner(interaction);
}
