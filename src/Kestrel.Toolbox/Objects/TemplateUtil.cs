namespace Kestrel.Utils;

/// <summary>Makes copies of a scene object that wake where they belong.</summary>
public static class TemplateUtil
{
    public static SceneObject Create(SceneObject template) => EngineObject.Instantiate(template);

    public static SceneObject Create(SceneObject template, Transform? parent) =>
        parent.IsAlive() ? Create(template, parent.Position, parent.Rotation, parent) : Create(template);

    /// <summary>The pose is in world space, and the parent's scale does not change the copy's size.</summary>
    public static SceneObject Create(SceneObject template, Vector3 pos, Quaternion rot, Transform? parent = null)
    {
        if (!parent.IsAlive())
            return EngineObject.Instantiate(template, pos, rot);

        var wasActive = template.ActiveSelf;
        template.SetActive(false);
        try
        {
            var copy = EngineObject.Instantiate(template, pos, rot);
            copy.Transform.SetParent(parent);
            copy.SetActive(wasActive);
            return copy;
        }
        finally
        {
            template.SetActive(wasActive);
        }
    }
}
