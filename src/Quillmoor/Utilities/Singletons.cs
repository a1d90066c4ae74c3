namespace Quillmoor;

/// <summary>A component of which the loaded scenes hold one, and which keeps its comings and goings out of the log.</summary>
public abstract class SingletonBehaviour<T> : Kestrel.BriskActionGraph.Audio.SingletonBehaviour<T> where T : SingletonBehaviour<T>
{
    protected sealed override string TypeName => GetType().Name;

    protected sealed override void Announce(string message) => QuillmoorDebugLog.DebugLog(message, this);
}

/// <summary>An asset of which the project holds one.</summary>
public abstract class SingletonAsset<T> : DataAsset where T : SingletonAsset<T>
{
    // Neither needs a reset: assets are destroyed when a run ends, and a destroyed one counts as absent.
    private static readonly List<T> Loaded = [];
    private static T? _instance;

    protected SingletonAsset() => Loaded.Add((T)this);

    public static T? Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            Loaded.RemoveAll(asset => !asset.IsAlive());
            if (Loaded is [var only])
            {
                Log.Warning("Assigning Instance", only);
                return _instance = only;
            }

            Log.Error(Loaded.Count == 0
                ? $"No Instance of Singleton<{typeof(T).Name}> found"
                : $"Multiple instances of Singleton<{typeof(T).Name}> found. there should only be one.");
            return null;
        }
    }

    private bool HasRival => _instance.IsAlive() && _instance != this;

    /// <summary>Makes this asset the instance, in place of any other.</summary>
    public bool CheckInstance()
    {
        if (HasRival)
            Log.Warning(GetType().FullName + " already exists, only one of these should exist in a project!", this);

        _instance = (T)this;
        return true;
    }

    protected override void OnEnable()
    {
        if (HasRival)
        {
            Log.Warning($"Instance of Singleton<{GetType().Name}> already exists: {_instance}", this);
            return;
        }

        QuillmoorDebugLog.DebugLog($"Instance of Singleton<{GetType().Name}> Created", this);
        _instance = (T)this;
    }
}
