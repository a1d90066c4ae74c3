using Kestrel.Engine.Input;

namespace Quillmoor.Minigames.Burger;

/// <summary>The grill as a place to drop ingredients. A tap on it sends the top one back to its plate.</summary>
public sealed class BurgerDragAndDropContainer : DragAndDropContainer
{
    [Stored] private BurgerMinigameModel _minigameModel = null!;

    private BurgerMinigameController MinigameController => field ??= _minigameModel.CreateController();

    protected override void OnTap(Finger? finger, DragAndDropContainer container)
    {
        // Not while it cooks: taken off the grill then, a right burger would open as a wrong one and the game would stall.
        if (container != this || _minigameModel.IsCooking || finger is { IsOverUI: true })
            return;

        if (!MinigameController.IsTrackedTweenInProgress())
            MinigameController.TryRemoveIngredientFromStack(out _);
    }
}
