namespace Kestrel.Engine;

/// <summary>A named node of a scene: a transform and the components attached to it.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];

    /// <summary>Creates an active object at the root of the active scene.</summary>
    /// <param name="transform">A fresh transform of a special kind, such as the UI's rectangle.</param>
    public SceneObject(string name = "New Scene Object", Transform? transform = null) : this(name, transform, World.ActiveScene)
    {
    }

    private SceneObject(string name, Transform? transform, Scene? scene)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Attach(Transform);
        scene?.Adopt(this);
    }

    public Transform Transform { get; }

    /// <summary>Null while the object is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Templates, and trees still being built, are in no scene: nothing finds them and they get no steps.</summary>
    public bool IsDormant => Scene is null;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            if (value is < 0 or >= Layers.Count)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is a number from 0 to 31.");

            field = value;
            foreach (var component in _components)
                component.OnLayerChanged();
        }
    }

    /// <summary>A promise that the object never moves, which lets the renderer merge it with others.</summary>
    public bool IsStatic { get; set; }

    /// <summary>In attachment order, the transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Creates an object that gets no steps until a scene adopts it or it is put under a live parent.</summary>
    public static SceneObject CreateDormant(string name, Transform? transform = null) => new(name, transform, scene: null);

    public bool HasTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
        Transform.OnActiveSelfChanged();
    }

    /// <summary>Attaches a component. <paramref name="fill"/> runs before it wakes, as reading stored fields would.</summary>
    public T AddComponent<T>(Action<T>? fill = null) where T : Component
    {
        var component = (T)AttachNew(typeof(T));
        fill?.Invoke(component);
        (component as Behaviour)?.SyncWithSceneObject();
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = AttachNew(type);
        (component as Behaviour)?.SyncWithSceneObject();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component => GetComponent<T>() ?? AddComponent<T>();

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Brings a dormant root to life under a parent, or else in the active scene.</summary>
    internal void Place(Transform? parent, bool keepWorldPose)
    {
        if (parent is null)
            World.ActiveScene.Adopt(this);
        else
            Transform.SetParent(parent, keepWorldPose);
    }

    internal void AssignScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in Transform)
            child.SceneObject.AssignScene(scene);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Settles the flags of the whole subtrees first, so that every step sees the final state.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        using var affected = ScratchList<Behaviour>.Rent();
        foreach (var root in roots)
            root.UpdateActiveFlags(affected.Items);

        StepScheduler.SortByExecutionOrder(affected.Items);
        foreach (var behaviour in affected.Items)
            behaviour.SyncWithSceneObject();
    }

    internal override void TearDown()
    {
        RefreshActivity();

        using var doomed = ScratchList<Component>.Rent();
        CollectInChildren(doomed.Items, includeInactive: true);
        foreach (var component in doomed.Items)
            component.SceneObject.IsBeingDestroyed = true;
        foreach (var component in doomed.Items)
            component.RunDestroyStep();

        Transform.Unlink();
        MarkTreeDestroyed();
    }

    private bool ShouldBeActive =>
        ActiveSelf && !IsDormant && !IsBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    private void UpdateActiveFlags(List<Behaviour> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        Collect(affected);
        foreach (var child in Transform)
            child.SceneObject.UpdateActiveFlags(affected);
    }

    private void MarkTreeDestroyed()
    {
        MarkDestroyed();
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in Transform)
            child.SceneObject.MarkTreeDestroyed();

        _components.Clear();
    }

    private Component AttachNew(Type type)
    {
        if (type.IsAbstract || !type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Transform)))
            throw new ArgumentException($"{type.Name} is not a component that can be added to a scene object.", nameof(type));
        if (IsDestroyed)
            throw new MissingReferenceException($"{Name} is destroyed, so {type.Name} cannot be added to it.");

        return Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    private Component Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
        return component;
    }
}
