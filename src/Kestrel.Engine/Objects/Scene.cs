namespace Kestrel.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, string path) => (Name, Path) = (name, path);

    public string Name { get; }

    /// <summary>The address of the scene's content; empty for one made by code.</summary>
    public string Path { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>A snapshot of the root objects, in order.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.SceneObject)];

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Takes over root objects, dormant or from another scene. Dormant ones wake together, in execution order.</summary>
    public void Adopt(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.Transform.Parent is not null)
                throw new ArgumentException($"{root.Transform.Path} is not a root, so it cannot move to the scene {Name}.");

            root.Transform.Unlink();
            root.AssignScene(this);
            RootTransforms.Add(root.Transform);
        }

        SceneObject.RefreshActivity(roots);
    }

    public override string ToString() => Name;
}
