/*
 * Copies only the subtree of the first collider found under a child, stripped to colliders and
 * transforms; a child without colliders is copied whole.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Chunks;

/// <summary>Each of the object's children goes into its own chunk as bare colliders.</summary>
public sealed class ColliderHierarchyChunkable : ParentChunkable
{
    public override Transform DuplicateChunkableObjectUnderParent(Transform source, Transform parent)
    {
        if (source.GetComponentInChildren<Collider>(includeInactive: true) is not { } collider)
            return base.DuplicateChunkableObjectUnderParent(source, parent);

        // This strips the source itself, and at once, so that the copy made below no longer
        // contains the other components.
        foreach (var component in collider.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (component is not (Collider or Engine.Transform))
                DestroyImmediate(component);
        }

        return base.DuplicateChunkableObjectUnderParent(collider.Transform, parent);
    }
}
