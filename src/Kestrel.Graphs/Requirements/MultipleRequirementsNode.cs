namespace Kestrel.BriskActionGraph;

/// <summary>Waits until all of its requirements hold together or, inverted, until none does.</summary>
[OneLine("requirements")]
public sealed class MultipleRequirementsNode : SingleOutputNode
{
    [Stored] public List<Requirement> Requirements = [];
    [Stored] private bool _invert;

    public override void OnNodeUpdate()
    {
        foreach (var requirement in Requirements)
        {
            if (requirement.IsValid() == _invert)
                return;
        }

        CompleteSelf();
    }

    public override void OnValidate() => Requirements.ForEach(requirement => requirement.Validate(this));
}
