/*
 * Keeps the choices of the editing tools in one asset: folders, brushes, the collider layer and
 * the default world. Setters for the archetype, decorator and collection folders go through
 * SetFolder, which has FormatFolderPath shorten the path, stores it and then raises the event.
 * Their getters go through OrDefault, so an empty field reads as the built-in folder. The region
 * folder differs: its setter takes a file path, cuts off the name and raises no event.
 */
using Kestrel;
using Kestrel.Engine.Content;

namespace TileEditor3D;

/// <summary>The layer of generated colliders, and the folders and brushes of the editing tools.</summary>
public class TileEditor3DSettings : DataAsset
{
    public const string kDefaultFolderName = "TileEditor3D";
    public const string kDefaultFolderLocation = FilePath.kDefaultFolderLocation;
    /// <summary>
    /// A single asset file, whereas the constant of the same name in FilePath is a folder, so the
    /// two cannot be swapped.
    /// </summary>
    public const string kDefaultWorldLocation = "Assets/TileEditor3D/TileWorldModel.asset";
    public const string kDefaultRegionsLocation = FilePath.kDefaultRegionLocation;
    public const string kDefaultArchetypesLocation = FilePath.kDefaultArchetypesLocation;
    public const string kDefaultDecoratorsLocation = FilePath.kDefaultDecoratorsLocation;
    public const string kDefaultCollectionsLocation = FilePath.kDefaultCollectionsLocation;
    /// <summary>
    /// Spelled out in full, so it does not follow a change to the collections folder in FilePath.
    /// </summary>
    public const string kClipboardFilePath = "Assets/TileEditor3D/Tiles/Collections/ClipboardCollection.asset";
    public const EditPlane DefaultEditPlane = EditPlane.XZ;
    public const int MaxDragBufferSize = 30;

    /// <summary>
    /// New regions start with these two corners, 40 cells apart on both axes. They are static
    /// readonly because a struct of this kind cannot be a constant.
    /// </summary>
    public static readonly Vector2Int DefaultPlanarStartPos = new(-20, -20);
    public static readonly Vector2Int DefaultPlanarEndPos = new(20, 20);

    private const string RootFolder = "Assets";

    /// <summary>
    /// DefaultTileWorld reads and writes this same field, and neither way raises an event.
    /// </summary>
    public TileWorldModel? DefaultWorld;
    [Stored, Layer] private int _defaultAutoGenCollisionLayer;
    [Stored] private string _currentArchetypeFolder = kDefaultArchetypesLocation;
    [Stored] private string _currentDecoratorFolder = kDefaultDecoratorsLocation;
    [Stored] private string _currentCollectionsFolder = kDefaultCollectionsLocation;
    [Stored] private string _currentRegionsFolder = kDefaultRegionsLocation;
    [Stored] private bool _useVellumHandles = true;
    [Stored] private string _lastArchetypeFolder = "/Assets";
    [Stored] private string _lastDecoratorFolder = "/Assets";
    [Stored] private bool _paintToolOverwrites;
    [Stored] private int _currentPaintBrushSize = 1;
    [Stored] private int _currentEraseBrushSize = 1;
    /// <summary>
    /// Without an initialiser the planes start at XZ, the same as DefaultEditPlane, and the brush
    /// types below start at Square.
    /// </summary>
    [Stored] private EditPlane _currentPaintBrushPlane;
    [Stored] private EditPlane _currentEraseBrushPlane;
    [Stored] private BrushType _currentPaintBrushType;
    [Stored] private BrushType _currentEraseBrushType;
    [Stored] private int _maxPaintBrushSize = 8;
    [Stored] private int _maxEraseBrushSize = 8;
    [Stored] private bool _moveToolUsePositionHandle = true;

    /// <summary>
    /// The folder events carry no value, so a listener reads the new folder back from its property.
    /// </summary>
    public event Action? OnArchetypeFolderChange;
    public event Action? OnDecoratorFolderChange;
    public event Action? OnCollectionFolderChange;
    public event Action<bool>? OnPaintToolOverwritesChanged;

    public static string ClipboardLocation => kClipboardFilePath;

    public static string DefaultArchetypeFolder => kDefaultArchetypesLocation;

    public static string DefaultDecoratorFolder => kDefaultDecoratorsLocation;

    public static string DefaultCollectionsLocation => kDefaultCollectionsLocation;

    public TileWorldModel? DefaultTileWorld
    {
        get => DefaultWorld;
        set => DefaultWorld = value;
    }

    /// <summary>Keep this layer for generated boxes alone: a tile that becomes walkable deletes any box on it.</summary>
    public int DefaultAutoGenCollisionLayer
    {
        get => _defaultAutoGenCollisionLayer;
        set => _defaultAutoGenCollisionLayer = value;
    }

