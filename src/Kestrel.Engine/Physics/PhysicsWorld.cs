namespace Kestrel.Engine.Physics;

/// <summary>The enabled colliders of all loaded scenes: what may collide with what, queries, and the physics step.</summary>
public static partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    private static readonly int[] IgnoredLayers = new int[32];
    private static ContactTracker _contacts = new();
    private static BodySimulation? _simulation;

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Whether queries that do not say otherwise report triggers.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    internal static BroadPhase BroadPhase { get; private set; } = new();

    /// <summary>Controllers and the colliders of rigid bodies. Only these set off triggers or collide.</summary>
    internal static List<Collider> Movers { get; } = [];

    internal static BodySimulation Simulation => _simulation ??= new BodySimulation();

    private static Vector3 EarthGravity => new(0, -9.81f, 0);

    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true)
    {
        IgnoredLayers[layer] = ignore ? IgnoredLayers[layer] | (1 << otherLayer) : IgnoredLayers[layer] & ~(1 << otherLayer);
        IgnoredLayers[otherLayer] = ignore ? IgnoredLayers[otherLayer] | (1 << layer) : IgnoredLayers[otherLayer] & ~(1 << layer);
    }

    /// <summary>The mask of the layers that collide with a layer.</summary>
    public static int LayersCollidingWith(int layer) => ~IgnoredLayers[layer];

    /// <summary>Stops, or allows again, collisions and trigger contacts between two colliders. Queries still see both.</summary>
    public static void IgnoreCollision(Collider collider, Collider other, bool ignore = true)
    {
        collider.SetIgnores(other, ignore);
        other.SetIgnores(collider, ignore);
    }

    public static bool IsCollisionIgnored(Collider collider, Collider other) => collider.Ignores(other);

    internal static void Step(float seconds)
    {
        BroadPhase.PlaceChanged();
        _simulation?.Step(seconds, _contacts);
        _contacts.FindTriggerContacts();
        _contacts.Report();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Array.Clear(IgnoredLayers);
        Movers.Clear();
        BroadPhase = new BroadPhase();
        Gravity = EarthGravity;
        QueriesHitTriggers = true;
        _contacts = new ContactTracker();
        _simulation?.Dispose();
        _simulation = null;
    }
}
