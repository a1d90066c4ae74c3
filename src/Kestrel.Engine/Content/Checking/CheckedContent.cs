namespace Kestrel.Engine.Content;

/// <summary>Every asset loaded and every scene built, with nothing woken.</summary>
public sealed class CheckedContent
{
    private readonly Dictionary<EngineObject, AssetLocation> _homes = [];

    internal CheckedContent()
    {
        foreach (var location in Assets.All)
            ContentErrors.Guard(location.Place, () => Load(location));
    }

    public int AssetCount => Assets.All.Count;

    /// <summary>The assets and sub-assets of a type, and the components of it in every scene and template.</summary>
    public IEnumerable<T> All<T>() => _homes.Keys.OfType<T>();

    /// <summary>The asset, template or scene that something is, or is part of.</summary>
    public AssetLocation HomeOf(EngineObject subject) => _homes[subject];

    public void Report(EngineObject subject, string message) => ContentErrors.Report(
        HomeOf(subject).Place.Error($"{(subject is Component part ? part.Transform.Path : subject.Name)}: {message}"));

    private void Load(AssetLocation location)
    {
        var import = ImportContext.Of(location);
        var parts = import.SubAssets.Prepend(import.Asset).OfType<EngineObject>().ToList();
        var roots = import.Asset is SceneDefinition
            ? SceneLoader.Build(location)
            : parts.OfType<Template>().Select(template => template.Root);
        var components = roots
            .Where(root => root.IsAlive())
            .SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true));
        foreach (var part in parts.Concat(components))
            _homes.TryAdd(part, location);
    }
}
