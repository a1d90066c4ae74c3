namespace Quillmoor.Minigames;

/// <summary>Cleans the active minigame up and takes its diorama away.</summary>
public sealed class ExitMinigameDioramaNode : SingleOutputNode
{
    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        MinigameSystemController.ForService().EndActiveMinigame();
        CompleteSelf();
    }
}
