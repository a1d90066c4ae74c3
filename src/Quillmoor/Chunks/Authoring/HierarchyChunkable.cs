namespace Kestrel.Chunks;

/// <summary>Each descendant that has components goes into its own chunk. Objects that only group others are looked through.</summary>
public sealed class HierarchyChunkable : Chunkable
{
    private readonly List<Transform> _children = [];

    public override IReadOnlyList<Transform> GetChunkableObjects()
    {
        _children.Clear();
        _children.AddRange(NonEmptyChildren(Transform));
        return _children;
    }

    private static IEnumerable<Transform> NonEmptyChildren(Transform parent) =>
        parent.Children.SelectMany(child => child.SceneObject.Components.Count > 1 ? [child] : NonEmptyChildren(child));
}
