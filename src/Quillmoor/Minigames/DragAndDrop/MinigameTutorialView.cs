/*
 * Counts the time without a drag and sets an animator flag when it passes TargetTime. OnUpdate
 * advances the timer; a pickup, reported by the drag model, or a change of PauseTimer hides the
 * hint and starts the count again. Showing and hiding both go through IsShown, which keeps the
 * flag and the timer in step.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Minigames;

/// <summary>Shows how to drag, once the player has gone a while without picking anything up.</summary>
public sealed class MinigameTutorialView : Behaviour
{
    [Stored] private MinigameModel _minigame = null!;
    [Stored] private DragAndDropSystemModel _model = null!;
    [Stored] private float _noInputTutorialShowTime = 3;
    [Stored] private float _tutorialShowTime = 5;
    [Stored] private string _animationTrigger = "IsShown";
    [Stored, FromSameObject] private Animator _animator = null!;

    private bool _pauseTimer;
    private bool _inputReceived;
    private bool _inputReceivedEver;
    private bool _isShown;
    private float _timer;

    public bool InputReceived => _inputReceived;
    /// <summary>
    /// By default 3 seconds until the first pickup and 5 from then on, as _inputReceivedEver is not
    /// cleared again.
    /// </summary>
    public float TargetTime => _inputReceivedEver ? _tutorialShowTime : _noInputTutorialShowTime;

    public bool PauseTimer
    {
        get => _pauseTimer;
        set
        {
            // Pausing and resuming both start over, so time from before a pause doesn't count
            // after it.
            if (Change.Set(ref _pauseTimer, value))
                StartOver();
        }
    }

    public bool IsShown
    {
        get => _isShown;
        private set
        {
            if (!Change.Set(ref _isShown, value))
                return;

            _animator.SetBool(_animationTrigger, value);
            _timer = 0;
        }
    }

    protected override void OnEnable()
    {
        _model.OnCurrentSelectableChanged += OnCurrentSelectableChanged;
        _timer = 0;
    }

    protected override void OnDisable() => _model.OnCurrentSelectableChanged -= OnCurrentSelectableChanged;

    protected override void OnUpdate()
    {
        // These hold the timer where it is without clearing it.
        if (!_minigame.IsTutorialAllowed || _isShown || _pauseTimer || _model.IsDragging)
            return;

        _timer += Clock.DeltaTime;
        if (_timer <= TargetTime)
            return;

        _inputReceived = false;
        IsShown = true;
    }

    private void OnCurrentSelectableChanged(DragAndDropSelectable? selectable)
    {
        // A drop arrives here as null and leaves the timer alone: the pickup zeroed it and
        // OnUpdate held it during the drag, so the wait runs from the release.
        _inputReceived = selectable.IsAlive();
        if (!_inputReceived)
            return;

        _inputReceivedEver = true;
        StartOver();
    }

    private void StartOver()
    {
        // Set here too, because IsShown clears the timer only when it changes, and the hint may be
        // hidden already.
        _timer = 0;
        IsShown = false;
    }
}
