/*
 * Ties a component to its scene object: name, transform, tag and component lookups are all passed
 * on to that object. Destruction enters through TearDown, which runs the destroy step, cancels the
 * lifetime token there and only then detaches.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Engine;

/// <summary>Something attached to a scene object. Derive from <see cref="Behaviour"/> to take part in the frame.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// Stays null until DestroyToken is first read on a living component, so one that nobody
    /// watches costs no source.
    /// </summary>
    private CancellationTokenSource? _lifetime;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        // Reads as empty before a scene object is assigned, whereas the setter needs one.
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken DestroyToken =>
        IsBeingDestroyed && _lifetime is null ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    public bool HasTag(string tag) => SceneObject.HasTag(tag);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public Component? GetComponent(Type type) => SceneObject.GetComponent(type);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGetComponent(out component);

    public List<T> GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    public List<T> GetComponentsInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInParent<T>(includeInactive);

    internal virtual void OnLayerChanged() { }

    internal override void TearDown()
    {
        // Must come before Detach, so that destroy steps still find the component on its object.
        RunDestroyStep();
        SceneObject.Detach(this);
    }

    /// <summary>
    /// Behaviour calls this before its OnDestroy, so the token is already cancelled when that runs.
    /// Without a source there is nothing to cancel: the flag alone makes a later DestroyToken come
    /// out cancelled.
    /// </summary>
    internal virtual void RunDestroyStep()
    {
        IsBeingDestroyed = true;
        if (_lifetime is not null)
            Guarded.Run(_lifetime, static lifetime => lifetime.Cancel());
    }
}
