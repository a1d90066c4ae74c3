namespace Kestrel.Engine.Content;

/// <summary>
/// A lower-case key of a scene object in content, such as "position" or the UI's "rect". Derive from it in any project; it is
/// found by itself.
/// </summary>
public abstract class ObjectKey
{
    public abstract string Key { get; }

    /// <summary>
    /// Asked for every object as it is made, for keys that need a special kind of transform. Null leaves it to others.
    /// </summary>
    /// <param name="hasKey">Whether the object, or a template that it uses, has this key.</param>
    public virtual Transform? CreateTransform(bool hasKey, IReadOnlyList<Type> componentTypes, Transform? parent) => null;

    /// <summary>Runs on the dormant object: first for the template that it uses, then for each override.</summary>
    public abstract void Apply(SceneObject target, ContentNode value, ContentReader reader);
}
