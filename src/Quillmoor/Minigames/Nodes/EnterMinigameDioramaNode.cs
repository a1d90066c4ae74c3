/*
 * Asks the minigame system to make the chosen game active, then completes when the system's event
 * reports it loaded.
 */
namespace Quillmoor.Minigames;

/// <summary>Makes a minigame the active one, and waits until it stands ready in its diorama.</summary>
[OneLine("minigameModel")]
public sealed class EnterMinigameDioramaNode : ListeningNode
{
    [Stored] private SharedMinigameModel _minigameModel = new();

    private MinigameSystemModel _minigameSystemModel = null!;

    public override void OnValidate() => RequireAssigned(_minigameModel);

    protected override void Begin()
    {
        _minigameSystemModel = BriskServiceLocator.Get<MinigameSystemModel>();
        // Listening starts before the game is set, so a load reported during that very call is
        // still heard.
        _minigameSystemModel.OnActiveMinigameIsLoadedChanged += OnLoadedChanged;
        new MinigameSystemController(_minigameSystemModel).SetActiveMinigame(_minigameModel.Value);
    }

    protected override void End() => _minigameSystemModel.OnActiveMinigameIsLoadedChanged -= OnLoadedChanged;

    private void OnLoadedChanged(bool isLoaded)
    {
        // Reports of unloading, or ones arriving when the node is not waiting, are ignored.
        if (isLoaded && IsWaiting)
            CompleteSelf();
    }
}
