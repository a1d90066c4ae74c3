using Kestrel.Engine.Content;

namespace Quillmoor.DebugMenu;

/// <summary>A named list of data models to pick from.</summary>
public sealed class DataModelGroupModel : DataAsset
{
    public List<AssetReference<BaseDataModel>> DataModels = [];
}
