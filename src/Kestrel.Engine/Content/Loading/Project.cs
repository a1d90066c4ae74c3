/*
 * Keeps the root of the project file in static state: the name, locales and first scene are looked
 * up in it on demand, while tags and labels are copied out once. OpenContent adds the content
 * folder to the assets, Read takes in the settings, and LoadFirstScene then resolves and loads the
 * scene they name. Until Read has run, the settings come out empty or null.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.Engine.Content;

/// <summary>The settings in the content folder's "project.yaml", and the start of the game from them.</summary>
public static class Project
{
    public const string FileName = "project.yaml";

    private static readonly Dictionary<string, List<string>> FoldersByLabel = [];
    private static readonly List<string> TagNames = [];
    private static ContentNode? _settings;

    public static string Name => _settings?["name"]?.Text ?? "";

    /// <summary>Empty when there is no project file; then any tag is allowed.</summary>
    public static IReadOnlyList<string> Tags => TagNames;

    /// <summary>For each label, the folders and addresses that carry it.</summary>
    public static IReadOnlyDictionary<string, List<string>> Labels => FoldersByLabel;

    internal static IReadOnlyList<ContentNode> LocaleCodes => _settings?["locales"]?.OneOrMany ?? [];

    internal static ContentNode? FirstScene => _settings?["firstScene"];

    internal static void OpenContent()
    {
        if (Kernel.Host.ContentFolder is { } folder)
            Assets.AddFolder(folder);
    }

    internal static void LoadFirstScene()
    {
        if (FirstScene is { } scene)
            ContentErrors.Guard(scene, () => SceneLoader.Load(Assets.Catalog.Resolve(scene.Text, typeof(SceneDefinition), scene)));
    }

    /// <summary>
    /// Old settings are cleared first, so a second read replaces tags and labels instead of adding
    /// to them. A mistake ends the read where it stands, and what was set before it stays.
    /// </summary>
    internal static void Read(ContentFile file) => ContentErrors.Guard(new ContentNode(file.Path, 0, ""), () =>
    {
        ResetStatics();
        _settings = file.Root;
        App.Version = _settings["version"]?.Text ?? App.Version;
        TagNames.AddRange([SceneObject.Untagged, .. TextsOf(_settings["tags"])]);
        foreach (var (label, folders) in _settings["labels"]?.Entries ?? [])
            FoldersByLabel[label] = TextsOf(folders);

        // The whole list is checked before the first Define, so a wrong list defines no layer at
        // all. A missing or empty list passes and defines nothing.
        var layers = TextsOf(_settings["layers"]);
        if (layers.Count > Layers.Count || (layers.Count > 0 && layers[0] != Layers.NameOf(Layers.Default)))
            throw _settings["layers"]!.Error(
                $"There can be {Layers.Count} layers, and the first is '{Layers.NameOf(Layers.Default)}'.");

        for (var layer = 0; layer < layers.Count; layer++)
            Layers.Define(layer, layers[layer]);

        _settings.AllowOnly("name", "version", "firstScene", "layers", "tags", "labels", "locales");
    });

    private static List<string> TextsOf(ContentNode? list) => [.. list?.OneOrMany.Select(item => item.Text) ?? []];

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        FoldersByLabel.Clear();
        TagNames.Clear();
        _settings = null;
    }

    /// <summary>Makes an asset of each of the project's locales, so that content can refer to them.</summary>
    private sealed class LocaleImporter : Importer<Locale>
    {
        public override string Extension => FileName;

        /// <summary>
        /// The node of each code travels in its location and comes back as the context's node in
        /// Import, so "en" in the list becomes "Locales/en".
        /// </summary>
        public override IEnumerable<AssetLocation> Declare(ContentFile file) =>
            (file.Root["locales"]?.OneOrMany ?? []).Select(code => new AssetLocation($"Locales/{code.Text}", file, this, code));

        protected override Locale Import(ImportContext context) => Locale.Create(context.Node.Text);
    }
}
