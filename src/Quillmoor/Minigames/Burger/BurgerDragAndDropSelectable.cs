using Kestrel.Engine.Content;
using Kestrel.Engine.Input;

namespace Quillmoor.Minigames.Burger;

/// <summary>Lets an ingredient be dragged from its plate, or off the top of the stack.</summary>
public sealed class BurgerDragAndDropSelectable : DragAndDropSelectable
{
    [Stored] private BurgerMinigameModel _minigameModel = null!;
    [Stored, FromSameObject] private BurgerIngredientView _view = null!;

    public BurgerIngredientModel Ingredient => _view.IngredientModel;

    private BurgerMinigameController MinigameController => field ??= _minigameModel.CreateController();
    private bool IsOnTop => _minigameModel.BurgerStack.TryPeek(out var top) && top == Ingredient;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateTweenTime();
    }

    protected override void SetTargetPosition(Vector3 position) => _view.Controller.SetPosition(position);

    protected override void ResetPosition() => _view.Controller.RemoveFromStack();

    protected override void AddToContainer() =>
        MinigameController.AddIngredientToStack(Ingredient, System.CurrentContainer!.GetCurrentContainerPosition(), true);

    // Not while it cooks: taken off the grill then, a right burger would open as a wrong one.
    protected override bool AllowCollisions() =>
        base.AllowCollisions() && !System.IsDragging && !_minigameModel.IsCooking && (Ingredient.IsStashed || IsOnTop);

    protected override void OnPickup(Finger? finger, DragAndDropSelectable? selectable)
    {
        base.OnPickup(finger, selectable);
        if (!IsBeingDragged)
            return;

        MinigameController.SetHUDVisible(false);
        if (IsOnTop)
            MinigameController.TryRemoveIngredientFromStack(out _);
    }

    protected override void OnDrop(Finger? finger, DragAndDropSelectable? selectable)
    {
        base.OnDrop(finger, selectable);

        // The card may have been called up by a key during the drag, and the controls would come back over it.
        MinigameController.SetHUDVisible(!_minigameModel.IsHintShown);
    }

    protected override void OnTap(Finger? finger, DragAndDropSelectable selectable)
    {
        if (selectable == this)
            SystemController.CancelDrag();
    }

    private void UpdateTweenTime() => _view.TweenTime = IsBeingDragged ? System.ActiveDragTweenTime : System.DropTweenTime;
}
