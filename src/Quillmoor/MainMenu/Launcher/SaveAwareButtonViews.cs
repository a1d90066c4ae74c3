using Kestrel.Engine.Localization;
using Kestrel.Localization;
using Quillmoor.Saving;

namespace Quillmoor.MainMenu;

/// <summary>Keeps a main menu button in step with whether there is a game to continue.</summary>
public abstract class SaveAwareButtonView : Behaviour
{
    [Stored] private Launch _launch = null!;

    private static SaveSystemModel Saves => BriskServiceLocator.Get<SaveSystemModel>();

    protected abstract void Show(bool hasSave);

    protected override void OnEnable()
    {
        Saves.OnMainSaveProfileIsValidChanged += OnHasSaveChanged;
        Show(Saves.IsMainSaveProfileValid);
    }

    protected override void OnDisable()
    {
        if (BriskServiceLocator.HasInstance)
            Saves.OnMainSaveProfileIsValidChanged -= OnHasSaveChanged;
    }

    private void OnHasSaveChanged(bool hasSave)
    {
        if (!_launch.IsNewGameProcessing)
            Show(hasSave);
    }
}

/// <summary>Offers a new game only when there is an old one to replace.</summary>
public sealed class NewGameButtonActivityView : SaveAwareButtonView
{
    [Stored] private SceneObject _newGameButton = null!;

    protected override void Show(bool hasSave) => _newGameButton.SetActive(hasSave);
}

/// <summary>Labels the first button as a start or as a continuation.</summary>
public sealed class StartGameButtonView : SaveAwareButtonView
{
    [Stored] private LocalizedStringDisplay _label = null!;
    [Stored] private LocalizedString _newGameText = new();
    [Stored] private LocalizedString _continueText = new();

    protected override void Show(bool hasSave) => _label.StringReference = hasSave ? _continueText : _newGameText;
}
