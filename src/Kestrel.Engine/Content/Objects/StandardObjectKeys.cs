/*
 * Applies the standard keys that content can give a scene object. Each class names one key, and
 * its Apply turns the node into a value and sets it on the target. The transform keys read through
 * the ContentReader, while the others convert the node without it. InheritedKey adds a second
 * stage for layer and static: it notes that the target has a value of its own, then carries that
 * value down the children, stopping at objects already noted.
 */
using System.Runtime.CompilerServices;

namespace Kestrel.Engine.Content;

internal sealed class PositionKey : ObjectKey
{
    public override string Key => "position";

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader) =>
        target.Transform.LocalPosition = reader.Read<Vector3>(value);
}

internal sealed class RotationKey : ObjectKey
{
    public override string Key => "rotation";

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader) =>
        target.Transform.LocalRotation = reader.Read<Quaternion>(value);
}

internal sealed class ScaleKey : ObjectKey
{
    public override string Key => "scale";

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader) =>
        target.Transform.LocalScale = reader.Read<Vector3>(value);
}

internal sealed class ActiveKey : ObjectKey
{
    public override string Key => "active";

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader) => target.SetActive(value.AsBool());
}

internal sealed class TagKey : ObjectKey
{
    public override string Key => "tag";

    /// <summary>
    /// An empty Project.Tags lets any text through; otherwise a tag outside the list throws.
    /// </summary>
    public override void Apply(SceneObject target, ContentNode value, ContentReader reader) =>
        target.Tag = Project.Tags.Count == 0 || Project.Tags.Contains(value.Text)
            ? value.Text
            : throw value.Unknown("tag", value.Text, Project.Tags);
}

/// <summary>A key whose value passes on to the descendants, down to those that have the key themselves.</summary>
internal abstract class InheritedKey<T> : ObjectKey
{
    /// <summary>
    /// Only the presence of an entry is tested, not the node in it. Keys are held weakly, so the
    /// table keeps no scene object alive.
    /// </summary>
    private readonly ConditionalWeakTable<SceneObject, ContentNode> _havingOwnValue = [];

    public sealed override void Apply(SceneObject target, ContentNode value, ContentReader reader)
    {
        // This note makes the order of calls irrelevant: with 3 on a parent and 5 on its child,
        // the child ends with 5 whichever is applied first.
        _havingOwnValue.AddOrUpdate(target, value);
        PassOn(target, Read(value));
    }

    protected abstract T Read(ContentNode value);

    protected abstract void Set(SceneObject target, T value);

    private void PassOn(SceneObject target, T value)
    {
        Set(target, value);
        foreach (var child in target.Transform)
        {
            if (!_havingOwnValue.TryGetValue(child.SceneObject, out _))
                PassOn(child.SceneObject, value);
        }
    }
}

internal sealed class LayerKey : InheritedKey<int>
{
    public override string Key => "layer";

    protected override int Read(ContentNode value) => LayerMaskForm.ReadLayer(value);

    protected override void Set(SceneObject target, int value) => target.Layer = value;
}

internal sealed class StaticKey : InheritedKey<bool>
{
    public override string Key => "static";

    protected override bool Read(ContentNode value) => value.AsBool();

    protected override void Set(SceneObject target, bool value) => target.IsStatic = value;
}
