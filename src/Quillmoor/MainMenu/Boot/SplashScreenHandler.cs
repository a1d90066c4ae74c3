/*
 * Turns a press of the continue input or a click on the splash button into one step of the boot
 * menu. Both are heard only while this context has the input focus, and Continue drops them until
 * IgnoreInput is cleared or once the step is no longer Splash.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;
using Kestrel.InputSystem;

namespace Quillmoor.MainMenu;

/// <summary>Waits on the title for a press, a click or a tap.</summary>
public sealed class SplashScreenHandler : EnableDisableInputContext
{
    [Stored] private MainMenuModel _model = null!;
    [Stored] private InputActionDefinition _continueInput = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private SoundEmitter _continueEmitter = null!;
    [Stored, FromSameObject] private Button _splashButton = null!;

    public bool IgnoreInput { get; set; }

    public override void OnInputFocusGained()
    {
        _continueInput.OnButtonPress += Continue;
        _splashButton.OnClick.AddListener(Continue);
    }

    public override void OnInputFocusLost()
    {
        _continueInput.OnButtonPress -= Continue;
        _splashButton.OnClick.RemoveListener(Continue);
    }

    private void Continue()
    {
        if (IgnoreInput || _model.MainMenuState != MainMenuState.Splash)
            return;

        _canvasGroup.BlocksHits = false;
        _continueInput.OnButtonPress -= Continue;
        _continueEmitter.Play();
        // A new controller will do, because the step and its lock are kept in the model.
        new MainMenuController(_model).Progress().Forget();
    }
}
