using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Expressions;

/// <summary>Shows a renderer, such as a pair of eyes, while its expression is the current one.</summary>
public sealed class ExpressionView : Behaviour
{
    [Stored] private ExpressionSystemModel _system = null!;
    [Stored] private ExpressionModel _expression = null!;
    [Stored, FromSameObject] private Renderer _renderer = null!;

    protected override void OnWake() => Show(_system.CurrentExpression);

    protected override void OnEnable() => _system.OnExpressionChanged += Show;

    protected override void OnDisable() => _system.OnExpressionChanged -= Show;

    private void Show(ExpressionModel? current) => _renderer.Enabled = _system.IsPlayerVisible && current == _expression;
}
