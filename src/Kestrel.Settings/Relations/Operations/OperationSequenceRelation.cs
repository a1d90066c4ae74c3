namespace Kestrel.SettingsToolkit;

/// <summary>Exposes the operations of a sequence.</summary>
public interface IOperationListGettable
{
    List<Operation> Operations { get; }
}

/// <summary>Says which kinds of operation a sequence can make use of.</summary>
public interface IOperationTypeGettable
{
    Type? ComparisonOperationType { get; }

    Type? ArithmeticOperationType { get; }

    Type? SetToOperationType { get; }
}

/// <summary>A relation that is made of a list of operations.</summary>
public abstract class OperationSequenceRelation<T> : Relation<T>, IOperationListGettable
{
    public List<Operation> operations = [];

    public virtual List<Operation> Operations => operations;
}
