/*
 * Filters an input value by where the latest active finger first touched down, returning either
 * the value or its default. The generic base decides, and the two sealed classes register it for
 * float and Vector2 before the first scene.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using Quillmoor.Player;

namespace Quillmoor;

/// <summary>Silences a touch that began on the UI, or on the half of the screen that the player keeps for the buttons.</summary>
public abstract class ScreenSpaceRestrictorProcessor<T> : InputProcessor<T> where T : struct
{
    private SingleVariableDataModel<bool>? _restriction;

    public override T Process(T value)
    {
        // With no active finger the value passes unchanged, as it has no touch to judge.
        if (NewestFinger() is not { } finger)
            return value;

        _restriction ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer.HUDOrientation;
        var beganOnLeft = finger.StartScreenPosition.X < Screen.Width / 2;
        // With a width of 1000 and a start at 300, a flag of true silences the value and false
        // lets it through, unless the touch began on the UI. Dragging across the middle changes
        // nothing.
        return beganOnLeft == _restriction.Value || finger.StartedOverUI ? default : value;
    }

    private static Finger? NewestFinger()
    {
        for (var i = Fingers.All.Count - 1; i >= 0; i--)
        {
            if (Fingers.All[i].IsActive)
                return Fingers.All[i];
        }

        return null;
    }
}

public sealed class ScreenSpaceRestrictorFloatProcessor : ScreenSpaceRestrictorProcessor<float>
{
    [RunAt(BootMoment.BeforeFirstScene)]
    public static void Initialize() => InputRegistry.RegisterProcessor<ScreenSpaceRestrictorFloatProcessor>();
}

public sealed class ScreenSpaceRestrictorVector2Processor : ScreenSpaceRestrictorProcessor<Vector2>
{
    [RunAt(BootMoment.BeforeFirstScene)]
    public static void Initialize() => InputRegistry.RegisterProcessor<ScreenSpaceRestrictorVector2Processor>();
}
