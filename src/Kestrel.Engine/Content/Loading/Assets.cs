using System.Runtime.CompilerServices;
using System.Text;
using Kestrel.Engine.Localization;

namespace Kestrel.Engine.Content;

/// <summary>
/// Finds and loads the assets of the content folder. Each has one live instance, however it is reached. A key is an address, the
/// tail of one, or an identifier, with "#Name" after it for a sub-asset.
/// </summary>
public static partial class Assets
{
    private const string ResourcesFolder = "Resources/";

    // Weak, because every load of a scene makes new assets inside it, and they must go with the scene.
    private static readonly ConditionalWeakTable<EngineObject, Origin> Origins = [];
    private static AssetCatalog? _catalog;

    public static LoadingPriority BackgroundLoadingPriority { get; set; }

    /// <summary>Every asset, in the order of its file's path and then as written.</summary>
    public static IReadOnlyList<AssetLocation> All => Catalog.Locations;

    public static IEnumerable<ContentFile> Files => Catalog.Files;

    internal static AssetCatalog Catalog => _catalog ??= new AssetCatalog();

    /// <summary>Adds every file under a folder. The host's content folder is added at boot.</summary>
    public static void AddFolder(string folder) => Add(
    [
        .. new DirectoryInfo(folder).EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(file => ContentFile.OnDisk(file, Path.GetRelativePath(folder, file.FullName).Replace('\\', '/')))
            .OrderBy(file => file.Path, StringComparer.Ordinal),
    ]);

    /// <summary>Adds a file that is held in memory, in place of any with that path.</summary>
    public static void AddFile(string path, string text) => AddFile(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="AddFile(string, string)"/>
    public static void AddFile(string path, byte[] bytes) =>
        Add([new ContentFile(path, () => new MemoryStream(bytes, writable: false))]);

    /// <summary>A file by its path inside the content folder, extension and all.</summary>
    public static ContentFile? FindFile(string path) => Catalog.FindFile(path);

    public static AssetLocation? Find(string key, Type? type = null) => Catalog.Match(key, type ?? typeof(EngineObject)) is [var only]
        ? only
        : Catalog.FindByIdentifier(key);

    /// <summary>The assets that carry a label: those in the folders that the project file lists for it.</summary>
    public static List<AssetLocation> Locate(string label)
    {
        var folders = Project.Labels.GetValueOrDefault(label, []);
        return Catalog.Locations.FindAll(location => folders.Exists(location.IsUnder));
    }

    public static List<AssetLocation> Locate<T>() =>
        Catalog.Locations.FindAll(location => location.Importer.MayMake(typeof(T)) && location.Type.IsAssignableTo(typeof(T)));

    /// <summary>
    /// Loads an asset at once, with all that it refers to. A template can be asked for as its root or a component on it.
    /// </summary>
    /// <exception cref="AssetNotFoundException">There is no such asset of that type.</exception>
    public static T Load<T>(string key) where T : class => Cast<T>(LoadWhole(key, typeof(T)), key);

    /// <inheritdoc cref="Load{T}(string)"/>
    public static T Load<T>(AssetLocation location) where T : class => Cast<T>(LoadWhole(location), location.Address);

    /// <summary>As <see cref="Load{T}(string)"/>, but null when there is no such asset.</summary>
    public static T? TryLoad<T>(string key) where T : class =>
        Find(key.Split('#')[0], typeof(T)) is null ? null : As(LoadWhole(key, typeof(T)), typeof(T)) as T;

    public static List<T> LoadAll<T>() where T : class =>
        [.. Locate<T>().Select(location => ImportContext.Of(location).Asset).OfType<T>()];

    /// <summary>The asset at "Resources/NAME", or null.</summary>
    public static T? LoadResource<T>(string name) where T : class =>
        Catalog.FindExact(ResourcesFolder + name, typeof(T)) is { } location ? Load<T>(location) : null;

    /// <summary>The identifier that <see cref="Load{T}(string)"/> finds an asset by again; null for one made at run time.</summary>
    public static string? IdentifierOf(EngineObject asset) => Origins.TryGetValue(asset, out var origin)
        ? origin.Import.Location.Identifier + (origin.InnerPath.Length == 0 ? "" : $"#{origin.InnerPath}")
        : null;

    /// <summary>The named parts of a loaded asset.</summary>
    public static IEnumerable<EngineObject> SubAssetsOf(EngineObject asset) =>
        Origins.TryGetValue(asset, out var origin) && origin.Import.Asset == asset ? origin.Import.SubAssets : [];

    internal static void Register(EngineObject asset, ImportContext import, string innerPath) =>
        Origins.AddOrUpdate(asset, new Origin(import, innerPath));

    internal static AssetLocation Require(string key, Type type) => Find(key, type) ?? throw new AssetNotFoundException(
        Catalog.Match(key, type) is { Count: > 1 } several
            ? $"'{key}' could be {string.Join(" or ", several)}."
            : $"There is no {type.Name} '{key}'.{NearestName.Hint(key, Catalog.Suggestions(key, type))}");

    /// <summary>The asset, or the part of it that is of a type; null when it has none.</summary>
    internal static object? As(EngineObject asset, Type type) => asset switch
    {
        _ when type.IsInstanceOfType(asset) => asset,
        Template { Root: { } root } => As(root, type),
        SceneObject sceneObject => sceneObject.Components.FirstOrDefault(type.IsInstanceOfType),
        _ => SubAssetsOf(asset).FirstOrDefault(type.IsInstanceOfType),
    };

    private static T Cast<T>(EngineObject asset, string key) where T : class =>
        As(asset, typeof(T)) as T
            ?? throw new AssetNotFoundException($"'{key}' is a {asset.GetType().Name} with no {typeof(T).Name}.");

    private static EngineObject LoadWhole(AssetLocation location) =>
        ImportContext.Of(location).Asset ?? throw new AssetNotFoundException($"'{location}' could not be loaded.");

    internal static EngineObject LoadWhole(string key, Type type)
    {
        if (key.Split('#', 2) is not [var address, var part])
            return LoadWhole(Require(key, type));

        var import = ImportContext.Of(Require(address, typeof(EngineObject)));
        return import.FindSubAsset(part)
            ?? throw new AssetNotFoundException(
                $"'{import.Address}' has no part '{part}'.{NearestName.Hint(part, import.SubAssetNames)}");
    }

    private static void Add(List<ContentFile> files)
    {
        Catalog.Add(files);
        if (files.Find(file => file.Path == Project.FileName) is { } project)
            Project.Read(project);

        Palette.Forget();
        Localizer.NoticeNewContent();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Origins.Clear();
        Instances.Clear();
        _catalog = null;
        BackgroundLoadingPriority = LoadingPriority.Normal;
    }

    private sealed record Origin(ImportContext Import, string InnerPath);
}

/// <summary>Code asked for an asset that the content does not hold.</summary>
public sealed class AssetNotFoundException(string message) : Exception(message);
