using Kestrel.Engine.Physics;
using Kestrel.Engine.Tweening;
using Quillmoor.Player;

namespace Quillmoor;

/// <summary>Leans a loose droplet towards a player who comes near, but never far from its spot.</summary>
public sealed class DropletMagnetView : Behaviour, ITriggerEnterListener, ITriggerExitListener
{
    private const string PlayerTag = "Player";

    [Stored] private float _magnetDuration = 0.5f;
    [Stored] private float _magnetDistanceThreshold = 1;

    private Vector3 _startPosition;
    private PlayerModel? _player;
    private Tweener? _return;

    // Being enabled is the magnet's switch: a valley full of droplets then costs no updates.
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag)
            return;

        _return?.Stop();
        Enabled = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag)
            LetGo();
    }

    protected override void OnWake()
    {
        _startPosition = Transform.Position;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        _player ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer;

        // One frame of an ease-out aimed at where the player is now.
        var left = 1 - Math.Min(1, Clock.DeltaTime / _magnetDuration);
        Transform.Position = Vector3.Blend(Transform.Position, _player.Position, 1 - left * left);
        if (Vector3.Distance(Transform.Position, _startPosition) > _magnetDistanceThreshold)
            LetGo();
    }

    private void LetGo()
    {
        Enabled = false;
        _return = Transform.TweenPosition(_startPosition, _magnetDuration);
    }
}
