using Kestrel.Engine.Content;

namespace Kestrel.AddressableData;

/// <summary>The labels for which the data layer can build a tree.</summary>
public sealed class AddressableRoots : DataAsset
{
    [Stored] private List<AssetLabelReference> _addressableRootsToCreate = [];

    public IReadOnlyList<AssetLabelReference> AddressableRootsToCreate => _addressableRootsToCreate;
}
