namespace TileEditor3D;

/// <summary>The axes that a tile is mirrored about.</summary>
[Flags]
public enum TileFlipStatus
{
    None = 0,
    X = 1,
    Z = 2,
}

/// <summary>The two things a tile is made of: the plain block, and the dressing over it.</summary>
public enum TileLayer
{
    Archetype = 0,
    Decorator = 1,
}
