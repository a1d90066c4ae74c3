using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Physics;
using Quillmoor.AnimationEvents;

namespace Quillmoor;

/// <summary>Has the player hop off the ledge that he faces, fall until there is ground, and land.</summary>
public sealed class DropDownNode : TraversalNode
{
    private const float GroundCheckDistance = 0.3f;

    [Stored] private SharedFloat _gravity = 29.4f;
    [Stored] private SharedFloat _maxVelocity = 300f;
    [Stored] private LayerMask _mask = LayerMask.Everything;
    [Stored] private SharedSceneObject _collisionToggle = new();
    [Stored] private SharedAnimationEventModel _dropdownLaunchCompleteEvent = new();
    [Stored] private SharedAnimationEventModel _dropdownLandingCompleteEvent = new();
    [Stored] private SharedString _startDropdownTrigger = "StartDropDown";
    [Stored] private SharedString _startLandingTrigger = "AbilityComplete";
    [Stored] private SharedAudioEvent _jumpSFX = new();
    [Stored] private SharedAudioEvent _fallSFX = new();
    [Stored] private SharedAudioEvent _landSFX = new();

    private SoundInstance? _fallSFXInstance;
    private bool _isFalling;
    private float _downwardVelocity;

    /// <summary>Whether queries hit triggers before the fall, once it has begun.</summary>
    private bool? _settingHitTriggers;

    public override void OnNodeUpdate()
    {
        if (!_isFalling)
            return;

        if (IsNearGround())
        {
            Land();
            return;
        }

        _downwardVelocity = MathF.Max(_downwardVelocity + _gravity.Value * Clock.DeltaTime, _maxVelocity.Value);
        PlayerController?.MoveWithGravity(Vector3.Down * _downwardVelocity * Clock.DeltaTime);
    }

    protected override void SetOff()
    {
        OpenWayThrough(_collisionToggle);
        PlayerAnimator.ResetTrigger(_startLandingTrigger.Value);
        PlayerAnimator.SetTrigger(_startDropdownTrigger.Value);
        Sounds.TryPlayOneShot(_jumpSFX.Value);
        _downwardVelocity += _gravity.Value * Clock.DeltaTime;
    }

    protected override void OnSignal(AnimationEventModel signal)
    {
        if (signal == _dropdownLaunchCompleteEvent.Value)
            StartFalling();
        else if (signal == _dropdownLandingCompleteEvent.Value)
            CompleteSelf();
    }

    protected override void End()
    {
        base.End();
        StopFalling();
        if (_settingHitTriggers is { } hitTriggers)
            PhysicsWorld.QueriesHitTriggers = hitTriggers;
    }

    // A capsule can come to rest on the rim of something that the ray beneath its middle misses.
    private bool IsNearGround() =>
        PhysicsWorld.Raycast(PlayerAnimator.Transform.Position, Vector3.Down, out _, GroundCheckDistance, _mask)
        || PlayerController is { IsGrounded: true };

    private void StartFalling()
    {
        _settingHitTriggers ??= PhysicsWorld.QueriesHitTriggers;
        PhysicsWorld.QueriesHitTriggers = false;
        _isFalling = true;
        Sounds.TryPlayAttached(_fallSFX.Value, out _fallSFXInstance, PlayerAnimator.SceneObject);
    }

    private void StopFalling()
    {
        _isFalling = false;
        _fallSFXInstance?.Stop(allowFadeOut: true);
        _fallSFXInstance?.Release();
        _fallSFXInstance = null;
    }

    private void Land()
    {
        StopFalling();

        // The motor has no gravity at rest, so the last stretch is covered here, or the player would stand on air.
        PlayerController?.Move(Vector3.Down * GroundCheckDistance);
        PlayerAnimator.SetTrigger(_startLandingTrigger.Value);
        Sounds.TryPlayOneShot(_landSFX.Value);
    }
}
