/*
 * Holds the state that a minigame's controller and view share. The controller writes the flags,
 * each setter hands its field and event to Change.Set, and the view acts on the events, so neither
 * needs to know the other. A round goes from setup to active, then to completed or cancelled, and
 * last to cleaned up. Subclasses add their own board and override ResetBoard to clear it.
 */
using Kestrel.Engine.Content;
using Kestrel.InputSystem;
using Quillmoor.Saving;

namespace Quillmoor.Minigames;

/// <summary>One minigame: its templates, its controls, and where it stands between being set up and cleared away.</summary>
public abstract class MinigameModel : BaseDataModel
{
    [Stored] private AssetReference _minigameTemplate = null!;
    [Stored] private AssetReference _dioramaTemplate = null!;
    /// <summary>
    /// The controls may be left out. The view skips a missing button, but it needs the navigation
    /// input once its NavigationRunner is read.
    /// </summary>
    [Stored] private InputActionDefinition? _selectInput;
    [Stored] private InputActionDefinition? _cancelInput;
    [Stored] private InputActionDefinition? _undoInput;
    [Stored] private InputActionDefinition? _restartInput;
    [Stored] private InputActionDefinition? _inputButton5;
    [Stored] private InputActionDefinition? _navigationInput;
    [Stored] private InputGroup _minigameInputGroup = null!;

    private bool _isTutorialAllowed = true;
    private bool _isSetup;
    private bool _isActive;
    /// <summary>
    /// Marked for the save, unlike the flags around it, so a win outlasts the session while the
    /// stages of a round do not.
    /// </summary>
    [JsonProperty] private bool _isCompleted;
    private bool _isCancelled;
    private bool _isRestarted;
    private bool _isCleanedUp;
    /// <summary>
    /// Held from the start of play until clean-up, when the controller gives it back to the save
    /// system.
    /// </summary>
    private SaveSystemModel.LockHandle? _saveLockHandle;

    public event Action<bool>? OnTutorialAllowedChanged;
    public event Action<bool>? OnSetupChanged;
    public event Action<bool>? OnActiveChanged;
    public event Action<bool>? OnCompletionChanged;
    public event Action<bool>? OnCancelChanged;
    public event Action<bool>? OnRestartChanged;
    public event Action<bool>? OnCleanUpChanged;
    public event Action<SaveSystemModel.LockHandle?>? OnSaveLockHandleChanged;

    public AssetReference MinigameTemplate => _minigameTemplate;
    public AssetReference DioramaTemplate => _dioramaTemplate;
    public InputActionDefinition? SelectInput => _selectInput;
    public InputActionDefinition? CancelInput => _cancelInput;
    public InputActionDefinition? UndoInput => _undoInput;
    public InputActionDefinition? RestartInput => _restartInput;
    public InputActionDefinition? InputButton5 => _inputButton5;
    public InputActionDefinition? NavigationInput => _navigationInput;
    public InputGroup MinigameInputGroup => _minigameInputGroup;

    public bool IsTutorialAllowed
    {
        get => _isTutorialAllowed;
        set => Change.Set(ref _isTutorialAllowed, value, OnTutorialAllowedChanged);
    }

    public bool IsSetup
    {
        get => _isSetup;
        set => Change.Set(ref _isSetup, value, OnSetupChanged);
    }

    public bool IsActive
    {
        get => _isActive;
        set => Change.Set(ref _isActive, value, OnActiveChanged);
    }

    /// <summary>
    /// Also read at the next setup: if it is still true, the controller resets the board before
    /// clearing it, and if not, the board is kept as it was left.
    /// </summary>
    public bool IsCompleted
    {
        get => _isCompleted;
        set => Change.Set(ref _isCompleted, value, OnCompletionChanged);
    }

    public bool IsCancelled
    {
        get => _isCancelled;
        set => Change.Set(ref _isCancelled, value, OnCancelChanged);
    }

    /// <summary>
    /// A request more than a state: the controller raises it to have the view reset the board, and
    /// must lower it again before another restart can show as a change.
    /// </summary>
    public bool IsRestarted
    {
        get => _isRestarted;
        set => Change.Set(ref _isRestarted, value, OnRestartChanged);
    }

    public bool IsCleanedUp
    {
        get => _isCleanedUp;
        set => Change.Set(ref _isCleanedUp, value, OnCleanUpChanged);
    }

    public SaveSystemModel.LockHandle? SaveLockHandle
    {
        get => _saveLockHandle;
        set => Change.Set(ref _saveLockHandle, value, OnSaveLockHandleChanged);
    }

    /// <summary>
    /// Override it where a game needs a controller of its own. Each call makes a new one, which
    /// loses nothing because the state lives in this model.
    /// </summary>
    public virtual MinigameController CreateController() => new(this);

    /// <summary>Puts back whatever play changes and no save holds, so that a won game, or another profile's, starts afresh.</summary>
    public virtual void ResetBoard() { }

    /// <summary>
    /// The board is not in the save, so what the last profile left on it must go when another is
    /// loaded.
    /// </summary>
    public override void AfterLoad() => ResetBoard();

    /// <summary>
    /// Writes the fields and not the properties, so no listener is called.
    /// </summary>
    public override void ResetAfterPlayInEditor() => _isSetup = _isActive = _isCompleted = _isCancelled = _isRestarted = false;
}

/// <summary>A graph variable that holds a minigame.</summary>
public sealed class SharedMinigameModel : SharedVariable<MinigameModel>;
