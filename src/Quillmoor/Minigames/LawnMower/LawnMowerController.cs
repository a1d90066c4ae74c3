namespace Quillmoor.Minigames.LawnMower;

/// <summary>Lets the mower be driven, and ends the game when the lawn is done.</summary>
public sealed class LawnMowerController(LawnMowerModel model) : MinigameController(model)
{
    public override void StartMinigame()
    {
        base.StartMinigame();
        ToggleDriveFunctionality(true);
    }

    public bool CheckIfMinigameComplete() => model.GrassModels.All(grass => grass.IsMowed);

    public void FullyMowGrass()
    {
        model.IsFullyMowed = true;
        CompleteMinigame();
    }

    public void ToggleDriveFunctionality(bool toggle) => model.CanDriveLawnMower = toggle;

    public void SetInputDirection(Vector2 direction) => model.InputDirection = direction;
}
