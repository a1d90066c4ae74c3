/*
 * Prefixes for menu paths; each ends in a slash, so a command's name is appended directly, and as
 * constants they can be used in attributes.
 */
namespace TileEditor3D;

/// <summary>The menus under which editing tools list their commands.</summary>
public static class MenuNames
{
    public const string TopLevelMenuName = "Tile Editor 3D/";
    public const string AssetMenuItemName = "Assets/Tile Editor 3D/";
    public const string TileCreationMenuName = "Tile Editor 3D/Create/";
    public const string DebugMenuName = "Tile Editor 3D/Debug/";
    public const string ThumbnailMenuName = "Tile Editor 3D/Thumbnails/";
    public const string SurfaceMenuName = "Tile Editor 3D/Surfaces/";
}
