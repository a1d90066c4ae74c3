namespace Kestrel.Engine;

/// <summary>Orders a component type's wake, enable, start and updates among the others: lower first, 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
