namespace Kestrel.AddressableData;

/// <summary>The base of a label tree's containers.</summary>
public abstract class Holder;

/// <summary>One folder of a label tree. Both maps keep the order in which things were filed.</summary>
public sealed class FolderHolder : Holder
{
    public OrderedDictionary<string, DataNode> DataNodes { get; } = [];
    public OrderedDictionary<string, FolderHolder> FolderHolders { get; } = [];

    /// <summary>Steps down through the named folders as far as they exist.</summary>
    /// <returns>Whether they all did.</returns>
    internal bool TryWalk(ReadOnlySpan<string> names, out FolderHolder deepest)
    {
        deepest = this;
        foreach (var name in names)
        {
            if (!deepest.FolderHolders.TryGetValue(name, out var child))
                return false;

            deepest = child;
        }

        return true;
    }

    /// <summary>Steps down through the named folders, making those that are missing.</summary>
    internal FolderHolder Open(ReadOnlySpan<string> names)
    {
        var folder = this;
        foreach (var name in names)
        {
            folder.FolderHolders.TryAdd(name, new FolderHolder());
            folder = folder.FolderHolders[name];
        }

        return folder;
    }
}
