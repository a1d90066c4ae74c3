using Kestrel.SettingsToolkit;

namespace Quillmoor.MainMenu;

/// <summary>Asks, on the first run, whether the game may keep a record of play.</summary>
public sealed class AnalyticsFTUEHandler : Behaviour
{
    [Stored] private MainMenuModel _model = null!;
    [Stored] private PopupModel _popupModel = null!;
    [Stored] private SingleVariableDataModel<bool> _analyticsOptIn = null!;
    [Stored] private SingleVariableDataModel<bool> _analyticsFTUEComplete = null!;

    public void ShowPopup() => new PopupController(_popupModel).Show(() => Answer(optIn: true), () => Answer(optIn: false));

    private void Answer(bool optIn)
    {
        _analyticsOptIn.Value = optIn;
        new MainMenuController(_model).Progress().Forget();

        // Last, because whatever waits for this flag goes on to read the answer.
        _analyticsFTUEComplete.Value = true;
    }
}
