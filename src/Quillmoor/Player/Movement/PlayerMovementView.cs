/*
 * Steers the character once per frame and reports back to the movement model whether he is moving
 * and running. The run decision is taken once, by the controller's ShouldRun, and serves both the
 * steering call and the report. Moving is read from the motor's speed and not from the stick, so
 * it stays current on frames when steering is skipped.
 */
using Kestrel.Engine.Content;
using Strider;

namespace Quillmoor.Player;

/// <summary>Hands the stick to the player's motor each frame, unless something else is moving him.</summary>
[ExecutionOrder(-1)]
public sealed class PlayerMovementView : Behaviour
{
    [Stored, FromSameObject] private Strider.Player? _player;
    [Stored, FromSameObject] private PlayerInput _playerInput = null!;

    /// <summary>The object whose forward and right axes are the stick's up and right.</summary>
    [Stored] private SceneObjectReferenceModel _directionalTransformReference = null!;

    private Transform? _directionalTransform;
    /// <summary>
    /// Handed over by reference, so that the controller can compare this frame's keys with those of
    /// the last steered frame.
    /// </summary>
    private Vector2 _lastFrameMoveKeys;

    public PlayerMovementModel MoveModel => field ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer.PlayerMovement;

    public PlayerMovementController MoveController => field ??= new PlayerMovementController(MoveModel);

    public Transform? DirectionalTransform
    {
        get
        {
            _directionalTransform = _directionalTransform.OrNull() ?? _directionalTransformReference.Reference.OrNull()?.Transform;
            // With no transform yet, the reference is asked for and null is returned;
            // DirectControlPlayer then does not steer by the stick that frame.
            if (_directionalTransform is null)
                _directionalTransformReference.RequestReference();

            return _directionalTransform;
        }
    }

    protected override void OnUpdate()
    {
        if (!_player.IsAlive())
            return;

        var shouldRun = MoveController.ShouldRun(_playerInput);
        var isOnLockedPath = _player.GetPath() is not null && _player.IsLockedToPath();
        if (_player is { DirectControlAllowed: true, IsAutomaticallyRotating: false } && !isOnLockedPath)
            MoveController.DirectControlPlayer(_player, _playerInput.MoveKeys, shouldRun, DirectionalTransform, ref _lastFrameMoveKeys);

        MoveController.SetIsMoving(_player.GetMoveSpeed() > float.Epsilon);
        // Must follow SetIsMoving, because it reads the fresh IsMoving: a held run button on a
        // standing player does not count as running.
        MoveController.SetIsRunning(MoveModel.IsMoving && shouldRun);
    }
}
