namespace Kestrel.BriskActionGraph.Audio;

/// <summary>A component of which the loaded scenes hold one. A second stays where it is, but is never the instance.</summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    // Needs no reset: the instance is destroyed when a run ends, and a destroyed one counts as absent.
    private static T? _instance;

    public static bool HasInstance => _instance.IsAlive();

    public static T? Instance => HasInstance ? _instance : _instance = World.Find<T>(includeInactive: true);

    private string Title => $"Instance of Singleton<{TypeName}>";

    /// <summary>How the messages name the component's type.</summary>
    protected virtual string TypeName => GetType().FullName!;

    protected virtual void Announce(string message) => Log.Info(message, this);

    protected override void OnWake()
    {
        if (HasInstance && _instance != this)
        {
            Log.Warning($"{Title} already exists: {_instance}", this);
            return;
        }

        Announce($"{Title} Created");
        _instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (_instance != this)
        {
            Log.Warning($"{Title} has changed: {_instance} != {this}", this);
            return;
        }

        Announce($"{Title} Destroyed");
        _instance = null;
    }
}
