using Kestrel.Engine.Content;

namespace Quillmoor.DebugMenu;

/// <summary>The range of the slider that edits a data model.</summary>
public sealed class DataModelSettingLimit : DataAsset
{
    public float MinValue;
    public float MaxValue = 1;
    public float NumberOfSteps = 1;
}

/// <summary>Gives one data model a range of its own, once that model has been loaded.</summary>
public sealed class DataModelLimitPair(AssetReference<BaseDataModel> model, DataModelSettingLimit? limit)
{
    public AssetReference<BaseDataModel> Model = model;
    public DataModelSettingLimit? Limit = limit;

    public DataModelLimitPair() : this(new AssetReference<BaseDataModel>(), null)
    {
    }

    public BaseDataModel? LoadedDataModel { get; set; }
}
