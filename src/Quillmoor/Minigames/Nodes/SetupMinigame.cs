namespace Quillmoor.Minigames.Portcullis;

/// <summary>Sets the active minigame up again, whichever it is, for another go in the same diorama.</summary>
public sealed class SetupMinigame : SingleOutputNode
{
    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        new MinigameController(BriskServiceLocator.Get<MinigameSystemModel>().ActiveMinigame!).SetupMinigame();
        CompleteSelf();
    }
}
