using Kestrel.Collections;

namespace Kestrel.Utils;

public static partial class SceneObjectUtil
{
    /// <summary>Lazily: all the children, then everything below each of them in turn.</summary>
    public static IEnumerable<Transform> IterateAllChildren(this Transform trans)
    {
        for (var i = 0; i < trans.ChildCount; i++)
            yield return trans.GetChild(i);

        for (var i = 0; i < trans.ChildCount; i++)
        {
            foreach (var descendant in trans.GetChild(i).IterateAllChildren())
                yield return descendant;
        }
    }

    public static Transform[]? GetAllChildren(this SceneObject? go) => go.OrNull()?.Transform.GetAllChildren();

    public static Transform[]? GetAllChildren(this Component? c) => c.Home().GetAllChildren();

    public static Transform[] GetAllChildren(this Transform t)
    {
        using var found = TempCollection.GetList<Transform>();
        t.GetAllChildren(found);
        return [.. found];
    }

    /// <summary>Appends every descendant, level by level.</summary>
    public static void GetAllChildren(this Transform t, ICollection<Transform> coll)
    {
        if (coll is not IList<Transform> queue)
        {
            coll.AddRange(t.GetAllChildren());
            return;
        }

        var next = queue.Count;
        for (var parent = t; parent is not null; parent = next < queue.Count ? queue[next++] : null)
        {
            foreach (var child in parent)
                queue.Add(child);
        }
    }

    public static Transform[]? GetAllChildrenAndSelf(this SceneObject? go) => go.OrNull()?.Transform.GetAllChildrenAndSelf();

    public static Transform[]? GetAllChildrenAndSelf(this Component? c) => c.Home().GetAllChildrenAndSelf();

    public static Transform[] GetAllChildrenAndSelf(this Transform t)
    {
        using var found = TempCollection.GetList<Transform>();
        t.GetAllChildrenAndSelf(found);
        return [.. found];
    }

    public static void GetAllChildrenAndSelf(this Transform t, ICollection<Transform> coll)
    {
        coll.Add(t);
        t.GetAllChildren(coll);
    }

    public static IEnumerable<Transform>? GetParents(this SceneObject? go) => go.OrNull()?.Transform.GetParents();

    public static IEnumerable<Transform>? GetParents(this Component? c) => c.Home().GetParents();

    public static IEnumerable<Transform> GetParents(this Transform t)
    {
        for (var parent = t.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }

    /// <summary>At any depth, and an object counts as its own parent.</summary>
    public static bool IsParentOf(this Transform? parent, Transform? possibleChild) =>
        parent.IsAlive() && possibleChild.IsAlive() && possibleChild.IsChildOf(parent);

    public static bool IsParentOf(this Transform? parent, SceneObject? possibleChild) => parent.IsParentOf(possibleChild?.Transform);

    public static bool IsParentOf(this SceneObject? parent, Transform? possibleChild) => IsParentOf(parent?.Transform, possibleChild);

    public static bool IsParentOf(this SceneObject? parent, SceneObject? possibleChild) => parent.IsParentOf(possibleChild?.Transform);

    /// <summary>Keeps the child's world pose; no parent makes it a root. The extension method of this name resets the pose instead.</summary>
    public static void AddChild(Transform? obj, Transform? child)
    {
        if (!child.IsAlive())
            throw new ArgumentNullException(nameof(child));

        if (child.Parent != obj)
            child.SetParent(obj.OrNull());
    }

    public static void AddChild(Transform? obj, SceneObject? child) => AddChild(obj, child?.Transform);

    public static void AddChild(SceneObject? obj, Transform? child) => AddChild(obj?.Transform, child);

    public static void AddChild(SceneObject? obj, SceneObject? child) => AddChild(obj?.Transform, child?.Transform);

    public static void RemoveFromParent(this SceneObject? obj) => RemoveFromParent(obj?.Transform);

    public static void RemoveFromParent(this Transform? obj)
    {
        if (!obj.IsAlive())
            throw new ArgumentNullException(nameof(obj));

        if (obj.Parent is not null)
            obj.SetParent(null);
    }

    /// <summary>The names from the root down, joined by backslashes.</summary>
    public static string GetFullPathName(this Transform t) => PathBelow(null, t, '\\');

    public static string? GetPathNameRelativeTo(this SceneObject? go, Transform? parent) => GetPathNameRelativeTo(go?.Transform, parent);

    /// <summary>The names below <paramref name="parent"/>, joined by slashes. Null when it is no ancestor.</summary>
    public static string? GetPathNameRelativeTo(this Transform? t, Transform? parent) =>
        t.IsAlive() && (!parent.IsAlive() || t.IsChildOf(parent)) ? PathBelow(parent, t, '/') : null;

    private static string PathBelow(Transform? top, Transform t, char separator) =>
        string.Join(separator, t.GetParents().Prepend(t).TakeWhile(step => step != top).Reverse().Select(step => step.Name));
}
