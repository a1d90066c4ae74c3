namespace Quillmoor.DataModelDriven;

/// <summary>What the components that follow a model have in common.</summary>
internal static class ModelDrivenExtensions
{
    /// <summary>An object that is authored inactive never wakes, and so would never hear from its model.</summary>
    public static void ForceActive(this Component component)
    {
        if (component.SceneObject.ActiveSelf)
            return;

        Log.Warning($"{component.GetType().Name}: {component.Name} is forced active, because its state is driven by its data model "
            + "and it must always start active.", component);
        component.SceneObject.SetActive(true);
    }
}
