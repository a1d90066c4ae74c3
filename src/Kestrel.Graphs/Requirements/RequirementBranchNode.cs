/*
 * Stores no decision: the port is worked out from the requirement whenever the output ports are
 * asked for.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>Goes one of two ways at once, by whether a requirement holds.</summary>
public sealed class RequirementBranchNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;
    [Output] public readonly ControlFlow pass;
    [Output] public readonly ControlFlow fail;

    [Stored] public Requirement Requirement = new();
    [Stored] private SharedBool _invert = new();

    public override void Initialise() => AutoCompleteOnActivation = true;

    /// <summary>
    /// A missing requirement counts as not holding, so it leads to fail, or to pass when _invert is
    /// true.
    /// </summary>
    public override IEnumerable<NodePort> GetOutputPorts() =>
        OnlyPort(Requirement.IsValid() != _invert.Value ? nameof(pass) : nameof(fail));

    public override void OnValidate() => Requirement.Validate(this);
}
