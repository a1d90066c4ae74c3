using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Kestrel.UI.Utility;

namespace Quillmoor.Utilities;

/// <summary>Names a model without loading it.</summary>
public sealed class AssetReferenceBaseDataModel(string guid) : AssetReference<BaseDataModel>(guid)
{
    public AssetReferenceBaseDataModel() : this("") { }
}

/// <summary>Names a material without loading it.</summary>
public sealed class AssetReferenceMaterial(string guid) : AssetReference<Material>(guid)
{
    public AssetReferenceMaterial() : this("") { }
}

/// <summary>Names any data asset without loading it.</summary>
public sealed class AssetReferenceAsset(string guid) : AssetReference<DataAsset>(guid)
{
    public AssetReferenceAsset() : this("") { }
}

/// <summary>Names a UI template without loading it.</summary>
public sealed class AssetReferenceRectTransform(string guid) : ComponentReference<RectTransform>(guid)
{
    public AssetReferenceRectTransform() : this("") { }
}
