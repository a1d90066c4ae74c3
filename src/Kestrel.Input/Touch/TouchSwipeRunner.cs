/*
 * Judges a swipe when the finger event arrives and leaves the verdict in AnyInputReceived and
 * TargetInputReceived. An accepted swipe first counts as input of some kind. It must then pass the
 * arc test on its raw direction and the side test on its snapped one before it counts as the
 * target.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Mobile;

/// <summary>A swipe the right way completes it; lifting a finger after anything else fails it.</summary>
public sealed class TouchSwipeRunner(Swipe2DInteractionDefinition interaction) : TouchRunner(interaction)
{
    protected override void Subscribe()
    {
        Fingers.Swiped += OnFingerSwipe;
        Fingers.Up += OnFingerUp;
    }

    protected override void Unsubscribe()
    {
        Fingers.Swiped -= OnFingerSwipe;
        Fingers.Up -= OnFingerUp;
    }

    /// <summary>An exact diagonal has no nearest side and stays as it is.</summary>
    private static Vector2 SnapToSide(Vector2 swipe)
    {
        // A swipe of (30, -80) is longer in Y, so it becomes (0, -1) and can be compared with a
        // target of unit length.
        var size = Vector2.Abs(swipe);
        return size.X > size.Y ? new Vector2(MathF.Sign(swipe.X), 0) : size.Y > size.X ? new Vector2(0, MathF.Sign(swipe.Y)) : swipe;
    }

    /// <summary>Degrees clockwise from up.</summary>
    private static float Bearing(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    private void OnFingerUp(Finger finger) => AnyInputReceived = true;

    private void OnFingerSwipe(Finger finger)
    {
        if (!Accepts(finger) || Input is not { } input)
            return;

        // Set before the tests, so that a swipe the wrong way still counts as input.
        AnyInputReceived = true;
        if (!AngleIsValid(finger.SwipeScreenDelta, input.RequiredSwipeArc))
            return;

        if (interaction.TargetVector == Vector2.Zero)
            Log.Error("Invalid Swipe Direction");
        else if (SnapToSide(finger.SwipeScreenDelta * input.UnitsPerPixel).IsCloseTo(interaction.TargetVector))
            TargetInputReceived = true;
    }

    private bool AngleIsValid(Vector2 swipe, float arc)
    {
        // A negative arc turns the angle test off.
        if (arc < 0)
            return true;

        if (interaction.TargetVector == Vector2.Zero)
            Log.Error("Invalid Axis Direction. Chosen direction cannot have a Required Angle.");

        var offset = Maths.DeltaAngle(Bearing(swipe), Bearing(interaction.TargetVector));
        // The lower edge belongs to the arc and the upper one doesn't: with an arc of 90, an
        // offset of -45 passes and 45 fails. An arc of 0 lets nothing through.
        return -arc / 2 <= offset && offset < arc / 2;
    }
}

public sealed class TouchSwipeRunnerDefinition : InputInteractionRunnerDefinition
{
    public override InputInteractionRunner? CreateRunner(InputInteractionDefinition definition) =>
        definition is Swipe2DInteractionDefinition interaction ? new TouchSwipeRunner(interaction) : null;
}
