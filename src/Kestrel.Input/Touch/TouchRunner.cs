/*
 * Connects finger events to a runner's tracking cycle. StartTracking attaches the subclass's
 * handlers, and StopTracking and ResetRunner both detach them. UpdateInput settles a pending
 * restart and then closes the update through EndUpdate.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Mobile;

/// <summary>A runner driven by fingers. Other devices mean nothing to it, and its own mistakes always fail it.</summary>
public abstract class TouchRunner(InputInteractionDefinition interaction) : InputInteractionRunner(interaction)
{
    protected TouchInputDefinition? Input { get; } = interaction.ActiveInputDefinition as TouchInputDefinition;

    protected bool IsAvailable => AvailableInput is not null;

    public override void StartTracking()
    {
        base.StartTracking();
        Subscribe();
    }

    public override void OnAnyInputReceived() { }

    public override void UpdateInput()
    {
        // A requested restart stays pending until no real finger is active; fingers made by the
        // mouse don't hold it up.
        if (RestartTrackingRequested && Fingers.All.All(finger => finger.IsMouse || !finger.IsActive))
            RestartTrackingRequested = false;

        EndUpdate(otherInputFails: true);
    }

    public override void StopTracking()
    {
        base.StopTracking();
        Unsubscribe();
    }

    public override void ResetRunner()
    {
        base.ResetRunner();
        Unsubscribe();
    }

    /// <summary>
    /// Comparing with != true lets a finger through when Input is null, so only a definite Ignores
    /// rejects it.
    /// </summary>
    protected bool Accepts(Finger finger) => IsAvailable && Input?.Ignores(finger) != true;

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();
}
