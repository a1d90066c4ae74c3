namespace Kestrel.Engine.Content;

/// <summary>Reads a lazy reference from an address. The asset must exist, but is not loaded.</summary>
internal sealed class AssetReferenceForm : ShortForm<AssetReference>
{
    protected override AssetReference Read(ContentNode node, ContentReader reader)
    {
        var reference = (AssetReference)ContentTypes.Construct(WantedType);
        var location = reader.Locate(node, reference.AssetType);
        reference.Key = location.Identifier + (node.Text.IndexOf('#') is > 0 and var hash ? node.Text[hash..] : "");
        ReferenceCheck.Remember(reference, node);
        return reference;
    }
}
