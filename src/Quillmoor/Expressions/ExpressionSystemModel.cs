namespace Quillmoor.Expressions;

/// <summary>The expression on the player's face, and the one that it returns to. Not saved.</summary>
public sealed class ExpressionSystemModel : BaseDataModel
{
    [Stored] private ExpressionModel _defaultExpression = null!;
    [Stored] private SingleVariableDataModel<bool>? _playerVisibilityBoolean;

    private ExpressionModel? _currentExpression;
    private ExpressionModel? _defaultOverride;

    public event Action<ExpressionModel?>? OnExpressionChanged;
    public event Action<ExpressionModel?>? OnDefaultOverrideChanged;

    public bool IsPlayerVisible => _playerVisibilityBoolean?.Value ?? true;

    public ExpressionModel DefaultExpression => _defaultOverride ?? _defaultExpression;

    public ExpressionModel? CurrentExpression
    {
        get => _currentExpression;
        set => Change.Set(ref _currentExpression, value, OnExpressionChanged);
    }

    /// <summary>Stands in for the default for as long as a mood lasts.</summary>
    public ExpressionModel? DefaultOverride
    {
        get => _defaultOverride;
        set => Change.Set(ref _defaultOverride, value, OnDefaultOverrideChanged);
    }

    public override void ResetAfterPlayInEditor() => (_currentExpression, _defaultOverride) = (_defaultExpression, null);

    protected override void OnEnable() => _currentExpression = _defaultExpression;
}
