/*
 * Loads or instantiates a whole scene object through the base class, then turns the handle's
 * result into the component found on its root. Callers see the component, yet the asset behind it
 * is a SceneObject. Instances are given back through ReleaseInstance, with the handle that holds
 * the component.
 */
using Kestrel.Engine.Content;

namespace Kestrel.UI.Utility;

/// <summary>Names a template by a component on its root. A template without that component loads as null.</summary>
public class ComponentReference<T> : AssetReference
    where T : Component
{
    public ComponentReference()
    {
    }

    public ComponentReference(string guid) : base(guid)
    {
    }

    protected override Type AssetType => typeof(SceneObject);

    public AssetHandle<T?> LoadAssetAsync() => LoadAssetAsync<T>();

    public new AssetHandle<TObject?> LoadAssetAsync<TObject>()
        where TObject : class => base.LoadAssetAsync<SceneObject>().Then(static root => root.GetComponent<TObject>());

    public new AssetHandle<T?> InstantiateAsync(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.InstantiateAsync(position, rotation, parent).Then(static root => root.GetComponent<T>());

    public new AssetHandle<T?> InstantiateAsync(Transform? parent = null, bool instantiateInWorldSpace = false) =>
        base.InstantiateAsync(parent, instantiateInWorldSpace).Then(static root => root.GetComponent<T>());

    /// <summary>
    /// Accepts a Template by its root, or a SceneObject itself; null or another type of asset
    /// fails.
    /// </summary>
    public override bool ValidateAsset(EngineObject? asset) =>
        ((asset as Template)?.Root ?? asset as SceneObject).OrNull()?.GetComponent<T>() is not null;

    /// <summary>A path alone cannot show that the component is there.</summary>
    public bool ValidateAsset(string path) => false;

    public void ReleaseInstance(AssetHandle<T?> operation)
    {
        // The result is null when the root lacks the component, and then only the handle is
        // released.
        if (operation.Result.IsAlive())
            Assets.ReleaseInstance(operation.Result.SceneObject);

        operation.Release();
    }
}
