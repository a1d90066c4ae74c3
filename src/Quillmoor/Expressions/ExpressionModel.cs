namespace Quillmoor.Expressions;

/// <summary>One look of the player's face. Expressions match only when they are the same asset.</summary>
public sealed class ExpressionModel : BaseDataModel;

/// <summary>A shared expression.</summary>
public sealed class SharedExpressionModel : SharedVariable<ExpressionModel>;
