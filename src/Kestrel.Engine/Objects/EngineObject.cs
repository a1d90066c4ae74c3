using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Engine;

/// <summary>
/// Base of everything that the engine creates and destroys. A destroyed object keeps its id and plain fields, so ask
/// <see cref="Liveness.IsAlive"/> rather than comparing with null.
/// </summary>
public abstract class EngineObject
{
    private static int _lastId;

    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    public virtual string Name { get; set; } = "";

    /// <summary>False up to and during the object's own disable and destroy steps.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsBeingDestroyed { get; set; }

    /// <summary>Copies an asset, or a scene object (given itself or by a component) into the active scene.</summary>
    public static T Instantiate<T>(T source) where T : EngineObject =>
        source is DataAsset asset ? (T)(EngineObject)Copier.CopyAsset(asset) : Instantiate(source, null);

    /// <summary>Copies a scene object under a parent. The copy keeps the source's local pose unless told otherwise.</summary>
    public static T Instantiate<T>(T source, Transform? parent, bool keepWorldPose = false) where T : EngineObject
    {
        var (copy, root) = Copier.CopyHierarchy(source);
        if (keepWorldPose)
            root.Transform.TakeWorldPoseOf(Copier.OwnerOf(source).Transform);

        root.Place(parent, keepWorldPose);
        return copy;
    }

    /// <summary>Copies a scene object to a world pose, which it already has when it wakes.</summary>
    public static T Instantiate<T>(T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject
    {
        var (copy, root) = Copier.CopyHierarchy(source);
        root.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        root.Place(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>Destroys the object at the end of the frame in which the delay, in scaled seconds, runs out.</summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target.IsAlive())
            DestructionQueue.Add(target, delay);
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (!target.IsAlive() || target.IsBeingDestroyed)
            return;

        target.IsBeingDestroyed = true;
        target.TearDown();
        target.MarkDestroyed();
    }

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal virtual void TearDown() { }

    internal void MarkDestroyed() => IsDestroyed = true;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _lastId = 0;
}

public static class Liveness
{
    /// <summary>False for null and for a destroyed engine object, also when it is held through an interface.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? value) => value is not (null or EngineObject { IsDestroyed: true });

    /// <summary>The value, or null once it is destroyed: lets <c>?.</c> and <c>??</c> see destruction.</summary>
    public static T? OrNull<T>(this T? value) where T : class => value.IsAlive() ? value : null;
}
