using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>Reads a requirement field as the requirement that it holds.</summary>
internal sealed class RequirementForm : ShortForm<Requirement>
{
    public override bool Accepts(ContentNode node) => true;

    protected override Requirement Read(ContentNode node, ContentReader reader) =>
        new() { DataRequirement = reader.ReadTyped<DataRequirement>(node) };
}

/// <summary>Reads a requirement from its bare type name, or from its one-line form.</summary>
internal sealed class DataRequirementForm : ShortForm<DataRequirement>
{
    protected override DataRequirement Read(ContentNode node, ContentReader reader)
    {
        if (WantedType.IsAbstract)
            return reader.ReadTyped<DataRequirement>(node);

        var requirement = (DataRequirement)ContentTypes.Construct(WantedType);
        reader.ReadFields(requirement, OneLineForm.Expand(WantedType, node));
        return requirement;
    }
}
