namespace Kestrel.AddressableData;

/// <summary>The base of the game's saveable model assets.</summary>
public abstract class BaseDataModel : DataNode, IModel;
