namespace Kestrel.BriskActionGraph;

/// <summary>Waits until a requirement holds or, inverted, until it no longer does.</summary>
[OneLine("requirement", "invert")]
public sealed class RequirementWaitNode : SingleOutputNode
{
    [Stored] public Requirement Requirement = new();
    [Stored] private SharedBool _invert = new();

    public override void OnNodeUpdate()
    {
        if (Requirement.IsValid() != _invert.Value)
            CompleteSelf();
    }

    public override void OnValidate() => Requirement.Validate(this);
}
