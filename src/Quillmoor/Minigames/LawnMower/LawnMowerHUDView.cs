using Quillmoor.UI;

namespace Quillmoor.Minigames.LawnMower;

/// <summary>Drives the mower by four buttons on the touch screen.</summary>
public sealed class LawnMowerHUDView : Behaviour
{
    [Stored] private LawnMowerModel _model = null!;
    [Stored] private HoldableButton _forward = null!;
    [Stored] private HoldableButton _reverse = null!;
    [Stored] private HoldableButton _left = null!;
    [Stored] private HoldableButton _right = null!;

    private Vector2 _held;

    private LawnMowerController MinigameController => field ??= new LawnMowerController(_model);
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    protected override void OnUpdate()
    {
        // On other devices the direction is theirs, but what a finger was holding as they took over must be let go.
        var isTouch = InputUtility.IsTouchscreenActive.Value;
        if (!isTouch && _held == Vector2.Zero)
            return;

        _held = isTouch ? new Vector2(Axis(_right, _left), Axis(_forward, _reverse)) : Vector2.Zero;
        MinigameController.SetInputDirection(_held);
    }

    private static float Axis(HoldableButton positive, HoldableButton negative) => positive.IsHeld ? 1 : negative.IsHeld ? -1 : 0;
}
