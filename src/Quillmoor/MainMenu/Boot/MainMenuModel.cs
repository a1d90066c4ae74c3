using Quillmoor.Transitions;

namespace Quillmoor.MainMenu;

/// <summary>The steps from launch to the main menu, in order.</summary>
public enum MainMenuState
{
    Uninitialised,
    CopyrightSplash,
    Splash,
    AnalyticsOpt,
    Ftue,
    MainMenu,
}

/// <summary>A transition that belongs to one step of the boot menu.</summary>
public sealed class MenuTransition
{
    public TransitionModel TransitionModel = null!;
    public MainMenuState TargetMenuState;
}

/// <summary>How far the walk to the main menu has got. Nothing moves it back, so it is made once a run.</summary>
public sealed class MainMenuModel : BaseDataModel
{
    [Stored] private List<MenuTransition> _menuTransitions = [];
    [Stored] private SingleVariableDataModel<bool> _isFTUEComplete = null!;
    [Stored] private SingleVariableDataModel<bool> _isAnalyticsFTUEComplete = null!;
    private bool _isActive;
    private MainMenuState _mainMenuState = MainMenuState.CopyrightSplash;
    private bool _isTransitionInProgress;

    public event Action<bool>? OnIsActiveChanged;
    public event Action<MainMenuState>? OnMainMenuStateChanged;
    public event Action<bool>? OnIsTransitionInProgressChanged;

    /// <summary>The entry transition of each step. A step without one is never left.</summary>
    public IReadOnlyList<MenuTransition> MenuTransitions => _menuTransitions;

    public SingleVariableDataModel<bool> IsFTUEComplete => _isFTUEComplete;
    public SingleVariableDataModel<bool> IsAnalyticsFTUEComplete => _isAnalyticsFTUEComplete;

    /// <summary>Whether the boot menu is on screen.</summary>
    public bool IsActive
    {
        get => _isActive;
        set => Change.Set(ref _isActive, value, OnIsActiveChanged);
    }

    public MainMenuState MainMenuState
    {
        get => _mainMenuState;
        set => Change.Set(ref _mainMenuState, value, OnMainMenuStateChanged);
    }

    public bool IsTransitionInProgress
    {
        get => _isTransitionInProgress;
        set => Change.Set(ref _isTransitionInProgress, value, OnIsTransitionInProgressChanged);
    }
}
