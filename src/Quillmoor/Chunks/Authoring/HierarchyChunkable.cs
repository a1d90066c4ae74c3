namespace Kestrel.Chunks;

/// <summary>Each descendant that has components goes into its own chunk. Objects that only group others are looked through.</summary>
public sealed class HierarchyChunkable : Chunkable
{
    public override IReadOnlyList<Transform> GetChunkableObjects() => [.. NonEmptyChildren(Transform)];

    private static IEnumerable<Transform> NonEmptyChildren(Transform parent) =>
        parent.Children.SelectMany(child => child.SceneObject.Components.Count > 1 ? [child] : NonEmptyChildren(child));
}
