namespace Kestrel.Engine.Animation;

/// <summary>Finds the objects that clips, rigs and timelines name.</summary>
internal static class AnimatedObjects
{
    public const string Self = ".";

    /// <summary>
    /// Follows names joined by "/". Each is looked for among the children first and then deeper down, so a clip keeps
    /// working when a figure is wrapped in another object or gains a joint.
    /// </summary>
    public static Transform? Find(Transform root, string path)
    {
        if (path == Self)
            return root;

        Transform? found = root;
        foreach (var name in path.Split('/'))
            found = found is null ? null : FindDescendant(found, name);

        return found;
    }

    private static Transform? FindDescendant(Transform parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name)
        ?? parent.Children.Select(child => FindDescendant(child, name)).FirstOrDefault(found => found is not null);
}
