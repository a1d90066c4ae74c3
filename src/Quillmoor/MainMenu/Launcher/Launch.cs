using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.Audio;
using Quillmoor.Audio.Music;
using Quillmoor.Saving;
using Quillmoor.UI;

namespace Quillmoor.MainMenu;

/// <summary>What the main menu's buttons do. It removes its own object when the loading screen takes over.</summary>
public class Launch : Behaviour
{
    private readonly ExclusiveOperation _optionsToggle = new();

    [Stored] private Button _startButton = null!;
    [Stored] private LoopedAudioItemModel _mainMenuMusic = null!;
    [Stored] private PopupModel _newGameConfirmationPopupModel = null!;
    [Stored] private ControlPromptsSetterModel _controlPromptsSetterModel = null!;
    [Stored] private ControlPromptsModel _controlPromptsModel = null!;
    [Stored] private SceneObject _newGameSpinner = null!;
    private int? _optionsClosedInFrame;

    public bool OptionsOpen { get; private set; }
    public bool IsLoading { get; private set; }
    public bool IsTogglingGameMenuPanel => _optionsToggle.IsRunning;
    public PopupModel NewGameConfirmationPopupModel => _newGameConfirmationPopupModel;

    public bool IsNewGameProcessing
    {
        get;
        set
        {
            if (Change.Set(ref field, value))
                _newGameSpinner.SetActive(value);
        }
    }

    private static SaveSystemController Saves => new(BriskServiceLocator.Get<SaveSystemModel>());
    private static LoadingScreenModel LoadingScreen => BriskServiceLocator.Get<LoadingScreenModel>();

    private bool IsBusy => OptionsOpen || IsNewGameProcessing || IsLoading;
    private ControlPromptsController Prompts => field ??= new ControlPromptsController(_controlPromptsModel);

    public virtual void OnStartButtonClicked() => Load();

    public void OnNewGameButtonPressed()
    {
        // Also while a game loads: a reset under the loading game would write the fresh save over what it is reading.
        if (IsBusy)
            return;

        IsNewGameProcessing = true;
        new PopupController(_newGameConfirmationPopupModel).Show(OnNewGameConfirmed, () => IsNewGameProcessing = false);
    }

    public void OnNewGameConfirmed() => StartNewGame().Forget();

    public void OnOptionsPressed()
    {
        if (!OptionsOpen && !IsNewGameProcessing)
            _optionsToggle.Start(OpenOptions);
    }

    /// <summary>The credits roll at the end of the story, and the menu has no button for them.</summary>
    public void OnCreditsButtonPressed() { }

    public void OnQuitPressed()
    {
        if (!OptionsOpen && !IsNewGameProcessing)
            App.Quit();
    }

    public void SetMenuReadyForInteraction()
    {
        // The entry animation can end in the very frame in which a quick player starts the game.
        if (LoadingScreen.IsLoading)
            return;

        InitialSelectionEventData.Select(_startButton.SceneObject);
        Prompts.SetControlPrompts(_controlPromptsSetterModel);
    }

    protected override void OnEnable()
    {
        new LoopedAudioSystemController(BriskServiceLocator.Get<MusicSystemModel>()).Play(_mainMenuMusic);
        _newGameSpinner.SetActive(IsNewGameProcessing);
    }

    // The options count as open for a frame longer, or the press that closed them could also start the game.
    protected override void OnUpdate()
    {
        if (Clock.FrameCount > _optionsClosedInFrame)
            (OptionsOpen, _optionsClosedInFrame) = (false, null);
    }

    private void Load()
    {
        if (IsBusy)
            return;

        IsLoading = true;
        LoadingScreen.OnIsLoadingChanged += OnIsLoadingChanged;
        Saves.RequestGameLoad();
    }

    private void OnIsLoadingChanged(bool isLoading)
    {
        if (!isLoading)
            return;

        LoadingScreen.OnIsLoadingChanged -= OnIsLoadingChanged;

        // Nothing in the world sets prompts of its own, so the title's "Select" would stay on screen through play.
        Prompts.RemovePrompts();
        Destroy(SceneObject);
        IsLoading = false;
    }

    private async Task StartNewGame()
    {
        IsNewGameProcessing = true;
        try
        {
            await Saves.ResetToDefaultSaveFile(returnToMenu: false);
        }
        finally
        {
            IsNewGameProcessing = false;
        }

        Load();
    }

    private async Task OpenOptions()
    {
        Prompts.RemovePrompts();
        OptionsOpen = await OptionsVisit.Begin(OnBackFromOptions, onLeave: () => _optionsClosedInFrame = Clock.FrameCount);
    }

    private void OnBackFromOptions()
    {
        // A game started while the options were going has taken the title's prompts down for good.
        if (this.IsAlive())
            Prompts.SetControlPrompts(_controlPromptsSetterModel);
    }
}
