/*
 * Keeps the burger's stack, its total height and the ingredients' own models in step. Adding and
 * removing both change the ingredient, the stack and the height before they notify, so listeners
 * see the finished state. Several scripts make their own controller, so the state lives in the
 * shared model.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Minigames.Burger;

/// <summary>Builds the burger and takes it apart. It can be neither restarted nor left while it cooks or the card is up.</summary>
public sealed class BurgerMinigameController(BurgerMinigameModel model) : MinigameController(model)
{
    /// <summary>
    /// A stack is read from the top down, so CorrectStackList is compared top layer first.
    /// </summary>
    public bool CheckCorrectStatus() => model.BurgerStack.SequenceEqual(model.CorrectStackList);

    public bool IsTrackedTweenInProgress() =>
        model.IsHintTweenInProgress || model.AllIngredients.Any(static ingredient => ingredient.IsIngredientTweening);

    public void AddIngredientToStack(BurgerIngredientModel ingredient, Vector3 stackOrigin, bool isDragAndDrop)
    {
        // Must come before the height grows: from 0.3, a layer 0.2 thick has its underside at 0.3,
        // and the next one at 0.5.
        new BurgerIngredientController(ingredient).AddToStack(stackOrigin, model.TotalStackHeightOffset);
        model.BurgerStack.Push(ingredient);
        model.TotalStackHeightOffset += ingredient.StackingHeight;
        model.NotifyIngredientAdded(ingredient, isDragAndDrop);
    }

    public bool TryRemoveIngredientFromStack([NotNullWhen(true)] out BurgerIngredientModel? ingredient)
    {
        // An empty stack gives false and changes nothing.
        if (!model.BurgerStack.TryPop(out ingredient))
            return false;

        new BurgerIngredientController(ingredient).RemoveFromStack();
        model.TotalStackHeightOffset -= ingredient.StackingHeight;
        model.NotifyIngredientRemoved(ingredient);
        return true;
    }

    public void SetHintShown(bool isShown)
    {
        model.IsHintShown = isShown;
        // The controls are hidden while the card is up.
        SetHUDVisible(!model.IsHintShown);
    }

    public void ToggleHint() => SetHintShown(!model.IsHintShown);

    public void SetHUDVisible(bool isVisible) => model.MinigameHUDVisible.Value = isVisible;

    public void SetHintTweenInProgress(bool isInProgress) => model.IsHintTweenInProgress = isInProgress;

    public void SetCooking(bool isCooking) => model.IsCooking = isCooking;

    public override void SetupMinigame()
    {
        base.SetupMinigame();
        model.IsHintTweenInProgress = false;
    }

    public override void RestartMinigame()
    {
        // Leaves before the base class is told, so the request is dropped, not postponed.
        if (model.IsStackOutOfReach)
            return;

        base.RestartMinigame();
        model.IsHintTweenInProgress = false;
    }

    public override void CancelMinigame()
    {
        if (!model.IsStackOutOfReach)
            base.CancelMinigame();
    }

    public override void CleanupMinigame()
    {
        base.CleanupMinigame();
        // Height and stack are cleared together, as the next ingredient is placed by the height
        // alone.
        model.TotalStackHeightOffset = 0;
        model.BurgerStack.Clear();

        // The next visit's labels wake before its plates are dealt, and would name this visit's choice over the plate it had.
        model.CurrentlySelectedIngredient = null;
        model.IsCooking = false;
        model.IsHintTweenInProgress = false;
    }
}
