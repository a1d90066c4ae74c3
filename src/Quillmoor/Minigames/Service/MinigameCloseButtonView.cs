using Quillmoor.HUD;

namespace Quillmoor.Minigames;

/// <summary>A button that leaves the active minigame.</summary>
public sealed class MinigameCloseButtonView : ClickView
{
    [Stored] private MinigameSystemModel? _system;

    private MinigameSystemModel System => _system ??= BriskServiceLocator.Get<MinigameSystemModel>();
    private MinigameSystemController Controller => field ??= new MinigameSystemController(System);

    protected override void OnClick()
    {
        // The button is also on screen during the fades, when there is no game yet, or one that has already ended.
        if (System.ActiveMinigame is { IsSetup: true })
            Controller.CancelActiveMinigame();
    }
}
