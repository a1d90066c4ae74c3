/*
 * Polls its requirements on each update and completes once one holds; the port is then found by a
 * new search, not from a remembered index.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Waits until one of its requirements holds, and goes the way of the first that does.</summary>
[OneLine("requirements")]
public sealed class RequirementSelectorNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;
    [Output] public readonly ControlFlow noSelection;

    [Stored, Output(dynamicPortList: true)] public List<Requirement> Requirements = [];

    /// <summary>
    /// List order sets the priority, and -1 means that none holds.
    /// </summary>
    private int FirstValid => Requirements.FindIndex(requirement => requirement.IsValid());

    public override void OnNodeUpdate()
    {
        if (FirstValid >= 0)
            CompleteSelf();
    }

    public override IEnumerable<NodePort> GetOutputPorts() =>
        OnlyPort(FirstValid is >= 0 and var index ? ListPortName(nameof(Requirements), index) : nameof(noSelection));

    public override void OnValidate()
    {
        // With an empty list the search gives -1 on every update, so OnNodeUpdate would never
        // complete the node.
        if (Requirements.Count == 0)
            Log.Error("RequirementSelectorNode has missing requirements. Please Check", this);

        Requirements.ForEach(requirement => requirement.Validate(this));
    }
}
