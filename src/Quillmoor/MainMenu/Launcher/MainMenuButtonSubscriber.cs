/*
 * Pairs each menu button with a method of the launcher, adding the listeners on enabling and
 * removing them on disabling. Both go through Links, so the two sets cannot drift apart.
 */
using Kestrel.Engine.UI;

namespace Quillmoor.MainMenu;

/// <summary>Connects the main menu's buttons to its launcher.</summary>
public sealed class MainMenuButtonSubscriber : Behaviour
{
    [Stored] private Button _startButton = null!;
    [Stored] private Button _newGameButton = null!;
    [Stored] private Button _optionsButton = null!;
    [Stored] private Button? _creditsButton;
    [Stored] private Button _quitButton = null!;
    [Stored] private Launch _launch = null!;

    /// <summary>
    /// Built anew on each use. Removal relies on delegates for the same method and object being
    /// equal. A missing credits button is skipped.
    /// </summary>
    private (Button? Button, Action Operation)[] Links =>
    [
        (_startButton, _launch.OnStartButtonClicked),
        (_newGameButton, _launch.OnNewGameButtonPressed),
        (_optionsButton, _launch.OnOptionsPressed),
        (_creditsButton, _launch.OnCreditsButtonPressed),
        (_quitButton, _launch.OnQuitPressed),
    ];

    protected override void OnEnable()
    {
        foreach (var (button, operation) in Links)
            button?.OnClick.AddListener(operation);
    }

    protected override void OnDisable()
    {
        foreach (var (button, operation) in Links)
            button?.OnClick.RemoveListener(operation);
    }
}
