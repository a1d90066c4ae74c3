/*
 * Turns an animator's footfall signal into a sound: the spot under the feet gives a surface, and
 * FootstepsController gives the walk or run sound and its surface label. Subclasses choose between
 * the two by setting _isRunning.
 */
using Kestrel.BriskActionGraph.Audio;
using Quillmoor.AnimationEvents;
using Quillmoor.Surfaces;

namespace Quillmoor;

/// <summary>Plays a step that suits the ground at each footfall of an animator.</summary>
public class FootstepsView : Behaviour
{
    protected bool _isRunning;

    private readonly SFXEventController _sfxEventController = new();
    /// <summary>
    /// One slot, overwritten at each step, so that no array is allocated per footfall.
    /// </summary>
    private readonly SFXLabel[] _sfxLabels = new SFXLabel[1];

    [Stored] private FootstepModel _footstepModel = null!;
    [Stored] private SurfacesSystemModel _surfacesSystemModel = null!;
    [Stored] private Transform _feetPosition = null!;
    [Stored] private AnimatorInstanceModel _footStepAnimatorInstance = null!;

    private FootstepsController _footstepsController = null!;
    private SurfaceSystemController _surfaceSystemController = null!;
    private Vector3Int _positionAsInt;

    public void PlayFootstep()
    {
        // Half a unit is taken off before rounding to find the tile below: feet at a height of 1.2
        // give 0.7, which rounds to 1.
        _positionAsInt = Vector3Int.Round(_feetPosition.Position + Vector3.Down / 2);
        // Where no surface is found, the dictionary's fallback is used, so a step still has a
        // label.
        var surface = _surfaceSystemController.GetCurrentSurface(_positionAsInt) ?? _surfacesSystemModel.TileSurfaceDictionaryModel.FallbackSurface;
        (var sound, _sfxLabels[0]) = _footstepsController.GetFootstepInfo(surface, _isRunning);
        _sfxEventController.TryPlayOneShotAttached(sound, _feetPosition.SceneObject, _sfxLabels);
    }

    protected override void OnWake()
    {
        // PlayFootstep uses both controllers, so they must exist before OnEnable subscribes.
        _footstepsController = new FootstepsController(_footstepModel);
        _surfaceSystemController = new SurfaceSystemController(_surfacesSystemModel);
    }

    protected override void OnEnable() => _footStepAnimatorInstance.OnAnimationInstanceFired += OnSignal;

    protected override void OnDisable() => _footStepAnimatorInstance.OnAnimationInstanceFired -= OnSignal;

    private void OnSignal(AnimationEventModel signal)
    {
        if (signal == _footstepModel.FootStepAnimationEvent)
            PlayFootstep();
    }
}
