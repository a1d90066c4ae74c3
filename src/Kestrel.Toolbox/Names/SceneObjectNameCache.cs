namespace Kestrel;

/// <summary>Keeps the name of its scene object for <see cref="NameCache"/>.</summary>
public sealed class SceneObjectNameCache : Behaviour, INameable
{
    private EngineObjectNameCache? _nameCache;

    public override string Name { get => Cache.Name; set => Cache.Name = value; }

    private EngineObjectNameCache Cache => _nameCache ??= new EngineObjectNameCache(SceneObject);

    public bool CompareName(string? nm) => Cache.CompareName(nm);

    public void SetDirty() => _nameCache?.SetDirty();
}
