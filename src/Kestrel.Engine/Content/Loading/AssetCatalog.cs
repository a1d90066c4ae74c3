using System.Collections.Concurrent;

namespace Kestrel.Engine.Content;

/// <summary>Knows every file and asset of the content, and finds the one that a reference means.</summary>
internal sealed class AssetCatalog
{
    private readonly Dictionary<string, ContentFile> _files = [];
    private readonly Dictionary<string, List<AssetLocation>> _byName = [];
    private readonly List<(string Extension, Importer Importer)> _importers;
    private Dictionary<string, AssetLocation>? _byIdentifier;

    public AssetCatalog()
    {
        _importers =
        [
            .. ContentTypes.CreateAll<Importer>()
                .SelectMany(importer => new[] { importer.Extension, importer.CollectionExtension }.OfType<string>()
                    .Select(extension => (extension, importer)))
                .OrderByDescending(kind => kind.extension.Length),
        ];
    }

    public List<AssetLocation> Locations { get; } = [];

    public IEnumerable<string> FileExtensions => _importers.Select(kind => kind.Extension);

    public IEnumerable<ContentFile> UnclaimedYamlFiles => _files.Values.Where(file => file.IsYaml && ImporterFor(file) is null);

    public void Add(IReadOnlyList<ContentFile> files)
    {
        ParseAhead(files);
        _byIdentifier = null;
        foreach (var file in files)
        {
            if (_files.Remove(file.Path, out var replaced))
                Remove(replaced);

            _files.Add(file.Path, file);
            try
            {
                foreach (var location in ImporterFor(file)?.Declare(file) ?? [])
                    Add(location);
            }
            catch (Exception exception)
            {
                ContentErrors.Report(exception, file.Path, 0);
            }
        }
    }

    public ContentFile? FindFile(string path) => _files.GetValueOrDefault(path);

    public IEnumerable<ContentFile> Files => _files.Values;

    public AssetLocation? FindByIdentifier(string identifier) =>
        (_byIdentifier ??= Locations.ToDictionary(location => location.Identifier)).GetValueOrDefault(identifier);

    public AssetLocation? FindExact(string address, Type wanted) =>
        EndingIn(address).Find(location => location.Address == address && location.CanBe(wanted));

    /// <summary>
    /// The assets that fit a reference best; more than one means that it is ambiguous. A reference is an address or any tail of
    /// one. The right type counts first, then a whole address, then being in a folder near the file that refers to it.
    /// </summary>
    public List<AssetLocation> Match(string reference, Type wanted, string fromFile = "")
    {
        var candidates = EndingIn(reference);
        if (candidates.Count < 2)
            return candidates;

        var best = candidates.Max(Rank);
        return candidates.FindAll(location => Rank(location) == best);

        (bool, bool, bool, int) Rank(AssetLocation location) => (
            location.CanBe(wanted),
            location.Address == reference,
            location.File.Path == fromFile,
            location.File.Path.AsSpan(0, location.File.Path.AsSpan().CommonPrefixLength(fromFile)).Count('/'));
    }

    /// <summary>The one asset that a reference in a file means.</summary>
    public AssetLocation Resolve(string reference, Type wanted, ContentNode place) => Match(reference, wanted, place.File) switch
    {
        [var only] => only,
        [] => throw place.Unknown(Describe(wanted), reference, Suggestions(reference, wanted)),
        var several => throw place.Error($"'{reference}' could be {string.Join(" or ", several.Select(Describe))}."),
    };

    /// <summary>Whether the file of a place declares an asset with that name.</summary>
    public bool HasSibling(string name, ContentNode place) => EndingIn(name).Exists(location => location.File.Path == place.File);

    /// <summary>The asset that "#Name" means in a file of many.</summary>
    public AssetLocation Sibling(string name, Type wanted, ContentNode place) =>
        EndingIn(name)
            .Where(location => location.File.Path == place.File).OrderBy(location => location.Address.Length).FirstOrDefault()
        ?? throw place.Unknown("name", name, Locations.Where(l => l.File.Path == place.File && l.CanBe(wanted)).Select(l => l.Name));

    /// <summary>The addresses of a type, cut to as many parts as the reference has.</summary>
    public IEnumerable<string> Suggestions(string reference, Type wanted)
    {
        var parts = reference.Count('/') + 1;
        return Locations.Where(location => location.CanBe(wanted))
            .Select(location => string.Join('/', location.Address.Split('/').TakeLast(parts)));
    }

    /// <summary>
    /// Has other cores parse the files before the game asks for them. The first text on screen needs all the strings.
    /// </summary>
    private static void ParseAhead(IReadOnlyList<ContentFile> files)
    {
        var waiting = new ConcurrentQueue<ContentFile>(
            files.Where(file => file.IsYaml).OrderBy(file => !file.Path.EndsWith(".strings.yaml", StringComparison.Ordinal)));
        for (var workers = Math.Min(waiting.Count - 1, Environment.ProcessorCount / 2); workers > 0; workers--)
        {
            ThreadPool.QueueUserWorkItem(_ =>
            {
                while (waiting.TryDequeue(out var file))
                    file.Prepare();
            });
        }
    }

    private static string Describe(AssetLocation location) => $"{location.Address} ({location.Type.Name})";

    private static string Describe(Type type) =>
        type == typeof(SceneObject) || type == typeof(Template) ? "template"
        : type == typeof(SceneDefinition) ? "scene"
        : $"{type.Name} asset";

    private List<AssetLocation> EndingIn(string tail) =>
        _byName.GetValueOrDefault(tail[(tail.LastIndexOf('/') + 1)..])?.FindAll(location =>
            location.Address.EndsWith(tail, StringComparison.Ordinal)
            && (location.Address.Length == tail.Length || location.Address[^(tail.Length + 1)] == '/')) ?? [];

    private Importer? ImporterFor(ContentFile file) =>
        _importers.Find(kind => file.Path.EndsWith(kind.Extension, StringComparison.Ordinal)).Importer;

    private void Add(AssetLocation location)
    {
        if (!_byName.TryGetValue(location.Name, out var namesakes))
            _byName[location.Name] = namesakes = [];

        if (namesakes.Find(other => other.Address == location.Address && other.Importer == location.Importer) is { } twin)
        {
            ContentErrors.Report(location.Place.Error($"{twin.File.Path} already holds '{location.Address}'."));
            return;
        }

        namesakes.Add(location);
        Locations.Add(location);
    }

    private void Remove(ContentFile file)
    {
        foreach (var locations in _byName.Values.Append(Locations))
            locations.RemoveAll(location => location.File == file);
    }
}
