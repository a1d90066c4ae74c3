/*
 * Writes an ingredient's place and state to its model, whose events make the view move it.
 */
namespace Quillmoor.Minigames.Burger;

/// <summary>Moves an ingredient between its plate and the stack.</summary>
public sealed class BurgerIngredientController(BurgerIngredientModel model)
{
    public void SetStashedPosition(Vector3 position) => model.StashedPosition = position;

    public void SetPosition(Vector3 position) => model.Position = position;

    public void SetTweeingStatus(bool isTweening) => model.IsIngredientTweening = isTweening;

    /// <summary>
    /// The result is the ingredient's middle: on a stack 0.3 high, a layer 0.2 thick sits 0.4 above
    /// the origin.
    /// </summary>
    public Vector3 PositionOnStack(Vector3 stackOrigin, float totalStackHeight) =>
        stackOrigin + Vector3.UnitY * (totalStackHeight + model.StackingHeight / 2);

    /// <summary>
    /// Expects the height without this ingredient.
    /// </summary>
    public void AddToStack(Vector3 stackOrigin, float totalStackHeight)
    {
        model.Position = PositionOnStack(stackOrigin, totalStackHeight);
        model.IsStashed = false;
    }

    public void RemoveFromStack()
    {
        model.IsStashed = true;
        model.Position = model.StashedPosition;
    }
}
