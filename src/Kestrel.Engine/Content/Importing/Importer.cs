namespace Kestrel.Engine.Content;

/// <summary>
/// Turns one kind of content file into assets. Derive from <see cref="Importer{T}"/> in any project; it is found by itself.
/// </summary>
public abstract class Importer
{
    private protected Importer()
    {
    }

    /// <summary>How the file's name ends: ".mesh.yaml", ".png". The asset's address is the file's path without it.</summary>
    public abstract string Extension { get; }

    /// <summary>How the name ends of a file that maps many names to assets of this kind. Such a file acts as a folder.</summary>
    public virtual string? CollectionExtension => null;

    /// <summary>The assets that a file holds. Called for every file at start-up, so it does as little as it can.</summary>
    public virtual IEnumerable<AssetLocation> Declare(ContentFile file)
    {
        if (file.Path.EndsWith(Extension, StringComparison.Ordinal))
            return [new AssetLocation(file.Path[..^Extension.Length], file, this)];

        var folder = file.Path[..^CollectionExtension!.Length];
        return file.TopLevelKeys().Select(entry => new AssetLocation($"{folder}/{entry.Key}", file, this) { Entry = entry });
    }

    /// <summary>The type of an asset, told without importing it.</summary>
    public abstract Type TypeOf(AssetLocation location);

    /// <summary>A cheap first test, which spares the parsing of files that cannot hold the type.</summary>
    internal abstract bool MayMake(Type type);

    internal abstract EngineObject ImportAsset(ImportContext context);
}

/// <summary>An importer whose assets are all <typeparamref name="T"/>.</summary>
public abstract class Importer<T> : Importer where T : EngineObject
{
    public override Type TypeOf(AssetLocation location) => typeof(T);

    internal override bool MayMake(Type type) =>
        type.IsInterface || type.IsAssignableTo(typeof(T)) || type.IsAssignableFrom(typeof(T));

    internal sealed override EngineObject ImportAsset(ImportContext context) => Import(context);

    /// <summary>Makes the asset, usually with <see cref="ImportContext.Create{T}"/>, and fills it. Mistakes are thrown.</summary>
    protected abstract T Import(ImportContext context);
}
