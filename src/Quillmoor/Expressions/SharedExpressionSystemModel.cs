using Quillmoor.Expressions;

namespace Quillmoor;

/// <summary>A shared face.</summary>
public sealed class SharedExpressionSystemModel : SharedVariable<ExpressionSystemModel>;
