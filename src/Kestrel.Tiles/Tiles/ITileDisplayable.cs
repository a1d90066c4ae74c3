using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>Something that a tile browser lists.</summary>
public interface ITileDisplayable
{
    string Name { get; }

    Sprite? Thumbnail { get; set; }
}
