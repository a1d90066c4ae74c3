/*
 * Walks the transform tree downwards and upwards, moves transforms within it and spells out paths
 * of names. Overloads for scene objects and components reduce their argument to a transform and
 * hand it to the transform version, which does the work. For a missing or destroyed source, the
 * child and parent listings give null, whereas the calls that relink a child throw. Array results
 * and collections other than lists are gathered in a pooled list first.
 */
using Kestrel.Collections;

namespace Kestrel.Utils;

public static partial class SceneObjectUtil
{
    /// <summary>Lazily: all the children, then everything below each of them in turn.</summary>
    public static IEnumerable<Transform> IterateAllChildren(this Transform trans)
    {
        for (var i = 0; i < trans.ChildCount; i++)
            yield return trans.GetChild(i);

        // The second pass starts only after all direct children are out. With A and B under the
        // root, A1 under A, A1a under A1 and B1 under B, the order is A, B, A1, A1a, B1;
        // GetAllChildren gives A, B, A1, B1, A1a.
        for (var i = 0; i < trans.ChildCount; i++)
        {
            foreach (var descendant in trans.GetChild(i).IterateAllChildren())
                yield return descendant;
        }
    }

    /// <summary>
    /// Null means there is no live object; a live one without children gives an empty array.
    /// </summary>
    public static Transform[]? GetAllChildren(this SceneObject? go) => go.OrNull()?.Transform.GetAllChildren();

    public static Transform[]? GetAllChildren(this Component? c) => c.Home().GetAllChildren();

    public static Transform[] GetAllChildren(this Transform t)
    {
        using var found = TempCollection.GetList<Transform>();
        t.GetAllChildren(found);
        // The result is copied out because the pooled list is given up when the method returns.
        return [.. found];
    }

    /// <summary>Appends every descendant, level by level, after what the list already holds.</summary>
    public static void GetAllChildren(this Transform t, List<Transform> lst)
    {
        // Starting at the current count keeps entries the caller already had from being expanded
        // as if they were descendants.
        var next = lst.Count;
        for (var i = 0; i < t.ChildCount; i++)
            lst.Add(t.GetChild(i));

        // The list serves as its own queue: each entry read may append its children behind the
        // last one, and the walk ends when the index catches up with the count.
        while (next < lst.Count)
        {
            var parent = lst[next++];
            for (var i = 0; i < parent.ChildCount; i++)
                lst.Add(parent.GetChild(i));
        }
    }

    public static void GetAllChildren(this Transform t, ICollection<Transform> coll) => FillThroughList(coll, t.GetAllChildren);

    public static Transform[]? GetAllChildrenAndSelf(this SceneObject? go) => go.OrNull()?.Transform.GetAllChildrenAndSelf();

    public static Transform[]? GetAllChildrenAndSelf(this Component? c) => c.Home().GetAllChildrenAndSelf();

    public static Transform[] GetAllChildrenAndSelf(this Transform t)
    {
        using var found = TempCollection.GetList<Transform>();
        t.GetAllChildrenAndSelf(found);
        return [.. found];
    }

    public static void GetAllChildrenAndSelf(this Transform t, List<Transform> lst)
    {
        // Self goes in before the call below takes its starting count, so it is listed first and
        // its children are not added twice.
        lst.Add(t);
        t.GetAllChildren(lst);
    }

    public static void GetAllChildrenAndSelf(this Transform t, ICollection<Transform> coll) =>
        FillThroughList(coll, t.GetAllChildrenAndSelf);

    // A list is filled in place; any other collection gets what a pooled list gathered, in the same order.
    private static void FillThroughList(ICollection<Transform> coll, Action<List<Transform>> fill)
    {
        if (coll is List<Transform> lst)
        {
            fill(lst);
            return;
        }

        using var found = TempCollection.GetList<Transform>();
        fill(found);
        coll.AddRange(found);
    }

    public static IEnumerable<Transform>? GetParents(this SceneObject? go) => go.OrNull()?.Transform.GetParents();

    public static IEnumerable<Transform>? GetParents(this Component? c) => c.Home().GetParents();

    /// <summary>
    /// Nearest parent first, without the transform itself, and climbed only as the caller
    /// enumerates.
    /// </summary>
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

        // A destroyed parent is passed on as null, so the child becomes a root; a child already in
        // place is not set again.
        if (child.Parent != obj)
            child.SetParent(obj.OrNull());
    }

    public static void AddChild(Transform? obj, SceneObject? child) => AddChild(obj, child?.Transform);

    public static void AddChild(SceneObject? obj, Transform? child) => AddChild(obj?.Transform, child);

    public static void AddChild(SceneObject? obj, SceneObject? child) => AddChild(obj?.Transform, child?.Transform);

    public static void RemoveFromParent(this SceneObject? obj) => RemoveFromParent(obj?.Transform);

    public static void RemoveFromParent(this Transform? obj)
    {
        // A destroyed object is refused like a null one, while a live root passes and is left as
        // it is.
        if (!obj.IsAlive())
            throw new ArgumentNullException(nameof(obj));

        if (obj.Parent is not null)
            obj.SetParent(null);
    }

    /// <summary>The names from the root down, joined by backslashes.</summary>
    public static string GetFullPathName(this Transform t) => PathBelow(null, t, '\\');

    /// <summary>
    /// Without a parent the path starts at the root's name, as in "A/B/C".
    /// </summary>
    public static string? GetPathNameRelativeTo(this SceneObject? go, Transform? parent) => GetPathNameRelativeTo(go?.Transform, parent);

    /// <summary>The names below <paramref name="parent"/>, joined by slashes. Null when it is no ancestor, empty for the parent itself.</summary>
    public static string? GetPathNameRelativeTo(this Transform? t, Transform? parent) =>
        !t.IsAlive() || (parent.IsAlive() && !t.IsChildOf(parent)) ? null
        : t == parent ? ""
        : PathBelow(parent, t, '/');

    /// <summary>
    /// Climbs from the transform and inserts at the front, the separator before the name so that
    /// the name ends up first. For C under B under A with A as top, "C" becomes "/C", then "B/C",
    /// and the climb stops before A.
    /// </summary>
    private static string PathBelow(Transform? top, Transform t, char separator)
    {
        var path = StringUtil.GetTempStringBuilder().Append(t.Name);
        for (var step = t.Parent; step is not null && step != top; step = step.Parent)
            path.Insert(0, separator).Insert(0, step.Name);

        return StringUtil.Release(path);
    }
}
