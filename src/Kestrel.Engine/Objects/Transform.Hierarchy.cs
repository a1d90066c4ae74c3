namespace Kestrel.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children, or among the scene's roots. A value out of range clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Contains(this))
                return;

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent?.TellChildrenChanged();
        }
    }

    private List<Transform>? Siblings => Parent?._children ?? SceneObject.Scene?.RootTransforms;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Walks the direct children. To re-parent them on the way, copy <see cref="Children"/> first.</summary>
    public List<Transform>.Enumerator GetEnumerator() => _children.GetEnumerator();

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant, active or not, at a path of names such as "Body/Head". The empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Becomes the last child of a parent, in that parent's scene, or with null a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself or of its descendant {parent.Path}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        SceneObject.AssignScene(parent is null ? SceneObject.Scene : parent.SceneObject.Scene);
        Siblings?.Add(this);
        Invalidate();

        OnReparented(keepWorldPose);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        // Whatever wakes only now has never known another parent.
        var wasActive = SceneObject.ActiveInHierarchy;
        SceneObject.RefreshActivity();
        if (wasActive)
            TellParentChanged();

        parent?.TellChildrenChanged();
    }

    /// <summary>Runs once the new parent is in place and before the world pose, if it is to be kept, is restored.</summary>
    protected virtual void OnReparented(bool keepWorldPose) { }

    /// <summary>Runs after the scene object has been switched on or off.</summary>
    protected internal virtual void OnActiveSelfChanged() { }

    internal override void TearDown() =>
        throw new InvalidOperationException($"The transform of {Path} cannot be destroyed. Destroy its scene object.");

    internal void Unlink()
    {
        var formerParent = Parent;
        Siblings?.Remove(this);
        Parent = null;
        formerParent?.TellChildrenChanged();
    }

    private void TellParentChanged()
    {
        using var listeners = ScratchList<Behaviour>.Rent();
        foreach (var listener in SceneObject.CollectInChildren(listeners.Items))
            Guarded.Run(listener, static behaviour => behaviour.OnParentChanged());
    }

    private void TellChildrenChanged()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        using var listeners = ScratchList<Behaviour>.Rent();
        foreach (var listener in SceneObject.Collect(listeners.Items))
            Guarded.Run(listener, static behaviour => behaviour.OnChildrenChanged());
    }
}
