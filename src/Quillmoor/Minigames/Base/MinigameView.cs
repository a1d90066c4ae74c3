/*
 * Ties a minigame's model to the input system and to the hooks that a concrete game overrides.
 * While enabled it listens to the model: setup registers it as an input context, activity adds the
 * game's input group, a win or a cancel removes the group, and clean-up releases the assets and
 * gives up the context. Button presses reach the empty On...Pressed methods only while it has the
 * focus, and directions reach the Navigate methods once NavigationRunner has been read. An
 * override of a method that does work here should call the base, or that step of the input
 * handling is lost.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Quillmoor.AssetManagement;

namespace Quillmoor.Minigames;

/// <summary>
/// The root of a minigame's template. It has the input focus from setup to clean-up, and the game's input group while it is played.
/// </summary>
public abstract class MinigameView : AssetManagingView, IInputContext
{
    [Stored] private MinigameModel _model = null!;

    private InputGroupHandle? _minigameInputHandle;
    private NavigationAxisRunner? _navAxisRunner;
    private InputContextSystemModel? _inputContextSystemModel;
    private InputContextSystemController? _inputContextSystemController;

    public MinigameModel Model => _model;

    /// <summary>Made when first read. Until then the view hears of no directions.</summary>
    [AllowNull]
    protected NavigationAxisRunner NavigationRunner
    {
        // Assigns through the setter below, which attaches the four handlers, so the first read is
        // what makes directions heard. The model must have a navigation input by then.
        get => _navAxisRunner ?? (NavigationRunner = new NavigationAxisRunner(_model.NavigationInput!));
        set
        {
            // Without this, setting the same runner again would dispose of it and then go on using
            // it. It also makes setting null harmless when there is none.
            if (value == _navAxisRunner)
                return;

            if (_navAxisRunner is { } old)
            {
                old.OnNavigateUp -= NavigateUp;
                old.OnNavigateDown -= NavigateDown;
                old.OnNavigateLeft -= NavigateLeft;
                old.OnNavigateRight -= NavigateRight;
                old.Dispose();
            }

            _navAxisRunner = value;
            value?.OnNavigateUp += NavigateUp;
            value?.OnNavigateDown += NavigateDown;
            value?.OnNavigateLeft += NavigateLeft;
            value?.OnNavigateRight += NavigateRight;
        }
    }

    protected bool HasInputFocus => InputContexts.HasFocus(this);

    private InputContextSystemController InputContexts => _inputContextSystemController ??=
        new InputContextSystemController(_inputContextSystemModel ??= BriskServiceLocator.Get<InputContextSystemModel>());

    public virtual void OnInputFocusGained()
    {
        // A control that the model leaves out is skipped, handler and all. Each line here needs
        // its partner in OnInputFocusLost, or a press would be handled twice after the focus
        // returns.
        _model.SelectInput?.OnButtonPress += OnSelectInputPressed;
        _model.CancelInput?.OnButtonPress += OnCancelInputPressed;
        _model.UndoInput?.OnButtonPress += OnUndoInputPressed;
        _model.RestartInput?.OnButtonPress += OnRestartInputPressed;
        _model.InputButton5?.OnButtonPress += OnMinigameButton5InputPressed;
    }

    public virtual void OnInputFocusLost()
    {
        _model.SelectInput?.OnButtonPress -= OnSelectInputPressed;
        _model.CancelInput?.OnButtonPress -= OnCancelInputPressed;
        _model.UndoInput?.OnButtonPress -= OnUndoInputPressed;
        _model.RestartInput?.OnButtonPress -= OnRestartInputPressed;
        _model.InputButton5?.OnButtonPress -= OnMinigameButton5InputPressed;
    }

    public virtual void ReselectLastNavigation() { }

    public void CacheLastNavigation() { }

    protected override void OnEnable() => AddListeners();

    protected override void OnDisable() => RemoveListeners();

    protected override void OnUpdate()
    {
        // The focus is asked for last and on every frame, so a context that takes it over pauses
        // the game's input without changing the model.
        if (_model.IsActive && !_model.IsCompleted && HasInputFocus)
            ProcessMinigameInput();
    }

    protected virtual void AddListeners()
    {
        _model.OnActiveChanged += OnActiveChanged;
        _model.OnSetupChanged += SetupMinigame;
        _model.OnRestartChanged += OnRestartMinigameChanged;
        _model.OnCancelChanged += CancelMinigame;
        _model.OnCompletionChanged += CompleteMinigame;
        _model.OnCleanUpChanged += OnCleanupMinigameChanged;
    }

    protected virtual void RemoveListeners()
    {
        _model.OnActiveChanged -= OnActiveChanged;
        _model.OnSetupChanged -= SetupMinigame;
        _model.OnRestartChanged -= OnRestartMinigameChanged;
        _model.OnCancelChanged -= CancelMinigame;
        _model.OnCompletionChanged -= CompleteMinigame;
        _model.OnCleanUpChanged -= OnCleanupMinigameChanged;
        // Null detaches and disposes of the runner. Reading the property after this would make a
        // new one.
        NavigationRunner = null;
    }

    protected virtual void SetupMinigame(bool setup)
    {
        // False is passed over on purpose: the controller lowers the setup flag at a win or a
        // cancel, but the context is to stay registered until clean-up.
        if (setup)
            BindInputs();
    }

    protected virtual void BindInputs() => InputContexts.RegisterInputContext(this);

    protected virtual void UnbindInputs() => InputContexts.UnregisterInputContext(this);

    protected virtual void OnSelectInputPressed() { }

    protected virtual void OnCancelInputPressed() { }

    protected virtual void OnUndoInputPressed() { }

    protected virtual void OnRestartInputPressed() { }

    protected virtual void OnMinigameButton5InputPressed() { }

    protected virtual void NavigateUp() { }

    protected virtual void NavigateDown() { }

    protected virtual void NavigateLeft() { }

    protected virtual void NavigateRight() { }

    protected virtual void StartMinigame() => EnableMinigameInput();

    /// <summary>
    /// Only the start matters here. The input group is taken away by the win, cancel and clean-up
    /// handlers instead.
    /// </summary>
    protected virtual void OnActiveChanged(bool active)
    {
        if (active)
            StartMinigame();
    }

    protected virtual void CompleteMinigame(bool complete)
    {
        // The flag is also lowered at the next setup, which must not touch the input group.
        if (complete)
            DisableMinigameInput();
    }

    /// <summary>On true, puts the board back to its starting state.</summary>
    protected abstract void OnRestartMinigameChanged(bool restart);

    protected virtual void CancelMinigame(bool cancel)
    {
        if (cancel)
            DisableMinigameInput();
    }

    protected virtual void CleanupMinigame() => ReleaseAssets();

    protected abstract void ProcessMinigameInput();

    /// <summary>
    /// Adds the group only if no handle is held, so a second call cannot add another whose handle
    /// would be lost.
    /// </summary>
    public void EnableMinigameInput() =>
        _minigameInputHandle ??= BriskServiceLocator.Get<InputManager>().AddInputGroup(_model.MinigameInputGroup);

    public void DisableMinigameInput()
    {
        // Win, cancel and clean-up may all come here in one round; after the first, the handle is
        // null and the rest do nothing.
        if (_minigameInputHandle is null)
            return;

        BriskServiceLocator.Get<InputManager>().RemoveInputGroup(_minigameInputHandle);
        _minigameInputHandle = null;
    }

    public void OnCleanupMinigameChanged(bool cleanedUp)
    {
        // Setup lowers this flag for the new round, and that change must not clear anything away.
        if (!cleanedUp)
            return;

        // Runs before the input is given up, so an override still finds the context registered.
        CleanupMinigame();

        // A game that was abandoned was neither won nor cancelled, and still has its group.
        DisableMinigameInput();
        UnbindInputs();
    }
}
