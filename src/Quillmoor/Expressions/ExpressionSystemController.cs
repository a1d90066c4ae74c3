/*
 * Writes expression changes into the model it is given, whose setters handle the change events. It
 * holds no state of its own besides that model.
 */
namespace Quillmoor.Expressions;

/// <summary>Changes the player's expression.</summary>
public sealed class ExpressionSystemController(ExpressionSystemModel model)
{
    public void SetExpression(ExpressionModel? expression) => model.CurrentExpression = expression;

    public void ClearExpression() => SetExpression(model.DefaultExpression);

    public void SetDefaultOverride(ExpressionModel? expression)
    {
        model.DefaultOverride = expression;
        SetExpression(expression);
    }

    public void ReleaseDefaultOverride()
    {
        // The override goes first, because ClearExpression reads DefaultExpression, which would
        // otherwise still return it.
        model.DefaultOverride = null;
        ClearExpression();
    }
}
