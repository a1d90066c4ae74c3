namespace Kestrel.Engine.Content;

/// <summary>The making of one asset: what an importer is given, and what it has made so far.</summary>
public sealed class ImportContext
{
    // Imports nest as references are followed. Those that refer to each other in a circle wait here and are enabled together.
    private static readonly List<ImportContext> Unfinished = [];
    private static ImportContext? _current;
    private static int _importsEnded;

    private readonly OrderedDictionary<string, EngineObject> _subAssets = [];
    private readonly OrderedDictionary<IImported, ImportInfo> _upkeep = new(ReferenceEqualityComparer.Instance);
    private readonly List<DataAsset> _held = [];
    private int _place;
    private int _earliestNeeded = int.MaxValue;
    private int _endOrder;

    internal ImportContext(AssetLocation location)
    {
        Location = location;
        Reader = new ContentReader(this);
    }

    public AssetLocation Location { get; }

    public string Address => Location.Address;

    public string Name => Location.Name;

    public ContentFile File => Location.File;

    /// <summary>The asset's YAML: the whole file, or its entry in a file of many.</summary>
    public ContentNode Node => Location.Node;

    public ContentReader Reader { get; }

    internal EngineObject? Asset { get; private set; }

    internal bool IsReading { get; private set; }

    internal IEnumerable<string> SubAssetNames => _subAssets.Keys;

    internal IEnumerable<EngineObject> SubAssets => _subAssets.Values;

    public byte[] ReadBytes() => File.ReadBytes();

    /// <summary>Makes the asset, named and addressed, and lets references find it while it is still being filled.</summary>
    public T Create<T>() where T : DataAsset => (T)Create(typeof(T));

    /// <inheritdoc cref="Create{T}"/>
    public DataAsset Create(Type type)
    {
        var asset = (DataAsset)ContentTypes.Construct(type);
        Publish(asset);
        return asset;
    }

    /// <summary>Makes a part of the asset. It is enabled before the asset itself.</summary>
    public T CreateSubAsset<T>(string name) where T : DataAsset => (T)CreateSubAsset(typeof(T), name);

    /// <inheritdoc cref="CreateSubAsset{T}"/>
    public DataAsset CreateSubAsset(Type type, string name) => AddSubAsset(name, (DataAsset)ContentTypes.Construct(type));

    /// <summary>
    /// Lets this file refer to a part as "#Name" and others as "Address#Name". A plain "Address" gives the first part of the
    /// wanted type when the asset itself is of another.
    /// </summary>
    public T AddSubAsset<T>(string name, T part) where T : EngineObject
    {
        if (!_subAssets.TryAdd(name, part))
            throw Location.Place.Error($"Two parts of '{Address}' are named '{name}'.");

        if (part.Name.Length == 0)
            part.Name = name;

        Hold(part, name, Location.Place);
        return part;
    }

    public EngineObject? FindSubAsset(string name) =>
        _subAssets.GetValueOrDefault(name) ?? (Asset as Template)?.Root?.Transform.Find(name)?.SceneObject;

    /// <summary>
    /// The finished import of an asset, or the running one when the asset is reached through a circle of references.
    /// </summary>
    internal static ImportContext Of(AssetLocation location)
    {
        // An asset that was destroyed is read again: handing out the dead one would leave its user with nothing to work with.
        var import = location.Import;
        if (import is null || import.Asset is { IsDestroyed: true })
            (import = location.Import = new ImportContext(location)).Run();

        if (_current is not null)
            _current._earliestNeeded = Math.Min(_current._earliestNeeded, import._earliestNeeded);

        return import;
    }

    internal bool Holds(DataAsset asset) => _held.Contains(asset);

    internal void AddInlineAsset(string? name, string innerPath, DataAsset asset, ContentNode source)
    {
        asset.Name = name ?? innerPath;
        if (name is not null)
            _subAssets.TryAdd(name, asset);

        Hold(asset, asset.Name, source);
    }

    internal void Track(IImported value, string innerPath, ContentNode source) =>
        _upkeep.TryAdd(value, new ImportInfo(Location, innerPath, source));

    internal void DoUpkeep()
    {
        foreach (var (value, info) in _upkeep.Where(pair => pair.Key.IsAlive()))
            ContentErrors.Guard(Location.Place, () => value.OnImported(info));

        _upkeep.Clear();
    }

    internal void EnableAssets()
    {
        // A part that is written inside another was added after it, and is enabled before it.
        for (var i = _held.Count - 1; i >= 0; i--)
            _held[i].Enable();
    }

    private void Publish(EngineObject asset)
    {
        if (Asset == asset)
            return;

        Asset = asset;
        asset.Name = Name;
        Hold(asset, "", File.IsYaml ? Node : Location.Place);
    }

    private void Hold(EngineObject asset, string innerPath, ContentNode source)
    {
        if (asset is DataAsset data)
        {
            data.Address = innerPath.Length == 0 ? Address : $"{Address}#{innerPath}";
            _held.Insert(innerPath.Length == 0 ? 0 : _held.Count, data);
        }

        Assets.Register(asset, this, innerPath);
        if (asset is IImported imported)
            Track(imported, innerPath, source);
    }

    private void Run()
    {
        var outer = _current;
        _place = _earliestNeeded = Unfinished.Count;
        Unfinished.Add(this);
        (_current, IsReading) = (this, true);
        try
        {
            Publish(Location.Importer.ImportAsset(this));
        }
        catch (Exception exception)
        {
            ContentErrors.Report(exception, File.Path, Location.Place.Line);
        }

        (_current, IsReading, _endOrder) = (outer, false, ++_importsEnded);
        if (_earliestNeeded == _place)
            FinishCircle();
    }

    private void FinishCircle()
    {
        var circle = Unfinished[_place..];
        Unfinished.RemoveRange(_place, circle.Count);
        circle.Sort((a, b) => a._endOrder - b._endOrder);
        circle.ForEach(import => import._earliestNeeded = int.MaxValue);
        circle.ForEach(import => import.DoUpkeep());
        circle.ForEach(import => import.EnableAssets());
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Unfinished.Clear();
        (_current, _importsEnded) = (null, 0);
    }
}
