namespace Kestrel.AddressableData;

/// <summary>An asset that has data nodes of its own to be filed in a label tree.</summary>
public interface IDataNodeProvider
{
    bool HasDataNodes { get; }

    IEnumerable<DataNode> GetDataNode();
}
