/*
 * Shows and turns the decorative gears once the game is completed, and plays the running sound
 * once the drive has reached the end gear. The two hang on separate model events, so either can
 * come without the other. The gate's open event ends both and also stops the puzzle's own gears.
 * Subscriptions last from OnEnable to OnDisable.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Audio;
using Quillmoor.AnimationEvents;
using Quillmoor.Memories;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>Runs the rest of the mechanism, with its sound, from the win until the gate is up.</summary>
public sealed class PortcullisMechanismSetDressView : Behaviour
{
    private const float StaticGearSpinSpeed = 50;

    [Stored] private PortcullisModel _model = null!;
    [Stored] private SceneObject _allGearsToggleObject = null!;
    [Stored] private List<SceneObject> _staticSetDressGears = [];
    [Stored] private SoundEmitter _emitter = null!;
    [Stored] private AnimatorInstanceModel _gateAnimator = null!;
    [Stored] private AnimationEventModel _gateOpenEvent = null!;
    [Stored] private SFXEventModel? _cogsStopSFX;
    private bool _isSpinning;
    private MemorySystemModel _memorySystem = null!;

    protected override void OnEnable()
    {
        _memorySystem = BriskServiceLocator.Get<MemorySystemModel>();
        _memorySystem.OnMemoryActivityChange += OnMemoryActivityChange;
        _model.OnCompletionChanged += OnCompletionChanged;
        _model.OnActivationSuccessfulChanged += OnActivationSuccessfulChanged;
        _gateAnimator.OnAnimationInstanceFired += OnGateEvent;
        // Catches up with a completion that came while this was disabled. The sound is not started
        // here, as only the activation event plays it.
        OnCompletionChanged(_model.IsCompleted);
    }

    protected override void OnDisable()
    {
        _memorySystem.OnMemoryActivityChange -= OnMemoryActivityChange;
        _model.OnCompletionChanged -= OnCompletionChanged;
        _model.OnActivationSuccessfulChanged -= OnActivationSuccessfulChanged;
        _gateAnimator.OnAnimationInstanceFired -= OnGateEvent;
    }

    protected override void OnUpdate()
    {
        if (!_isSpinning)
            return;

        foreach (var gear in _staticSetDressGears)
            gear.Transform.Rotate(Vector3.UnitZ, StaticGearSpinSpeed * Clock.DeltaTime);
    }

    private void OnCompletionChanged(bool success)
    {
        // Only the loss of completion touches the sound; a win leaves it to the activation event.
        if (!success)
            _emitter.Stop();

        _allGearsToggleObject.SetActive(success);
        _isSpinning = success;
    }

    private void OnActivationSuccessfulChanged(bool success)
    {
        if (success)
            _emitter.Play();
        else
            _emitter.Stop();
    }

    private void OnMemoryActivityChange(bool isInMemory)
    {
        // Leaving the memory does not start the sound again.
        if (isInMemory)
            _emitter.Stop();
    }

    private void OnGateEvent(AnimationEventModel signal)
    {
        if (signal != _gateOpenEvent)
            return;

        // The decorative gears stop but stay visible, since the toggle object is left active.
        _isSpinning = false;
        new SFXEventController().TryPlayOneShot(_cogsStopSFX);
        _emitter.Stop();
        // A new controller will do, because the gears to stop are all reached through the model.
        _model.CreateController().StopAllSpins();
    }
}
