namespace TileEditor3D.Levels;

/// <summary>What levels are made of: the archetypes of their tiles, and the characters that all their maps may use.</summary>
public sealed class TileKit : DataAsset
{
    [field: Stored] public TileEditor3DSettings Settings { get; private set; } = null!;

    [field: Stored] public TileArchetype Walkable { get; private set; } = null!;

    /// <summary>For water, and for tiles that a solid prop fills.</summary>
    [field: Stored] public TileArchetype Blocked { get; private set; } = null!;

    [field: Stored] public Dictionary<string, LegendEntry> Legend { get; private set; } = [];
}
