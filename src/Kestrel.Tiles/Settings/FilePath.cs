/*
 * Fixed paths within the project: the root folder, which ends in a slash, one settings file, and
 * five folders without a closing slash, so code that appends a file name must add it, as
 * TileRegionModel.GetFilePath does.
 */
namespace TileEditor3D;

/// <summary>Where editing tools keep their files unless told otherwise.</summary>
public static class FilePath
{
    public const string kDefaultFolderLocation = "Assets/TileEditor3D/";
    public const string kDefaultSettingsLocation = "Assets/TileEditor3D/TileEditor3DSettings.asset";
    public const string kDefaultWorldLocation = "Assets/TileEditor3D/Tiles/Worlds";
    public const string kDefaultRegionLocation = "Assets/TileEditor3D/Tiles/Regions";
    public const string kDefaultArchetypesLocation = "Assets/TileEditor3D/Tiles/Archetypes";
    public const string kDefaultDecoratorsLocation = "Assets/TileEditor3D/Tiles/Decorators";
    public const string kDefaultCollectionsLocation = "Assets/TileEditor3D/Tiles/Collections";
}
