namespace Quillmoor.Expressions;

/// <summary>A node that changes the player's face.</summary>
public abstract class ExpressionNode : InstantNode
{
    [Stored] private SharedExpressionSystemModel _expressionSystem = new();

    protected ExpressionSystemController Controller => new(_expressionSystem.Value);
}

/// <summary>Shows an expression until something changes it, as starting or stopping does.</summary>
[OneLine("expressionSystem", "expression")]
public sealed class SetExpressionNode : ExpressionNode
{
    [Stored] private SharedExpressionModel _expression = new();

    protected override void Perform() => Controller.SetExpression(_expression.Value);
}

/// <summary>Returns to the default expression.</summary>
[OneLine("expressionSystem")]
public sealed class ClearExpressionNode : ExpressionNode
{
    protected override void Perform() => Controller.ClearExpression();
}

/// <summary>Shows an expression and makes it the one to return to, until it is released.</summary>
[OneLine("expressionSystem", "expression")]
public sealed class OverrideDefaultExpressionNode : ExpressionNode
{
    [Stored] private SharedExpressionModel _expression = new();

    protected override void Perform() => Controller.SetDefaultOverride(_expression.Value);
}

/// <summary>Returns to the authored default expression.</summary>
[OneLine("expressionSystem")]
public sealed class ReleaseDefaultExpressionOverrideNode : ExpressionNode
{
    protected override void Perform() => Controller.ReleaseDefaultOverride();
}
