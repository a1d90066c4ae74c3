/*
 * Polls the window's focus every frame and acts only when it changes. On a loss it pauses if
 * allowed, registers itself as an input context and disables the action assets; on a gain it
 * enables the assets and unregisters. The callbacks of the context do nothing.
 */
using Kestrel.Engine.Input;
using Kestrel.InputContexts;
using Kestrel.InputSystem;

namespace Quillmoor;

/// <summary>Pauses the game when its window loses the focus, and keeps input from every screen until it is back.</summary>
public sealed class ApplicationFocusChecker : Behaviour, IInputContext
{
    [Stored] private List<ActionAsset> _inputActionAssets = [];
    [Stored] private InputActionDefinition _pauseButton = null!;
    [Stored] private InputContextProxy _inputContextProxy = null!;

    private InputContextSystemController? _inputContextSystemController;
    /// <summary>
    /// Starts true, so a first frame in focus changes nothing, while a start in the background
    /// counts as a loss.
    /// </summary>
    private bool _isInFocus = true;

    public bool IsInFocus
    {
        get => _isInFocus;
        set
        {
            if (!Change.Set(ref _isInFocus, value))
                return;

            if (value)
                OnFocusGained();
            else
                OnFocusLost();
        }
    }

    private InputContextSystemController Contexts => _inputContextSystemController ??= InputContextSystemController.ForService();

    // It sits on the focus stack only to take the focus away from everything else.
    public void OnInputFocusGained() { }

    public void OnInputFocusLost() { }

    public void ReselectLastNavigation() { }

    public void CacheLastNavigation() { }

    protected override void OnUpdate() => IsInFocus = App.HasFocus;

    protected override void OnDisable()
    {
        // The service locator may already be gone when the scene is torn down, and Contexts would
        // need it.
        if (BriskServiceLocator.HasInstance)
            Contexts.UnregisterInputContext(this);
    }

    private void OnFocusLost()
    {
        // Asked before registering below, since this context would then hold the focus in place of
        // the proxy and the game would not pause.
        if (Contexts.HasFocus(_inputContextProxy) && _pauseButton.IsAvailable)
            GameStateTransitionController.PauseGame();

        Contexts.RegisterInputContext(this);
        _inputActionAssets.ForEach(asset => asset.Disable());
    }

    private void OnFocusGained()
    {
        _inputActionAssets.ForEach(asset => asset.Enable());
        Contexts.UnregisterInputContext(this);
    }
}
