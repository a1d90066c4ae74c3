namespace Kestrel.BriskActionGraph;

/// <summary>Copies the value of a one-value model into a graph variable.</summary>
[OneLine("source", "target")]
public abstract class ExtractDataModelNode<TSharedModel, TModel, TShared, T> : InstantNode
    where TSharedModel : SharedVariable<TModel>, new()
    where TModel : SingleVariableDataModel<T>
    where TShared : SharedVariable<T>, new()
{
    [Stored] private TSharedModel _source = new();
    [Stored] private TShared _target = new();

    public override void OnValidate()
    {
        RequireAssigned(_source);
        RequireVariable(_target);
    }

    protected override void Perform() => ActionGraphRunner.SetVariableValue(_target, _source.Value.Value);
}

/// <summary>Copies a flag model into a graph variable.</summary>
public sealed class ExtractBooleanDataModelNode
    : ExtractDataModelNode<SharedBooleanDataModel, BooleanDataModel, SharedBool, bool>;

/// <summary>Copies a number model into a graph variable.</summary>
public sealed class ExtractFloatDataModelNode : ExtractDataModelNode<SharedFloatDataModel, FloatDataModel, SharedFloat, float>;

/// <summary>Copies a whole-number model into a graph variable.</summary>
public sealed class ExtractIntegerDataModelNode : ExtractDataModelNode<SharedIntegerDataModel, IntegerDataModel, SharedInt, int>;

/// <summary>Copies a text model into a graph variable.</summary>
public sealed class ExtractStringDataModelNode
    : ExtractDataModelNode<SharedStringDataModel, StringDataModel, SharedString, string>;
