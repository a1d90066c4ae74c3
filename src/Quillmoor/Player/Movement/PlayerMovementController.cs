using Strider;

namespace Quillmoor.Player;

/// <summary>Turns the stick into commands for the player's motor, and decides between walking and running.</summary>
public sealed class PlayerMovementController(PlayerMovementModel model)
{
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    private bool IsTouchscreenActive => InputUtility.IsTouchscreenActive.Value;

    public void SetIsMoving(bool isMoving) => model.IsMoving = isMoving;

    public void SetIsRunning(bool isRunning) => model.IsRunning = isRunning;

    public void ForceInputReset() => model.ForceInputReset = true;

    public void NotifyInputReset() => model.ForceInputReset = false;

    public bool ShouldRun(PlayerInput playerInput)
    {
        if (!IsTouchscreenActive)
            return playerInput.IsPlayerRunning;

        switch (model.CurrentControlScheme.Value)
        {
            case MobileMoveMode.AlwaysRun:
                return true;
            case MobileMoveMode.AlwaysWalk:
                return false;
            case MobileMoveMode.HybridRun:
                return playerInput.MoveKeys.LengthSquared() > model.HybridRunThreshold;
            default:
                Log.Error("Invalid Move Mode on Mobile");
                return playerInput.IsPlayerRunning;
        }
    }

    /// <summary>The player always walks the way he faces, and the stick turns him.</summary>
    public void DirectControlPlayer(
        Strider.Player player, Vector2 movekeys, bool isRunning, Transform? directionalTransform, ref Vector2 lastFrameMoveKeys)
    {
        player.CancelPathfindRecalculations();
        if (IsTouchscreenActive && model.ForceInputReset)
            return;

        var push = movekeys.LengthSquared();
        var isLightTouch = push > 0 && push <= model.TurnOnSpotThreshold;
        if (push > model.TurnOnSpotThreshold)
        {
            if (!TryLookAlongStick(player, movekeys, directionalTransform, ref lastFrameMoveKeys))
                return;

            player.isRunning = isRunning;
            player.charState = CharState.Move;
            player.SetMoveDirectionAsForward();
        }
        // Let go, or a reading that is no number: either way he should not walk on.
        else if ((isLightTouch || !(push > 0)) && player.charState == CharState.Move && !player.IsPathfinding())
        {
            player.StartDecelerating();
        }
        else if (isLightTouch && IsTouchscreenActive)
        {
            TurnOnSpot(player, movekeys, directionalTransform, ref lastFrameMoveKeys);
        }
    }

    public void TurnOnSpot(Strider.Player player, Vector2 movekeys, Transform? directionalTransform, ref Vector2 lastFrameMoveKeys) =>
        TryLookAlongStick(player, movekeys, directionalTransform, ref lastFrameMoveKeys);

    private static bool TryLookAlongStick(Strider.Player player, Vector2 keys, Transform? axes, ref Vector2 lastKeys)
    {
        // Two keys are never let go at quite the same moment. Skipping that frame keeps a diagonal from ending square.
        var hasAxisJustSnapped = (keys.X == 0 && lastKeys.X != 0) || (keys.Y == 0 && lastKeys.Y != 0);
        lastKeys = keys;
        if (hasAxisJustSnapped || !axes.IsAlive())
            return false;

        player.SetLookDirection(keys.Y * axes.Forward + keys.X * axes.Right, isInstant: false);
        return true;
    }
}
