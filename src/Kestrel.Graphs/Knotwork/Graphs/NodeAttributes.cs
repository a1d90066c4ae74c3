namespace Knotwork;

/// <summary>Limits how many nodes of the marked type one graph may hold.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisallowMultipleNodesAttribute(int max = 1) : Attribute
{
    public readonly int max = max;
}

/// <summary>
/// Lets a node be written on one line: <c>- DelayNode: 2</c>, or <c>- SetBooleanDataModelNode: [Flags/GateOpen, true]</c>
/// for several keys. The values fill the named keys in order.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OneLineAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys => keys;
}
