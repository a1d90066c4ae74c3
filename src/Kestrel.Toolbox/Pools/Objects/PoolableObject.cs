using System.Reflection;

namespace Kestrel;

/// <summary>Marks a template whose copies <see cref="ObjectPoolController"/> reuses, and holds each copy's place in its pool.</summary>
public class PoolableObject : Behaviour
{
    /// <summary>Copies beyond this many are ordinary objects.</summary>
    public int maxPoolSize = 10;

    public int preloadCount;
    public bool doNotDestroyOnLoad;

    /// <summary>Replays the destroy step when a copy is parked, and the wake and start steps when it is reused.</summary>
    public bool sendAwakeStartOnDestroyMessage = true;

    /// <summary>Calls the methods of <see cref="IPoolableActivationHandler"/> on the copy's components.</summary>
    public bool sendPoolableActivateDeactivateMessages;

    internal bool IsAvailableForPooling { get; set; }

    internal bool CreatedWithPoolController { get; set; }

    internal bool DestroyMessageFromPoolController { get; set; }

    internal bool WasPreloaded { get; set; }

    internal bool WasStartCalledByEngine { get; private set; }

    internal ObjectPoolController.ObjectPool? MyPool { get; set; }

    internal int SerialNumber { get; set; }

    internal int UsageCount { get; set; }

    public int GetSerialNumber() => SerialNumber;

    public int GetUsageCount() => UsageCount;

    public bool IsDeactivated() => IsAvailableForPooling;

    /// <summary>Parks every copy of the same template that is in use, and says how many there were.</summary>
    public int DeactivateAllPoolableObjectsOfMyKind() => MyPool?._SetAllAvailable() ?? 0;

    public PoolableObject[]? GetAllPoolableObjectsOfMyKind(bool includeInactiveObjects) => MyPool?._GetAllObjects(includeInactiveObjects);

    protected override void OnStart() => WasStartCalledByEngine = true;

    protected override void OnDestroy()
    {
        if (!DestroyMessageFromPoolController)
        {
            MyPool?.Remove(this);
            Broadcast(SceneObject, "OnPoolableInstanceDestroy");
        }

        DestroyMessageFromPoolController = false;
    }

    /// <summary>Reaches non-public methods only, on inactive objects too. Nested poolable objects speak for themselves.</summary>
    private static void Broadcast(SceneObject target, string method)
    {
        foreach (var behaviour in target.GetComponents<Behaviour>())
            behaviour.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)?.Invoke(behaviour, null);

        foreach (var child in target.Transform.Children.ToArray())
        {
            if (child.GetComponent<PoolableObject>() is null)
                Broadcast(child.SceneObject, method);
        }
    }
}

/// <summary>Hears that its pooled object was handed out again or taken back, if the template asks for that.</summary>
public interface IPoolableActivationHandler
{
    void OnPoolableObjectActivated();

    void OnPoolableObjectDeactivated();
}
