namespace Kestrel.InputSystem.Switch;

/// <summary>Runs an interaction by shaking or tilting the controller. Without motion sensors it never progresses.</summary>
public sealed class MotionGestureInteractionRunner(InputInteractionDefinition definition) : InputInteractionRunner(definition)
{
    public override void UpdateInput() { }
}

public sealed class MotionGestureInteractionRunnerDefinition : InputInteractionRunnerDefinition
{
    public override InputInteractionRunner CreateRunner(InputInteractionDefinition definition) =>
        new MotionGestureInteractionRunner(definition);
}
