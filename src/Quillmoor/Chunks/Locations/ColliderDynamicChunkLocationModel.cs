namespace Kestrel.Chunks;

/// <summary>The chunks that a box overlaps.</summary>
public sealed class ColliderDynamicChunkLocationModel : DynamicChunkLocationModel;
