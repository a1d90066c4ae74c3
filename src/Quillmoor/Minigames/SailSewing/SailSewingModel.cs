/*
 * Holds the settings and the live state of the sail sewing game: the sails, the one in play, the
 * gauge, the countdown and the steering. Controllers and views write through the properties, whose
 * setters hand the matching event to Change.Set, and views such as the steering slider follow
 * those events. The sails are played in list order, and CurrentWave is null when none is in play.
 * ResetBoard returns the sails to an unplayed state.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.UI;
using Quillmoor.UI;

namespace Quillmoor.Minigames.SailSewing;

/// <summary>The game of steering sails under a needle, one wave after another, to sew a seam round each.</summary>
public sealed class SailSewingModel : MinigameModel
{
    /// <summary>
    /// The order matters: TryNextWave searches forward from the current sail and treats the last
    /// entry as the end of the game.
    /// </summary>
    [Stored] private List<SewingWaveModel> _waves = [];
    [Stored] private float _countdownTime = 3;
    [Stored] private AssetReference _uiWidgets = null!;
    [Stored] private UILayerModel _uiLayer = null!;
    [Stored] private ControlPromptsSetterModel _controlsSetterModel = null!;
    [Stored] private ControlPromptsModel _controlsPromptModel = null!;
    /// <summary>
    /// This name and the three below are looked up as text in an Animator, so they must match its
    /// parameters exactly.
    /// </summary>
    [Stored] private string _tobbinArmVelocityParamName = "Velocity X";
    [Stored] private string _tobbinArmSuccessParamName = "Success";
    [Stored] private string _tobbinArmReturnToIdleParamName = "Idle";
    [Stored] private string _needleActivityBoolName = "Active";
    /// <summary>
    /// The share of the remaining distance that the arms cover per second, applied frame by frame:
    /// at 1, a frame of 0.02 seconds closes 2% of the gap.
    /// </summary>
    [Stored] private float _tobbinArmTurnSpeed = 1;
    [Stored] private List<LocalizedString> _countdownStrings = [];
    [Stored] private float _countdownHideDelayInSeconds = 1;
    [Stored] private SFXEventModel _sewingSFX = null!;
    [Stored] private SFXEventModel _sewingOutOFBoundsSFX = null!;
    [Stored] private SFXEventModel _countdownSFX = null!;
    [Stored] private SFXEventModel _goSFX = null!;
    [Stored] private SFXEventModel _clapSFX = null!;
    [Stored] private SFXEventModel _confettiSFX = null!;
    [Stored] private SFXEventModel _waveStartSFX = null!;
    [Stored] private SFXEventModel _waveEndSFX = null!;

    private SewingWaveModel? _currentWave;
    /// <summary>
    /// Starts full. SetDepletionTime works it out as seconds left over the sail's recovery time,
    /// held between 0 and 1, so 1.5 seconds left of 2 gives 0.75. Reaching 0 restarts the sail.
    /// </summary>
    private float _currentDepletionAmount = 1;
    private bool _isOutOfBounds;
    /// <summary>
    /// Seconds left. ProcessWaveCountdown stops it at exactly 0, which its test for the end relies
    /// on, and ResetWaveCountdown refills it from CountdownTime.
    /// </summary>
    private float _currentCountdown = 3;
    private Vector2 _steering;
    private bool _isInTransition;

    /// <summary>
    /// Listeners hear of a change only when it goes through the property. Writing a backing field
    /// directly would leave the views out of step.
    /// </summary>
    public event Action<SewingWaveModel?>? OnCurrentWaveChanged;
    public event Action<float>? OnCurrentDepletionChanged;
    public event Action<bool>? OnOutOfBoundsChanged;
    public event Action<float>? OnCurrentCountdownChanged;
    public event Action<Vector2>? OnSteeringChanged;
    public event Action<bool>? OnIsInTransitionChanged;

    public IReadOnlyList<SewingWaveModel> Waves => _waves;
    public float CountdownTime => _countdownTime;
    public AssetReference UiWidgets => _uiWidgets;
    public UILayerModel UiLayer => _uiLayer;
    public ControlPromptsSetterModel ControlsSetterModel => _controlsSetterModel;
    public ControlPromptsModel ControlsPromptModel => _controlsPromptModel;
    public string TobbinArmVelocityParamName => _tobbinArmVelocityParamName;
    public string TobbinArmSuccessParamName => _tobbinArmSuccessParamName;
    public string TobbinArmReturnToIdleParamName => _tobbinArmReturnToIdleParamName;
    public string NeedleActivityBoolName => _needleActivityBoolName;
    public float TobbinArmTurnSpeed => _tobbinArmTurnSpeed;
    public IReadOnlyList<LocalizedString> CountdownStrings => _countdownStrings;
    public float CountdownHideDelay => _countdownHideDelayInSeconds;
    public SFXEventModel SewingSFX => _sewingSFX;
    public SFXEventModel SewingOutOfBoundsSFX => _sewingOutOFBoundsSFX;
    public SFXEventModel CountdownSFX => _countdownSFX;
    public SFXEventModel GoSFX => _goSFX;
    public SFXEventModel ClapSFX => _clapSFX;
    public SFXEventModel ConfettiSFX => _confettiSFX;
    public SFXEventModel WaveStartSFX => _waveStartSFX;
    public SFXEventModel WaveEndSFX => _waveEndSFX;

    public SewingWaveModel? CurrentWave
    {
        get => _currentWave;
        // Setting a sail here is what starts it, since the view activates the new sail from the
        // event.
        set => Change.Set(ref _currentWave, value, OnCurrentWaveChanged);
    }

    /// <summary>The gauge: 1 is full and 0 is empty.</summary>
    public float CurrentDepletionAmount
    {
        get => _currentDepletionAmount;
        set => Change.Set(ref _currentDepletionAmount, value, OnCurrentDepletionChanged);
    }

    public bool IsOutOfBounds
    {
        get => _isOutOfBounds;
        set => Change.Set(ref _isOutOfBounds, value, OnOutOfBoundsChanged);
    }

    public float CurrentCountdown
    {
        get => _currentCountdown;
        set => Change.Set(ref _currentCountdown, value, OnCurrentCountdownChanged);
    }

    /// <summary>A sail is sliding in, or is finished and on its way out.</summary>
    public bool IsInTransition
    {
        get => _isInTransition;
        set => Change.Set(ref _isInTransition, value, OnIsInTransitionChanged);
    }

    public Vector2 Steering
    {
        get => _steering;
        set
        {
            // Differences too small to matter are dropped and the old value is kept, so a
            // trembling stick does not call the listeners each time.
            if (!value.IsCloseTo(_steering))
                Change.Set(ref _steering, value, OnSteeringChanged);
        }
    }

    public override MinigameController CreateController() => new SailSewingController(this);

    public override void ResetBoard()
    {
        // ResetWaves clears the current sail but leaves finished ones finished, so the loop below
        // has to clear those flags. With both done, TryNextWave starts again from the first sail.
        new SailSewingController(this).ResetWaves();
        foreach (var wave in _waves)
            wave.IsComplete = false;
    }
}
