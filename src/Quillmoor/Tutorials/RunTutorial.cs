using Kestrel.Engine.Localization;
using Quillmoor.Player;

namespace Quillmoor.Tutorial;

/// <summary>Teaches the change of pace, in the words that suit the player's run setting.</summary>
public sealed class RunTutorialModel : TutorialModel
{
    [Stored] private LocalizedString _holdToRunTutorialText = new();
    [Stored] private LocalizedString _holdToWalkTutorialText = new();
    [Stored] private LocalizedString _tapToRunTutorialText = new();
    [Stored] private LocalizedString _tapToWalkTutorialText = new();

    /// <summary>Written for a tap-to-run setting, which the game does not offer; no scheme shows it.</summary>
    public LocalizedString TapToRunTutorialText => _tapToRunTutorialText;

    public override LocalizedString TutorialText => Scheme switch
    {
        RunControlSchemeType.HoldToWalk => _holdToWalkTutorialText,
        RunControlSchemeType.HoldToRun => _holdToRunTutorialText,
        RunControlSchemeType.ToggleWalk => _tapToWalkTutorialText,
        _ => base.TutorialText,
    };

    private static RunControlSchemeType Scheme => BriskServiceLocator.Get<PlayerService>().CurrentPlayer.ActiveRunControlScheme;
}

/// <summary>Has the panel rewritten when the run setting changes. A finger has no run button, so it has nothing to learn.</summary>
public sealed class RunTutorialController(TutorialModel model) : TutorialController(model)
{
    public override void StartTracking() => Player.RunModeSetting.ValueChanged += OnSchemeChanged;

    public override void UpdateTracking()
    {
    }

    public override void StopTracking() => Player.RunModeSetting.ValueChanged -= OnSchemeChanged;

    public override void ActivateTutorial()
    {
        if (IsTouchscreenActive.Value)
            MarkAsComplete();
    }

    private static void OnSchemeChanged(RunControlSchemeType scheme) => TutorialSystemController.ForService().RequestRefresh();
}
