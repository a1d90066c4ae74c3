using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>Strips instances of templates down to the half that a tile needs: what collides, or what is seen.</summary>
public static class TileRegionConverter
{
    /// <summary>Leaves only the colliders to matter.</summary>
    public static void StripArchetype(SceneObject instance) =>
        instance.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ForEach(SceneObjectHelper.SafeDestroy);

    public static void StripColliders(SceneObject sceneObject)
    {
        foreach (var collider in sceneObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            if (IsActiveWithin(collider.Transform, sceneObject.Transform))
                SceneObjectHelper.SafeDestroy(collider);
        }
    }

    private static bool IsActiveWithin(Transform descendant, Transform root) =>
        descendant == root || (descendant.SceneObject.ActiveSelf && IsActiveWithin(descendant.Parent!, root));
}
