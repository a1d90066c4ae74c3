using TileEditor3D.Utility;

namespace Kestrel.Chunks;

/// <summary>Marks objects that belong in the chunks beneath them rather than in their region's scene.</summary>
public abstract class Chunkable : Behaviour
{
    /// <summary>The objects to hand out, each to the chunk that it stands in.</summary>
    public abstract IReadOnlyList<Transform> GetChunkableObjects();

    public virtual Transform DuplicateChunkableObjectUnderParent(Transform source, Transform parent) =>
        Instantiate(source, parent, keepWorldPose: true);

    /// <summary>Removes the marked object once its content has been handed out.</summary>
    public virtual void Cleanup()
    {
        if (this.IsAlive())
            SceneObjectHelper.SafeDestroy(SceneObject);
    }
}

/// <summary>The object goes into a chunk as a whole.</summary>
public sealed class SelfChunkable : Chunkable
{
    public override IReadOnlyList<Transform> GetChunkableObjects() => [Transform];
}

/// <summary>Each of the object's children goes into its own chunk.</summary>
public class ParentChunkable : Chunkable
{
    public override IReadOnlyList<Transform> GetChunkableObjects() => [.. Transform.Children];
}
