using Kestrel.Collections;

namespace Kestrel.Spawn;

/// <summary>Hands out copies of templates, and parks them under itself when they are killed in place of destroying them.</summary>
public partial class SpawnPool : BriskComponent
{
    public const string DefaultSpawnpoolName = "Kestrel.PrimarySpawnPool";

    private static SpawnPool? _defaultPool;

    [Stored] private List<TemplateCache> _registeredTemplates = [];

    private readonly Dictionary<int, TemplateCache> _templateToCache = [];

    private string? _cachedName;

    public static MultitonPool<SpawnPool> Pools { get; private set; } = new();

    public static SpawnPool DefaultPool
    {
        get
        {
            CreatePrimaryPool();
            return _defaultPool!;
        }
    }

    public static bool PrimaryPoolExists =>
        (_defaultPool = _defaultPool.OrNull() ?? Pools.Find(static pool => NameCache.CompareName(pool, DefaultSpawnpoolName))) is not null;

    /// <summary>The name of the pool's object, read once; renaming through here keeps it up.</summary>
    public string name
    {
        get => _cachedName ??= Name;
        set => Name = _cachedName = value;
    }

    public static void CreatePrimaryPool()
    {
        if (!PrimaryPoolExists)
            _defaultPool = new SceneObject(DefaultSpawnpoolName).AddComponent<SpawnPool>();
    }

    /// <summary>Kills an object that came from any pool, and leaves others alone.</summary>
    public static void DeSpawn(SceneObject go)
    {
        ArgumentNullException.ThrowIfNull(go.OrNull(), nameof(go));
        go.GetComponent<SpawnedObjectController>()?.Kill();
    }

    public ITemplateCache Register(SceneObject template, string sname, int cacheSize = 0, int resizeBuffer = 1, int limitAmount = 1)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (_registeredTemplates.Exists(known => known.Template == template))
            throw new ArgumentException("Already manages template.", nameof(template));

        var cache = new TemplateCache(template, sname) { CacheSize = cacheSize, ResizeBuffer = resizeBuffer, LimitAmount = limitAmount };
        _registeredTemplates.Add(cache);
        Open(cache);
        return cache;
    }

    public bool UnRegister(ITemplateCache? cache)
    {
        if (cache is not TemplateCache own || !_registeredTemplates.Remove(own))
            return false;

        own.Clear();
        _templateToCache.Remove(own.TemplateID);
        return true;
    }

    public bool UnRegister(SceneObject template) => UnRegister(FindTemplateCache(template));

    public bool UnRegister(int templateId) => UnRegister(_templateToCache.GetValueOrDefault(templateId));

    public bool Contains(int templateId) => _templateToCache.ContainsKey(templateId);

    public bool Contains(string sname) => CacheNamed(sname) is not null;

    /// <summary>The cache of a registered template, or the one that a copy from this pool came out of.</summary>
    public TemplateCache? FindTemplateCache(SceneObject obj)
    {
        if (_templateToCache.TryGetValue(obj.InstanceId, out var cache))
            return cache;

        var controller = Utils.ComponentUtil.FindComponent<SpawnedObjectController>(obj);
        return controller is not null && controller.Pool == this ? _templateToCache.GetValueOrDefault(controller.TemplateID) : null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Pools.AddReference(this);
        if (Name == DefaultSpawnpoolName && !_defaultPool.IsAlive())
            _defaultPool = this;

        // Known from now on, so that a spawn before the start step finds its cache in working order.
        foreach (var cache in _registeredTemplates)
            cache.Init(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var cache in _registeredTemplates)
            Open(cache);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_defaultPool == this)
            _defaultPool = null;

        Pools.RemoveReference(this);
        foreach (var cache in _registeredTemplates)
            cache.Clear();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        _defaultPool = null;
        Pools = new();
    }

    private void Open(TemplateCache cache)
    {
        cache.Init(this);
        cache.Load();
        _templateToCache[cache.TemplateID] = cache;
    }

    private TemplateCache? CacheNamed(string sname)
    {
        foreach (var cache in _registeredTemplates)
        {
            if (cache.Name == sname)
                return cache;
        }

        return null;
    }
}
