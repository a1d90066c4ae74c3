namespace TileEditor3D;

/// <summary>The plane in which a tool paints or resizes.</summary>
public enum EditPlane
{
    XZ = 0,
    XY = 1,
    ZY = 2,
}

public enum BrushType
{
    Square = 0,
    Circle = 1,
}