    public string CurrentArchetypeFolder
    {
        get => OrDefault(_currentArchetypeFolder, kDefaultArchetypesLocation);
        set => SetFolder(ref _currentArchetypeFolder, value, OnArchetypeFolderChange);
    }

    public string CurrentDecoratorFolder
    {
        get => OrDefault(_currentDecoratorFolder, kDefaultDecoratorsLocation);
        set => SetFolder(ref _currentDecoratorFolder, value, OnDecoratorFolderChange);
    }

    public string CurrentCollectionFolder
    {
        get => OrDefault(_currentCollectionsFolder, kDefaultCollectionsLocation);
        set => SetFolder(ref _currentCollectionsFolder, value, OnCollectionFolderChange);
    }

    /// <summary>Set it to the path of a region: it keeps the folder.</summary>
    public string CurrentRegionFolder
    {
        get => OrDefault(_currentRegionsFolder, kDefaultRegionsLocation);
        // "Assets/Caves/Cave 2.asset" is kept as "Assets/Caves/", closing slash included, unlike
        // the default folder. A value without any slash is cut to nothing, which FormatFolderPath
        // turns into "Assets".
        set
        {
            // Cut at the last "/" only: taking the file's name out wherever it occurs would also strip a folder of that name.
            if (value != _currentRegionsFolder)
                _currentRegionsFolder = FormatFolderPath(value[..(value.LastIndexOf('/') + 1)]);
        }
    }

    public bool UseVellumHandles => _useVellumHandles;

    public string LastArchetypeBrowserFolder
    {
        get => _lastArchetypeFolder;
        set => _lastArchetypeFolder = value;
    }

    public string LastDecoratorBrowserFolder
    {
        get => _lastDecoratorFolder;
        set => _lastDecoratorFolder = value;
    }

    public bool PaintToolOverwrites
    {
        get => _paintToolOverwrites;
        set => Change.Set(ref _paintToolOverwrites, value, OnPaintToolOverwritesChanged);
    }

    /// <summary>
    /// Stored as given: the setter does not hold it to MaxPaintBrushSize.
    /// </summary>
    public int CurrentPaintBrushSize
    {
        get => _currentPaintBrushSize;
        set => _currentPaintBrushSize = value;
    }

    public int CurrentEraseBrushSize
    {
        get => _currentEraseBrushSize;
        set => _currentEraseBrushSize = value;
    }

    public EditPlane CurrentPaintBrushPlane
    {
        get => _currentPaintBrushPlane;
        set => _currentPaintBrushPlane = value;
    }

    public EditPlane CurrentEraseBrushPlane
    {
        get => _currentEraseBrushPlane;
        set => _currentEraseBrushPlane = value;
    }

    public BrushType CurrentPaintBrushType
    {
        get => _currentPaintBrushType;
        set => _currentPaintBrushType = value;
    }

    public BrushType CurrentEraseBrushType
    {
        get => _currentEraseBrushType;
        set => _currentEraseBrushType = value;
    }

    /// <summary>
    /// Limited on reading, so a stored 0 or -3 gives 1 while the field keeps its value.
    /// </summary>
    public int MaxPaintBrushSize => Math.Max(1, _maxPaintBrushSize);

    public int MaxEraseBrushSize => Math.Max(1, _maxEraseBrushSize);

    public bool MoveToolUsePositionHandle
    {
        get => _moveToolUsePositionHandle;
        set => _moveToolUsePositionHandle = value;
    }

    /// <summary>
    /// The fallback is only returned, not written back, so the stored field stays empty.
    /// </summary>
    private static string OrDefault(string? folder, string fallback) => string.IsNullOrEmpty(folder) ? fallback : folder;

    /// <summary>
    /// Writes straight into the caller's field through the reference, and does so before raising
    /// the event, so listeners already read the new folder.
    /// </summary>
    private static void SetFolder(ref string folder, string path, Action? changed)
    {
        // Compares the path as given with the shortened one in the field. An absolute path to the
        // folder already stored therefore passes and raises the event.
        if (path == folder)
            return;

        folder = FormatFolderPath(path);
        changed?.Invoke();
    }

    /// <summary>Folders are kept relative to the content folder, so that they hold on another machine.</summary>
    private static string FormatFolderPath(string path)
    {
        // The length check matters because Replace throws when the text to look for is empty.
        if (Kernel.Host.ContentFolder is { Length: > 0 } contentFolder)
            path = path.Replace(contentFolder, "");
        // With a content folder of "/work/Game/Assets", the path "/work/Game/Assets/Caves" has
        // become "/Caves" by now and ends as "Assets/Caves". A path that already starts with
        // "Assets" stays as it is.
        return path.StartsWith(RootFolder, StringComparison.Ordinal) ? path : RootFolder + path;
    }
}
