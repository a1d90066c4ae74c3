namespace Kestrel.AddressableData;

/// <summary>Owns a feature's state and raises its change events.</summary>
public interface IModel
{
    void Init();
}

/// <summary>A component that can swap the model it works on.</summary>
public interface IModelReplaceable
{
    void ReplaceModels(BaseDataModel oldModel, BaseDataModel newModel);
}
