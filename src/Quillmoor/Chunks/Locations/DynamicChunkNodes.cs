using Quillmoor;

namespace Kestrel.Chunks;

/// <summary>The base of the nodes that work on a dynamic location.</summary>
public abstract class DynamicChunkNode : SingleOutputNode
{
    [Stored] private SharedDynamicChunkLocationModel _dynamicChunkLocationModel = new();

    protected static bool IsStreaming => BriskServiceLocator.Get<LoaderFactory>().LoaderType == LoaderFactory.LoadingType.Chunk;
    protected static DynamicChunkLocationSystemController Locations => new(BriskServiceLocator.Get<DynamicChunkLocationSystemModel>());

    protected DynamicChunkLocationModel Location => _dynamicChunkLocationModel.Value;
}

/// <summary>Starts loading a location, without waiting for it.</summary>
[OneLine("dynamicChunkLocationModel")]
public sealed class LoadDynamicChunkNode : DynamicChunkNode
{
    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        if (IsStreaming)
            Locations.RequestLoadChunk(Location);

        CompleteSelf();
    }
}

/// <summary>Starts unloading a location, without waiting for it.</summary>
[OneLine("dynamicChunkLocationModel")]
public sealed class UnloadDynamicChunkNode : DynamicChunkNode
{
    public override void OnNodeActivated()
    {
        if (IsStreaming)
        {
            base.OnNodeActivated();
            Locations.UnloadChunk(Location).Forget();
        }

        CompleteSelf();
    }
}
