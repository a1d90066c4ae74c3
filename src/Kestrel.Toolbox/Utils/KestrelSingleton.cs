namespace Kestrel.Utils;

/// <summary>A component of which one exists, found or made on first use, and which survives scene loads.</summary>
public abstract class KestrelSingleton<T> : Behaviour where T : KestrelSingleton<T>, new()
{
    private static readonly Lock _instanceLock = new();

    // Needs no reset: when the engine stops, the instance is destroyed and so counts as absent.
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_instanceLock)
                return _instance.IsAlive() ? _instance : _instance = FindOrCreate();
        }
    }

    protected sealed override void OnWake()
    {
        World.KeepAcrossLoads(SceneObject);
        OnAwake();
    }

    protected virtual void OnAwake() { }

    private static T FindOrCreate()
    {
        var typeName = typeof(T).FullName!;
        var found = World.FindAll<T>();
        if (found.Count == 0)
        {
            Log.Warning($"[KestrelSingleton] Creating new KestrelSingleton instance of {typeName} as none found in scene");
            return new SceneObject(typeName).AddComponent<T>();
        }

        if (found.Count > 1)
            Log.Error($"[KestrelSingleton] Multiple instanced of {typeName} found. Destroying duplicate instances");

        foreach (var duplicate in found.Skip(1))
            DestroyImmediate(duplicate.SceneObject);

        return found[0];
    }
}
