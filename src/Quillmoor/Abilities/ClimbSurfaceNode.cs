using Kestrel.BriskActionGraph.Audio;
using Quillmoor.AnimationEvents;

namespace Quillmoor;

/// <summary>Has the player climb the wall that he faces, a tile at a time, and over its top.</summary>
public sealed class ClimbSurfaceNode : TraversalNode
{
    [Stored] private SharedInt _surfaceHeight = 1;
    [Stored] private SharedSceneObject _collisionToggle = new();
    [Stored] private SharedAnimationEventModel _climbTileCompleteEvent = new();
    [Stored] private SharedAnimationEventModel _climbLeapCompleteEvent = new();
    [Stored] private SharedAnimationEventModel _climbSFXAnimEvent = new();
    [Stored] private SharedString _doAbilityTrigger = "AbilitySuccess";
    [Stored] private SharedString _completeAbilityTrigger = "AbilityComplete";
    [Stored] private SharedAudioEvent _climbSFX = new();
    [Stored] private SharedAudioEvent _dismountSFX = new();

    private int _currentHeight;

    private bool IsAtPeak => _currentHeight == _surfaceHeight.Value - 1;

    protected override void Begin()
    {
        if (_surfaceHeight.Value < 1)
            CompleteSelf();
        else
            base.Begin();
    }

    protected override void SetOff()
    {
        OpenWayThrough(_collisionToggle);
        PlayerAnimator.ResetTrigger(_completeAbilityTrigger.Value);
        if (!IsAtPeak)
            PlayerAnimator.SetTrigger(_doAbilityTrigger.Value);

        ClimbTile();
    }

    protected override void OnSignal(AnimationEventModel signal)
    {
        if (signal == _climbSFXAnimEvent.Value)
            Sounds.TryPlayOneShot(_climbSFX.Value);

        if (signal == _climbTileCompleteEvent.Value)
            ClimbTile();

        if (signal == _climbLeapCompleteEvent.Value)
        {
            PlayerAnimator.ResetTrigger(_doAbilityTrigger.Value);
            CompleteSelf();
        }
    }

    private void ClimbTile()
    {
        if (IsAtPeak)
        {
            Sounds.TryPlayOneShot(_dismountSFX.Value);
            PlayerAnimator.SetTrigger(_completeAbilityTrigger.Value);
        }

        _currentHeight++;
    }
}
