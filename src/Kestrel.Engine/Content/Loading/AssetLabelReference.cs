/*
 * Carries a label as plain text, checked against the project's labels when it is read from
 * content.
 */
namespace Kestrel.Engine.Content;

/// <summary>Names one of the project's asset labels.</summary>
public sealed class AssetLabelReference
{
    [Stored] private string _label = "";

    public AssetLabelReference()
    {
    }

    public AssetLabelReference(string label)
    {
        _label = label;
    }

    public string Label => _label;

    public override string ToString() => _label;

    internal sealed class Form : ShortForm<AssetLabelReference>
    {
        /// <summary>
        /// An unlisted label throws at its node; the public constructor makes no such check, so
        /// code can hold one.
        /// </summary>
        protected override AssetLabelReference Read(ContentNode node, ContentReader reader) =>
            Project.Labels.ContainsKey(node.Text) ? new(node.Text) : throw node.Unknown("label", node.Text, Project.Labels.Keys);
    }
}
