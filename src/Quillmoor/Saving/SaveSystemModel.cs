using Kestrel.SettingsToolkit;
using Kestrel.Utils;
using Quillmoor.Transitions;
using Quillmoor.UI;

namespace Quillmoor.Saving;

/// <summary>The state of saving and loading: profiles, requests, locks and what is in progress.</summary>
public sealed class SaveSystemModel : BriskServiceModel
{
    /// <summary>The profile that holds the game data as authored, from which a new game starts.</summary>
    public const string DefaultSaveProfileID = "Default";

    [Stored] private List<SaveProfileModel> _profiles = [];
    [Stored] private TransitionModel _transition = null!;
    [Stored] private ButtonModel? _resetGameButtonModel;
    [Stored] private SingleVariableDataModel<bool> _autoSaveEnabled = null!;
    [Stored] private SingleVariableDataModel<float> _autoSaveInterval = null!;
    [Stored] private ToastModel _unreadableSaveToast = null!;

    private List<SaveProfileModel>? _activeProfiles;
    private SaveProfileModel _currentProfile = null!;
    private bool _isSavingLocked;
    private bool _mainSaveProfileIsValid;
    private bool _saveRequested;
    private bool _gameLoadRequested;
    private bool _settingsLoadRequested;
    private bool _saveInProgress;
    private bool _loadInProgress;
    private bool _hasCreatedDefaultSaveThisRun;
    private float _lastSaveTime;

    public event Action<SaveProfileModel>? OnCurrentProfileChanged;
    public event Action<bool>? OnIsSavingLockedChanged;
    public event Action<bool>? OnMainSaveProfileIsValidChanged;
    public event Action<bool>? OnSaveRequestedChanged;
    public event Action<bool>? OnGameLoadRequestedChanged;
    public event Action<bool>? OnSettingsLoadRequestedChanged;
    public event Action<bool>? OnSaveInProgressChanged;
    public event Action<bool>? OnLoadInProgressChanged;
    public event Action<bool>? OnHasCreatedDefaultSaveThisRunChanged;
    public event Action<float>? OnLastSaveTimeChanged;

    /// <summary>Raised at start-up, when the settings are loaded and it is known whether a game exists.</summary>
    public event Action? OnSettingsInitialLoadProcessComplete;

    public List<SaveProfileModel> Profiles => _activeProfiles ??= [.. _profiles];

    /// <summary>Uncovers the screen at the end of a game load, and covers it when the game is reset.</summary>
    public TransitionModel Transition => _transition;

    public ButtonModel? ResetGameButtonModel => _resetGameButtonModel;

    /// <summary>Tells the player that their save could not be read, was kept aside, and that a new game begins.</summary>
    public ToastModel UnreadableSaveToast => _unreadableSaveToast;

    public SingleVariableDataModel<bool> AutoSaveEnabled => _autoSaveEnabled;

    /// <summary>In seconds.</summary>
    public SingleVariableDataModel<float> AutoSaveInterval => _autoSaveInterval;

    public ReactiveList<LockHandle> LockHandles { get; } = [];

    /// <summary>True once a profile has been loaded in this run, after which the game data is no longer as authored.</summary>
    public bool HasLoadedGameThisRun { get; set; }

    public SaveProfileModel CurrentProfile
    {
        get => _currentProfile;
        set => Change.Set(ref _currentProfile, value, OnCurrentProfileChanged);
    }

    public bool IsSavingLocked
    {
        get => _isSavingLocked;
        set => Change.Set(ref _isSavingLocked, value, OnIsSavingLockedChanged);
    }

    /// <summary>Whether there is a game to continue.</summary>
    public bool IsMainSaveProfileValid
    {
        get => _mainSaveProfileIsValid;
        set => Change.Set(ref _mainSaveProfileIsValid, value, OnMainSaveProfileIsValidChanged);
    }

    public bool IsSaveRequested
    {
        get => _saveRequested;
        set => Change.Set(ref _saveRequested, value, OnSaveRequestedChanged);
    }

    public bool IsGameLoadRequested
    {
        get => _gameLoadRequested;
        set => Change.Set(ref _gameLoadRequested, value, OnGameLoadRequestedChanged);
    }

    public bool IsSettingsLoadRequested
    {
        get => _settingsLoadRequested;
        set => Change.Set(ref _settingsLoadRequested, value, OnSettingsLoadRequestedChanged);
    }

    public bool IsSaveInProgress
    {
        get => _saveInProgress;
        set => Change.Set(ref _saveInProgress, value, OnSaveInProgressChanged);
    }

    public bool IsLoadInProgress
    {
        get => _loadInProgress;
        set => Change.Set(ref _loadInProgress, value, OnLoadInProgressChanged);
    }

    public bool HasCreatedDefaultSaveThisRun
    {
        get => _hasCreatedDefaultSaveThisRun;
        set => Change.Set(ref _hasCreatedDefaultSaveThisRun, value, OnHasCreatedDefaultSaveThisRunChanged);
    }

    /// <summary>The unscaled time from which autosave counts.</summary>
    public float LastSaveTime
    {
        get => _lastSaveTime;
        set => Change.Set(ref _lastSaveTime, value, OnLastSaveTimeChanged, MathUtil.FuzzyEqual);
    }

    public void _InvokeOnSettingsInitialLoadProcessComplete() => OnSettingsInitialLoadProcessComplete?.Invoke();

    public override void ResetAfterPlayInEditor()
    {
        LockHandles.Clear();
        _activeProfiles = null;
        _currentProfile = null!;
        _saveRequested = _gameLoadRequested = _settingsLoadRequested = false;
        _saveInProgress = _loadInProgress = _isSavingLocked = false;
        _hasCreatedDefaultSaveThisRun = HasLoadedGameThisRun = false;
        _lastSaveTime = 0;
    }

    /// <summary>The token of one saving lock, which its holder gives back.</summary>
    public sealed class LockHandle;
}
