namespace Kestrel.Engine;

/// <summary>A dormant tree of scene objects from which live copies are made. Its own components get no steps.</summary>
public sealed class Template : DataAsset
{
    public SceneObject Root { get; internal set; } = null!;

    /// <summary>Wraps a tree that was built from <see cref="SceneObject.CreateDormant"/>.</summary>
    public static Template Of(SceneObject root)
    {
        if (!root.IsDormant)
            throw new ArgumentException($"{root.Name} is in a scene, so it cannot serve as a template.", nameof(root));

        return Create<Template>(template => (template.Name, template.Root) = (root.Name, root));
    }

    /// <summary>A copy that is in no scene yet, and can be changed before anything in it wakes.</summary>
    public SceneObject CopyDormant() => Copier.CopyHierarchy(Root).Item2;

    public SceneObject Instantiate(Transform? parent = null, bool keepWorldPose = false) => Instantiate(Root, parent, keepWorldPose);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(Root, position, rotation, parent);
}
