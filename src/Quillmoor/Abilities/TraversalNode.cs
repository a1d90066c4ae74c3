using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Physics;
using Quillmoor.AnimationEvents;

namespace Quillmoor;

/// <summary>A node that hands the player's motion to his animator, and follows it by the signals of the clips.</summary>
public abstract class TraversalNode : ListeningNode
{
    [Stored] private SharedSceneObject _playerObject = new();
    [Stored] private SharedAnimatorInstanceModel _playerAnimatorInstance = new();

    private AnimatorInstanceModel? _signals;
    private CollisionActivityZone? _collisionToggleZone;

    protected SFXEventController Sounds { get; } = new();
    protected Animator PlayerAnimator { get; private set; } = null!;
    protected CapsuleController? PlayerController { get; private set; }

    public override void OnValidate()
    {
        RequireAssigned(_playerObject);
        RequireAssigned(_playerAnimatorInstance);
    }

    protected override void Begin()
    {
        if (!TryGetComponentOf(_playerObject, out Animator? animator))
        {
            CompleteSelf();
            return;
        }

        (PlayerAnimator, PlayerController) = (animator, animator.GetComponent<CapsuleController>());
        _signals = _playerAnimatorInstance.Value;
        _signals.OnAnimationInstanceFired += OnAnimationInstanceFired;
        SetOff();
    }

    protected override void End()
    {
        _signals?.OnAnimationInstanceFired -= OnAnimationInstanceFired;
        _collisionToggleZone.OrNull()?.ColliderActivity = true;
    }

    protected abstract void SetOff();

    protected abstract void OnSignal(AnimationEventModel signal);

    /// <summary>Switches off the colliders of a zone until the node ends.</summary>
    protected void OpenWayThrough(SharedSceneObject collisionToggle)
    {
        if (TryGetComponentOf(collisionToggle, out _collisionToggleZone))
            _collisionToggleZone.ColliderActivity = false;
    }

    private void OnAnimationInstanceFired(AnimationEventModel signal)
    {
        // Every spot of a kind shares one graph, whose variables may by now read as another run's.
        ActionGraphRunner.ApplyVariables();
        OnSignal(signal);
    }
}
