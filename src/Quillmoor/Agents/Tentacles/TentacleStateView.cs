using Kestrel.Engine.Physics;

namespace Quillmoor.AI;

/// <summary>A state of an agent that swings about its forward axis, and catches the player with boxes along its length.</summary>
public abstract class TentacleStateView : AgentStateView, ITriggerEnterListener, ITriggerExitListener
{
    /// <summary>Each is a box as large as its local scale.</summary>
    [Stored] private List<SceneObject> _colliderObjects = [];

    private bool _checkForPlayer;

    public void OnTriggerEnter(Collider other)
    {
        if (LayerMaskExtensions.ContainsLayer(Model.PlayerLayer, other))
            _checkForPlayer = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (LayerMaskExtensions.ContainsLayer(Model.PlayerLayer, other))
            _checkForPlayer = false;
    }

    protected sealed override void OnUpdate()
    {
        if (!IsStateEnabled)
            return;

        if (_checkForPlayer && CanSensePlayer && IsTouchingPlayer())
            CatchPlayer();

        // The catch takes the agent's state away, and the last frame of a swipe would give it the next one.
        if (IsStateEnabled)
            Swing();
    }

    protected abstract void Swing();

    protected void TurnTowards(float angle, float speed)
    {
        var angles = Transform.EulerAngles;
        angles.Z += Maths.DeltaAngle(angles.Z, angle) * Maths.Clamp01(Clock.DeltaTime * speed);
        Transform.EulerAngles = angles;
    }

    private bool IsTouchingPlayer()
    {
        foreach (var box in _colliderObjects)
        {
            if (IsPlayerInBox(box.Transform, box.Transform.LocalScale))
                return true;
        }

        return false;
    }
}

/// <summary>The tentacle drifts to its resting angle.</summary>
public sealed class TentacleIdleStateView : TentacleStateView
{
    protected override void Swing() => TurnTowards(((TentacleIdleStateModel)Model).IdleAngle, speed: 1);
}
