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

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader) =>
        target.Tag = Project.Tags.Count == 0 || Project.Tags.Contains(value.Text)
            ? value.Text
            : throw value.Unknown("tag", value.Text, Project.Tags);
}

/// <summary>Passes on to the descendants that were on the same layer as the object.</summary>
internal sealed class LayerKey : ObjectKey
{
    public override string Key => "layer";

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader) =>
        Change(target, from: target.Layer, to: LayerMaskForm.ReadLayer(value));

    private static void Change(SceneObject target, int from, int to)
    {
        if (target.Layer != from)
            return;

        target.Layer = to;
        foreach (var child in target.Transform)
            Change(child.SceneObject, from, to);
    }
}

/// <summary>Passes on to the descendants. One that moves says "static: false" for itself.</summary>
internal sealed class StaticKey : ObjectKey
{
    public override string Key => "static";

    public override void Apply(SceneObject target, ContentNode value, ContentReader reader)
    {
        foreach (var transform in target.GetComponentsInChildren<Transform>(includeInactive: true))
            transform.SceneObject.IsStatic = value.AsBool();
    }
}
