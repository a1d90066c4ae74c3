namespace Kestrel.Chunks;

/// <summary>What the cutting of the world into chunks goes by.</summary>
public sealed class ChunkifierSettings : DataAsset
{
    /// <summary>The asset group that the content of chunks is filed under.</summary>
    public const string AddressableGroupName = "Chunks";
}
