using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.Minigames;

/// <summary>A button that leaves the active minigame.</summary>
public sealed class MinigameCloseButtonView : Behaviour
{
    [Stored, FromSameObject] private Button _button = null!;
    [Stored] private MinigameSystemModel? _system;

    private MinigameSystemModel System => _system ??= BriskServiceLocator.Get<MinigameSystemModel>();
    private MinigameSystemController Controller => field ??= new MinigameSystemController(System);

    protected override void OnEnable() => _button.OnClick.AddListener(Close);

    protected override void OnDisable() => _button.OnClick.RemoveListener(Close);

    private void Close()
    {
        // The button is also on screen during the fades. A click then would undo a win, or cancel a game that is not there yet.
        if (System.ActiveMinigame is { IsSetup: true })
            Controller.CancelActiveMinigame();
    }
}
